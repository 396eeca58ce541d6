namespace Platform;

/// <summary>The engine as a host drives it: start, frame after frame, stop. One runs in a process at a time.</summary>
public static class Engine
{
    /// <summary>Raised when everything has been destroyed and the data folder is still known. Its listeners are then forgotten.</summary>
    public static event Action? Stopped;

    /// <summary>Runs the start-up phases and loads scene 0, after <paramref name="registerContent"/> has supplied the scenes and resources.</summary>
    public static void Start(IHost host, Action registerContent)
    {
        Application.Attach(host);
        Clock.Reset();
        Touches.Reset();
        TouchStandIn.Reset();
        Pointers.Reset();
        Overlays.All.Clear();
        SortingLayers.Define();
        Preferences.Load();
        registerContent();
        Startup.Run(StartupPhase.Registration);
        Startup.Run(StartupPhase.AfterModulesLoaded);
        Startup.Run(StartupPhase.BeforeFirstScene);
        Scenes.LoadFirst();
        Startup.Run(StartupPhase.AfterFirstScene);
    }

    /// <summary>One frame up to its drawing. The host reports its events before, and draws afterwards.</summary>
    public static void Frame(float elapsedSeconds)
    {
        Clock.BeginFrame(elapsedSeconds);
        InstancedDrawing.BeginFrame();
        Markers.BeginFrame();
        CanvasStack.FitAll();
        TouchStandIn.MakeFingers();
        Touches.BeginFrame();
        Pointers.Deliver();

        while (Clock.TakePhysicsStep())
        {
            LifeCycle.RunAll(Step.PhysicsStep);
            Physics.Step();
        }

        Physics.Interpolate();
        LifeCycle.RunAll(Step.FrameStep);
        Routines.StepAll();
        Animator.AdvanceAll();
        LifeCycle.RunAll(Step.LateStep);
        GuiPicture.Redraw();
        if (Application.IsEditor) LifeCycle.RunAll(Step.DrawMarkers);

        LifeCycle.DestroyDoomed();
        Scenes.AdvanceLoad();
        Keyboard.EndFrame();
        Mouse.EndFrame();
    }

    /// <summary>Losing focus lets go of every finger, key and button.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (Application.HasFocus == hasFocus) return;
        Application.HasFocus = hasFocus;
        if (!hasFocus) ReleaseInput();
        LifeCycle.RunAll(Step.FocusChanged);
    }

    public static void SetPaused(bool paused)
    {
        if (Application.IsPaused == paused) return;
        Application.IsPaused = paused;
        LifeCycle.RunAll(Step.PauseChanged);
    }

    /// <summary>The normal way out: tells every behaviour, then destroys everything.</summary>
    public static void Stop()
    {
        LifeCycle.RunAll(Step.Quitting);
        Scenes.Shutdown();
        LifeCycle.DestroyDoomed();
        Routines.Shutdown();
        Physics.Shutdown();
        Resources.Shutdown();
        ReleaseInput();
        Keyboard.EndFrame();
        Mouse.EndFrame();
        AnnounceStop();
        Application.Attach(null);
    }

    private static void AnnounceStop()
    {
        (Action? listeners, Stopped) = (Stopped, null);
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners)) Startup.RunLogged(listener);
    }

    private static void ReleaseInput()
    {
        Touches.CancelAll();
        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
    }
}
