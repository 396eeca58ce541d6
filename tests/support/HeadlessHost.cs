using System.Collections.Concurrent;

namespace Support;

/// <summary>
/// Runs the engine without a window, on a hand-stepped clock and in a data folder of its own. A logged error that the
/// test has not announced with <see cref="ExpectError"/> fails it.
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly ConcurrentQueue<LogEntry> entries = [];
    private readonly ConcurrentQueue<LogEntry> uncheckedErrors = [];
    private readonly List<string> expectedErrors = [];
    private Action registerContent = () => { };
    private bool running;

    public HeadlessHost() => Log.Written += Record;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("spadework-").FullName;

    public bool IsEditor { get; set; }

    public string GraphicsDeviceName { get; set; } = "Headless";

    public string Clipboard { get; set; } = "";

    /// <summary>What the system's opener was given: the checked text, as the desktop's would be given it.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether the system has a program for what the opener is given.</summary>
    public bool CanOpen { get; set; } = true;

    public float FrameTime { get; set; } = 1 / 60f;

    public IEnumerable<LogEntry> Entries => entries;

    public IEnumerable<string> Messages => entries.Select(entry => entry.Message);

    public bool OpenUrl(string url)
    {
        if (!Application.MayOpen(url, out string? checkedUrl) || !CanOpen) return false;
        OpenedUrls.Add(checkedUrl);
        return true;
    }

    /// <summary>Starts the engine. Without content it runs in an empty scene.</summary>
    public HeadlessHost Start(Action? content = null)
    {
        registerContent = content ?? registerContent;
        RandomSource.Shared = new RandomSource(1);
        Screen.Resize(1280, 720);
        Screen.Dpi = 96;
        running = true;
        Engine.Start(this, registerContent);
        return this;
    }

    /// <summary>Quits the normal way. The data folder stays for the next <see cref="Start"/>.</summary>
    public void Stop()
    {
        if (running) Engine.Stop();
        running = false;
    }

    public void Restart()
    {
        Stop();
        Start();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Engine.Frame(FrameTime);
            FailOnUnexpectedErrors();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void RunUntil(
        Func<bool> done, float seconds = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (float waited = 0; !done(); waited += FrameTime)
        {
            if (waited > seconds) throw new TimeoutException($"Still waiting after {seconds} s of game time: {what}");
            Step();
        }
    }

    /// <summary>A finger goes down in one frame and up in the next.</summary>
    public void Tap(Vector2 position)
    {
        Touches.Lift(Touches.Press(position));
        Step(2);
    }

    /// <summary>A finger goes down, travels in a straight line and is lifted.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        int finger = Touches.Press(from);
        for (int i = 0; i <= frames; i++)
        {
            Touches.Move(finger, Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Touches.Lift(finger);
        Step();
    }

    /// <summary>Allows errors whose message holds the text. The empty text allows all.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        Stop();
        Log.Written -= Record;
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        else File.Delete(DataFolder);
        FailOnUnexpectedErrors();
    }

    private void Record(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Level >= LogLevel.Error) uncheckedErrors.Enqueue(entry);
    }

    private void FailOnUnexpectedErrors()
    {
        while (uncheckedErrors.TryDequeue(out LogEntry error))
        {
            if (expectedErrors.Exists(error.Message.Contains)) continue;
            uncheckedErrors.Clear();
            throw new InvalidOperationException($"An error was logged: {error.Message}\n{error.StackTrace}");
        }
    }
}
