using System.Runtime.CompilerServices;

namespace WindowTests;

/// <summary>The real executable on a display and with a data folder of its own. It may be started again after it has ended.</summary>
public sealed class GameRun : IDisposable
{
    private readonly string dataHome = Directory.CreateTempSubdirectory("spadework-").FullName;
    private ChildProcess? process;
    private long? window;
    private int linesSeen;

    public VirtualDisplay Display { get; } = new();

    public string DataFolder => Path.Combine(dataHome, "Spadework");

    public SavedGame Saved => new(DataFolder);

    /// <summary>By default the game where its own build puts it, compiled for this machine: the copy beside the tests is not.</summary>
    public string Executable { get; init; } = Path.Combine(
        AppContext.BaseDirectory, "../../desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "spadework.desktop.dll");

    /// <summary>Set to show one of the tests' own scenes in place of the game.</summary>
    public Type? Stage { get; init; }

    public ChildProcess Process => process ?? throw new InvalidOperationException("The game has not been started.");

    public IReadOnlyList<string> Log => Process.Output;

    /// <summary>The X id of the window.</summary>
    public long Window => window ??= long.Parse(Display.Xdotool("search --onlyvisible --name ^Spadework$")!);

    /// <summary>Starts the process and waits for nothing.</summary>
    public void Launch(params (string Name, string? Value)[] environment)
    {
        process?.Dispose();
        (window, linesSeen) = (null, 0);
        string[] program = Stage is null ? [Executable] : [Stage.Assembly.Location, Stage.FullName!];
        process = new ChildProcess(["dotnet", .. program],
        [
            ("DISPLAY", Display.Name), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", dataHome), ("XDG_DATA_HOME", dataHome),
            ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "dummy"), ("SPADEWORK_EDITOR", null), .. environment,
        ]);
    }

    /// <summary>Starts the process, and returns when its window has drawn something and has the keyboard.</summary>
    public GameRun Start(params (string Name, string? Value)[] environment)
    {
        Launch(environment);
        WaitForPicture(picture => !picture.Shows(Color.Black, 640, 360) || picture.ColorCount > 1);
        Focus();
        return this;
    }

    public void Focus() => Send($"windowfocus --sync {Window}");

    public void Unfocus() => Send($"windowfocus --sync {Display.RootWindow}");

    /// <summary>Minimizes the window as a window manager would, which takes the focus too; or restores and focuses it.</summary>
    public void Minimize(bool minimized = true)
    {
        if (minimized) Unfocus();
        Display.SetMinimized(Window, minimized);
        if (!minimized) Focus();
    }

    /// <inheritdoc cref="VirtualDisplay.Xdotool"/>
    public void Send(string commands) => Display.Xdotool(commands);

    public void Click(int x, int y) => Send($"mousemove {x} {y} click 1");

    public void CloseWindow() => Display.AskToClose(Window);

    /// <summary>Waits for a line that holds the text, after the one that was last waited for.</summary>
    public void WaitForLog(string text) => WaitFor(() =>
    {
        int index = Log.ToList().FindIndex(linesSeen, line => line.Contains(text));
        if (index >= 0) linesSeen = index + 1;
        return index >= 0;
    }, $"\"{text}\" in the log");

    public Screenshot WaitForPicture(Func<Screenshot, bool> isRight, [CallerArgumentExpression(nameof(isRight))] string what = "")
    {
        Screenshot? picture = null;
        WaitFor(() => isRight(picture = Display.Capture()), what);
        return picture!;
    }

    /// <summary>Fails with the log and a picture if the game ends first or takes too long.</summary>
    public void WaitFor(Func<bool> done, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        bool happened = false;
        Wait.Until(() => (happened = done()) || Process.HasExited, Describe);
        if (happened) return;
        Process.WaitForExit();
        if (!done()) Assert.Fail(Describe());

        string Describe()
        {
            string path = Path.Combine(AppContext.BaseDirectory, $"failure-{DateTime.Now:HHmmss}.png");
            Display.Capture().SavePng(path);
            return $"Waited in vain for {what}. The screen is in {path}, and the log was:\n{Process.Transcript}";
        }
    }

    public void AssertNoErrors() =>
        Assert.False(Log.Any(line => line.StartsWith("Error:", StringComparison.Ordinal)), Process.Transcript);

    public void Dispose()
    {
        process?.Dispose();
        Display.Dispose();
        Directory.Delete(dataHome, recursive: true);
    }
}
