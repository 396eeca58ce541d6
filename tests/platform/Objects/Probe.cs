namespace Platform.Tests;

/// <summary>Writes its steps into a trace, and can act in any of them.</summary>
internal class Probe(string name, Action<string> trace) : Behaviour
{
    public (string Step, Action Act)? On { get; set; }

    protected override void Wake() => Note("wake");

    protected override void OnEnabled() => Note("enable");

    protected override void Start() => Note("start");

    protected override void PhysicsStep() => Note("physics");

    protected override void FrameStep() => Note("frame");

    protected override void LateStep() => Note("late");

    protected override void Quitting() => Note("quit");

    protected override void OnDisabled() => Note("disable");

    protected override void Destroyed() => Note("destroyed");

    private void Note(string step)
    {
        trace($"{name}.{step}");
        if (On?.Step == step) On.Value.Act();
    }
}

[ExecutionOrder(-1)]
internal sealed class EarlyProbe(string name, Action<string> trace) : Probe(name, trace);

/// <summary>A host whose frames are too short for physics steps, and a trace of what its probes did.</summary>
public abstract class ProbeFixture : IDisposable
{
    protected readonly HeadlessHost host = new() { FrameTime = 0.001f };
    private readonly List<string> trace = [];

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Note(string text) => trace.Add(text);

    /// <summary>What has been noted since the last call; with a step, only that step.</summary>
    protected string Heard(string step = "")
    {
        string heard = string.Join(" ", trace.Where(line => line.EndsWith(step)));
        trace.Clear();
        return heard;
    }

    private protected Probe NewProbe(string name, string step = "", Action? act = null) => new(name, Note) { On = act is null ? null : (step, act) };

    protected SceneObject Probed(string name, string step = "", Action? act = null) => new SceneObject(name).With(NewProbe(name, step, act));
}
