namespace Desktop;

/// <summary>Runs the engine in a window, one <see cref="Frame"/> at a time.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    public const string Title = "Spadework";

    private const int MinimizedFrameRate = 10;

    private readonly GameWindow window = new(Title, 1280, 720);
    private readonly FramePacer pacer = new();
    private readonly SoundOutput sound = new();
    private readonly WindowEvents events;
    private readonly FrameRenderer renderer;
    private bool started;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost()
    {
        events = new WindowEvents(window);
        renderer = new FrameRenderer(window.Gl);
        GraphicsDeviceName = window.Gl.GetStringS(StringName.Renderer);
    }

    public string DataFolder { get; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    public bool IsEditor { get; } = Environment.GetEnvironmentVariable("SPADEWORK_EDITOR") == "1";

    public string GraphicsDeviceName { get; }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value)) Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
        }
    }

    public bool OpenUrl(string url) => Application.MayOpen(url, out string? checkedUrl) && SDL_OpenURL(checkedUrl);

    public void ReleaseFreedNativeMemory() => NativeHeap.Trim();

    public void Start(Action registerContent)
    {
        Log.Info($"{Title} {Application.Version} on {GraphicsDeviceName}");
        window.ReportSize();
        Engine.Start(this, registerContent);
        started = true;
        pacer.BeginFrame();
    }

    /// <summary>A whole frame without any waiting: events, the engine's steps, drawing and showing. Minimized, only events.</summary>
    public void Frame()
    {
        float elapsed = pacer.BeginFrame();
        events.Deliver();
        if (Application.IsPaused) return;
        Engine.Frame(elapsed);
        window.FollowInputRequests();
        renderer.Draw();
        window.Present();
    }

    /// <summary>Sleeps away the rest of the frame's time. Frames beyond the display's rate would never be seen.</summary>
    public void WaitForNextFrame()
    {
        int rate = Clock.TargetFrameRate > 0 ? Math.Min(Clock.TargetFrameRate, window.RefreshRate) : window.RefreshRate;
        pacer.Sleep(Application.IsPaused ? MinimizedFrameRate : rate);
    }

    public void Dispose()
    {
        if (started)
        {
            Engine.Stop();
            Log.Info($"{Title} has quit.");
        }

        sound.Dispose();
        window.Dispose();
    }
}
