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

    /// <summary>
    /// The one file, such as the log, that <see cref="OpenUrl"/> may hand to the system's program for it. The program names
    /// it; it is never built from outside input.
    /// </summary>
    public static string? OpenableFile { get; set; }

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IHost Host => host ?? throw new InvalidOperationException("The engine is not running.");

    /// <summary>Asks the host to end the program after this frame. It may be called from any thread.</summary>
    public static void Quit() => QuitRequested = true;

    public static bool OpenUrl(string url) => Host.OpenUrl(url);

    /// <summary>
    /// Whether a host may give the address to the system's opener, which would also run a file or take an option: web
    /// addresses, folders and <see cref="OpenableFile"/>, and no other file.
    /// </summary>
    public static bool MayOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out Uri? address)
        && (!address.IsFile || Directory.Exists(address.LocalPath) || IsOpenableFile(address));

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

    internal static void Attach(IHost? newHost) =>
        (host, HasFocus, IsPaused, QuitRequested, OpenableFile) = (newHost, true, false, false, null);

    // The whole address must be the file's own, so that no query or fragment rides along to the opener.
    private static bool IsOpenableFile(Uri address) =>
        OpenableFile is not null && File.Exists(OpenableFile)
        && address.AbsoluteUri == new Uri(Path.GetFullPath(OpenableFile)).AbsoluteUri;
}
