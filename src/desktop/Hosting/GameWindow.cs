/*
 * Opens the SDL window, creates its OpenGL 3.3 core context and loads the GL functions that the
 * renderers use. After construction it reports the window's size and refresh rate, carries the
 * game's pointer and text requests to SDL, and swaps buffers in Present. Dispose also shuts down
 * SDL as a whole, so whatever else uses SDL has to be disposed of first.
 */
namespace Desktop;

/// <summary>The native window with its OpenGL context, which takes every GPU object with it when it closes.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float StandardDpi = 96;
    private const int StandardRefreshRate = 60;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private bool pointerCaptured;

    public GameWindow(string title, int width, int height)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        // Leaves SIGINT and SIGTERM to the handlers that DesktopApp registers.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Touches reach the engine as fingers through WindowEvents, and would otherwise arrive a
        // second time as mouse events.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself, SDL falls back on a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("there is no display to open a window on");

        // SDL reads these attributes when it creates the window and context, so they have to be
        // set beforehand.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is not null) context = SDL_GL_CreateContext(window);
        // The context also stays null when the window could not be created, so one check covers
        // both failures.
        if (context is null) throw Failure("the graphics driver does not offer OpenGL 3.3");

        SDL_SetWindowMinimumSize(window, 320, 240);
        SDL_GL_SetSwapInterval(1);
        // Looking up GL functions needs a current context, which SDL_GL_CreateContext has already
        // made this one.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    /// <summary>Pixels to one unit of the window's own coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>
    /// Rounded up, so 59.94 Hz counts as 60 and the frame pacer does not fall below the display's
    /// rate. An unknown mode or a rate below 1 gives the standard rate.
    /// </summary>
    public int RefreshRate
    {
        get
        {
            SDL_DisplayMode* mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate >= 1 ? (int)MathF.Ceiling(mode->refresh_rate) : StandardRefreshRate;
        }
    }

    public void ReportSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
        // A display scale of 1.5 gives 144 dpi.
        Screen.Dpi = StandardDpi * SDL_GetWindowDisplayScale(window);
    }

    /// <summary>Captures or hides the pointer and turns text entry on or off, as the game has asked.</summary>
    public void FollowInputRequests()
    {
        bool capture = Mouse.CursorLocked || TouchStandIn.CapturesPointer;
        if (capture != pointerCaptured) SDL_SetWindowRelativeMouseMode(window, pointerCaptured = capture);
        // Compared with SDL's own state, so a call is made only on a change.
        if (Mouse.CursorVisible != SDL_CursorVisible()) _ = Mouse.CursorVisible ? SDL_ShowCursor() : SDL_HideCursor();
        if (Keyboard.IsEnteringText != SDL_TextInputActive(window))
            _ = Keyboard.IsEnteringText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// Reads the error before SDL_Quit can clear it. It quits here because Dispose is never reached
    /// when the constructor throws.
    /// </summary>
    private static DesktopException Failure(string what)
    {
        var failure = new DesktopException($"{what} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }
}
