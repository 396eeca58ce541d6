/*
 * Gives the entity tests a common start and the helpers for building linked objects. Linked makes
 * a plain scene object, Spawn wraps one in a template and instantiates it in the world, and Frames
 * alternates engine frames with a system's step. The components declared here serve as test data
 * and as a mark for entities that run on during a pause.
 */
using Vorel.Ecs;
using Vorel.EcsScene;

namespace Packages.EcsScene;

public struct WeightComp : IComponent
{
    public int grams;
}

public struct RunsInPauseComp : IComponent;

public sealed class WeightSerialized : SerializedComponent<WeightComp>;

/// <summary>A running engine in an empty scene, with a world and its systems.</summary>
public abstract class BridgeFixture : IDisposable
{
    /// <summary>
    /// Field initializers run in order before the constructor body, so the engine is running when
    /// the world and its systems are made. Time in these tests advances by 0.03 a frame.
    /// </summary>
    protected readonly HeadlessHost host = new HeadlessHost { FrameTime = 0.03f }.Start(() => Scenes.Register("Empty", () => []));
    protected readonly World world = new(4);
    protected readonly SystemManager systems;

    protected BridgeFixture() => systems = new SystemManager(world);

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Linked(params ReadOnlySpan<Behaviour> holders) =>
        new SceneObject("Linked").With(new GameObjectEntity()).With(holders);

    protected static WeightSerialized Weight(int grams) => new() { component = new() { grams = grams } };

    /// <summary>
    /// Rotations leave rounding errors, so points within 0.0001 of each other count as equal.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected} but found {actual}.");

    protected Entity Spawn(params ReadOnlySpan<Behaviour> holders) => world.Instantiate(new Template(Linked(holders)));

    /// <summary>Runs frames, each followed by a system's step.</summary>
    protected void Frames(int count, Action step)
    {
        for (int i = 0; i < count; i++)
        {
            // The engine's frame comes first, so that the step sees the new frame's time.
            host.Step();
            step();
        }
    }

    protected static void Pause(SystemBase system)
    {
        // The mask narrows all of the system's queries to entities carrying the mark, which stops
        // the rest. Setting the field back to null ends the pause.
        system.componentMaskThatEffectsAllQueries = new ComponentMask();
        system.componentMaskThatEffectsAllQueries.Include<RunsInPauseComp>();
    }
}
