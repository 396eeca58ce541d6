/*
 * Runs sphere casts and the trigger and collision relay components against real colliders in a
 * headless engine. xUnit creates a new instance of the class for each test case, so every case
 * gets its own host and scene, and `Dispose` shuts it down.
 */
using Vorel.Core;

namespace Packages.Core;

public sealed class PhysicsToolTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "Near")]
    [InlineData(4, "In line")]
    public void Thin_casts_come_before_thick_ones(int steps, string? expected)
    {
        // "Near" is closer along the ray but 1.3 off its axis; "In line" is farther but only 0.6
        // off. One step casts at full width and meets "Near" first. Four steps begin narrower,
        // reaching "In line" before any cast is wide enough for "Near". Zero steps cast nothing,
        // leaving the collider null.
        Ball("Near", new(1.3f, 0, 3));
        Ball("In line", new(0.6f, 0, 8));
        bool found = PhysicsUtils.SphereCast(new Ray(Vector3.Zero, Vector3.UnitZ), out RayHit hit, 20, 1, LayerMask.All, steps);
        Assert.Equal((expected is not null, expected), (found, hit.Collider?.Object.Name));
    }

    [Fact]
    public void Relays_report_a_ball_falling_through_a_trigger_and_leaving_the_floor()
    {
        var trigger = SceneObject.Spawn("Trigger").With(new BoxCollider { IsTrigger = true });
        SceneObject ball = Ball("Ball", new(0, 2, 0)).With(new RigidBody());
        // The floor's top is at y = -2.5, below the trigger at the origin, so the ball passes
        // through the trigger before it lands.
        SceneObject.Spawn("Floor").With(new BoxCollider { Center = new(0, -3, 0), Size = new(9, 1, 9) });
        List<string> heard = [];
        trigger.Add<TriggerEnterMono>().listener += other => heard.Add($"enter {other.Object}");
        trigger.Add<TriggerStayMono>().listener += other => heard.Add($"stay {other.Object}");
        trigger.Add<TriggerExitMono>().listener += other => heard.Add($"exit {other.Object}");
        ball.Add<CollisionEnter>().listener += touch => heard.Add($"hit {touch.Collider.Object}");
        ball.Add<CollisionStay>().listener += touch => heard.Add($"lie {touch.Collider.Object}");
        ball.Add<CollisionExit>().listener += touch => heard.Add($"leave {touch.Collider.Object}");

        host.Run(2);
        // The upward push separates the resting ball from the floor, which is what raises the exit
        // event.
        ball.Get<RigidBody>().Velocity = new Vector3(0, 3, 0);
        host.Run(0.2f);
        // Stay events repeat while contact lasts. `Distinct` keeps the first of each, in order of
        // arrival.
        Assert.Equal(["enter Ball", "stay Ball", "exit Ball", "hit Floor", "lie Floor", "leave Floor"], heard.Distinct());
    }

    private static SceneObject Ball(string name, Vector3 position)
    {
        var ball = SceneObject.Spawn(name);
        ball.Transform.Position = position;
        return ball.With(new SphereCollider());
    }
}
