using System.Diagnostics.CodeAnalysis;

namespace Platform;

public enum InstallMode { Editor, DeveloperBuild, ReleaseBuild }

/// <summary>Facts about the running program, and its dealings with the system around it.</summary>
public static class Application
{
    private static IHost? host;

    public static string ProductName { get; set; } = "";

    public static string Identifier { get; set; } = "";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

#if DEBUG
    public static bool IsDebugBuild => true;
#else
    public static bool IsDebugBuild => false;
#endif

    public static bool IsEditor => host?.IsEditor ?? false;

    public static InstallMode InstallMode =>
        IsEditor ? InstallMode.Editor : IsDebugBuild ? InstallMode.DeveloperBuild : InstallMode.ReleaseBuild;

    public static string DataFolder => Host.DataFolder;

    /// <summary>Where files that ship beside the program are found.</summary>
    public static string ShippedFilesFolder { get; } = Path.Combine(AppContext.BaseDirectory, "StreamingAssets");

    public static string GraphicsDeviceName => Host.GraphicsDeviceName;

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>Whether the system has put the program away, as when its window is minimized.</summary>
    public static bool IsPaused { get; internal set; }

    public static bool QuitRequested { get; private set; }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHost Host => host ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Asks the host to end the program after this frame. It may be called from any thread.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Has the system's opener show the address, if <see cref="MayOpen(string)"/> allows it.</summary>
    public static bool OpenUrl(string url) => Host.OpenUrl(url);

    /// <summary>
    /// Lets <see cref="MayOpen(string)"/> take a file that the program itself names, such as its log, never one built from
    /// outside input, until the engine starts anew. No other file is opened, as the system's opener would run a program.
    /// </summary>
    public static void AllowOpening(string path) => OpeningRule.Allow(path);

    /// <summary>
    /// Whether a host may give the address to the system's opener, which would also run a file, reach a network share or
    /// take an option: http, https and mailto addresses, local folders that exist and the files let by
    /// <see cref="AllowOpening"/>, as file addresses or absolute paths, with nothing around them and no query or fragment on
    /// a file or folder.
    /// </summary>
    public static bool MayOpen(string url) => MayOpen(url, out _);

    /// <summary>
    /// The rule of <see cref="MayOpen(string)"/>, with the one text that a host gives the opener: the address as it was
    /// checked, escaped, and a path as its file address.
    /// </summary>
    public static bool MayOpen(string url, [NotNullWhen(true)] out string? checkedUrl) =>
        (checkedUrl = OpeningRule.Check(url)) is not null;

    /// <summary>
    /// Collects all garbage, compacting even the large objects, and gives the memory that it held back to the system. It
    /// takes a moment, so it belongs behind a loading screen: otherwise each load would leave the heaps a little larger.
    /// </summary>
    public static void ReleaseUnusedMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Host.ReleaseFreedNativeMemory();
    }

    internal static void Attach(IHost? newHost)
    {
        (host, HasFocus, IsPaused, QuitRequested) = (newHost, true, false, false);
        OpeningRule.ForgetFiles();
    }
}
