using System.Collections;

namespace Platform;

/// <summary>Behaviours with a lower order wake and step earlier. Without the attribute the order is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>
/// Something that a scene object has or does. Every field is copied with a template, so run-time state is made in
/// <see cref="Wake"/> or <see cref="OnEnabled"/>, which a template never runs.
/// </summary>
public abstract class Behaviour : EngineObject
{
    private bool enabled = true;
    private bool awake;
    private bool waking;
    private bool started;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Object is not null) Refresh();
        }
    }

    /// <summary>Whether it is enabled on an active object of a scene, and so gets its steps.</summary>
    public bool IsRunning { get; private set; }

    internal StepSchedule Schedule => field ??= StepSchedule.Of(GetType());

    /// <summary>Removes the behaviour from its object at the end of the frame.</summary>
    public void Destroy() => LifeCycle.DestroyLater(this);

    /// <summary>Runs a routine up to its first yield now, and on from there once a frame while the object is active.</summary>
    public RunningRoutine StartRoutine(IEnumerator routine) => Routines.Start(this, routine);

    /// <summary>Once, when the object is first active in a scene, also for a disabled behaviour.</summary>
    protected virtual void Wake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step.</summary>
    protected virtual void Start() { }

    protected virtual void PhysicsStep() { }

    protected virtual void FrameStep() { }

    protected virtual void LateStep() { }

    /// <summary>Once a frame after the late steps, to draw with <see cref="Gui"/>.</summary>
    protected virtual void DrawGui() { }

    /// <summary>Once a frame inside the editor, to draw <see cref="Markers"/>.</summary>
    protected virtual void DrawMarkers() { }

    /// <summary>When <see cref="Application.HasFocus"/> has changed.</summary>
    protected virtual void FocusChanged(bool hasFocus) { }

    /// <summary>When <see cref="Application.IsPaused"/> has changed.</summary>
    protected virtual void PauseChanged(bool paused) { }

    /// <summary>When the program ends, before anything is destroyed.</summary>
    protected virtual void Quitting() { }

    protected virtual void OnDisabled() { }

    /// <summary>Last, and only for a behaviour that woke.</summary>
    protected virtual void Destroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null) throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{Object.Name}\".");
        Object = owner;
    }

    /// <summary>Turns a field-by-field copy into a sleeping behaviour of no object.</summary>
    internal void ForgetLife()
    {
        TakeNewId();
        (Object, awake, started, IsRunning) = (null!, false, false, false);
    }

    /// <summary>Wakes, enables or disables the behaviour, as its flags and its object's now demand.</summary>
    internal void Refresh()
    {
        // What the wake step does to the flags is seen to when it returns.
        if (waking) return;
        if (!awake && IsOnLiveObject())
        {
            awake = waking = true;
            Run(Step.Wake);
            waking = false;
        }

        if (awake && !IsOnLiveObject()) Routines.EndAllOf(this);
        bool shouldRun = enabled && IsOnLiveObject();
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) LifeCycle.Enlist(this, needsStart: !started);
        else LifeCycle.Delist(this);
        Run(shouldRun ? Step.OnEnabled : Step.OnDisabled);
    }

    internal void StartOnce()
    {
        if (started || !IsRunning) return;
        started = true;
        Run(Step.Start);
    }

    internal void Finish()
    {
        Refresh();
        if (awake) Run(Step.Destroyed);
    }

    /// <summary>Runs one step. A failure is logged and costs only this call.</summary>
    internal void Run(Step step)
    {
        if (!started && step is Step.PhysicsStep or Step.FrameStep or Step.LateStep) return;
        try
        {
            switch (step)
            {
                case Step.Wake: Wake(); break;
                case Step.OnEnabled: OnEnabled(); break;
                case Step.Start: Start(); break;
                case Step.PhysicsStep: PhysicsStep(); break;
                case Step.FrameStep: FrameStep(); break;
                case Step.LateStep: LateStep(); break;
                case Step.DrawGui: DrawGui(); break;
                case Step.DrawMarkers: DrawMarkers(); break;
                case Step.FocusChanged: FocusChanged(Application.HasFocus); break;
                case Step.PauseChanged: PauseChanged(Application.IsPaused); break;
                case Step.Quitting: Quitting(); break;
                case Step.OnDisabled: OnDisabled(); break;
                case Step.Destroyed: Destroyed(); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private bool IsOnLiveObject() => !IsDestroyed && Object.Scene is not null && Object.ActiveInHierarchy;
}
