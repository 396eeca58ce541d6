/*
 * Drives rigid bodies through a headless host and compares where they end up, how fast they move
 * and what their listeners hear with values worked out by hand. Each test builds its scene with
 * the fixture's helpers, lets time pass with Host.Step, counted in frames, or Host.Run, counted in
 * seconds, and then reads transforms and velocities. One frame is one physics step of 0.02 s, so
 * 50 steps make a second; only the first test changes that.
 */
namespace Platform.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void A_pooled_body_is_thrown_from_its_new_place_along_an_even_parabola()
    {
        // The ball first lives elsewhere with a speed of its own, so that any pose or velocity
        // left over from then would spoil the throw.
        RigidBody ball = Ball(new(50, 0, 0), new(9, 9, 9));
        Host.Step(7);
        ball.Object.SetActive(false);
        Host.Step();

        Vector3 start = new(0, 2, 0), target = new(6, 1, 0);
        ball.Transform.Position = start;
        ball.Object.SetActive(true);
        // After one second of constant gravity a body has moved by v + g/2, so this v, (6, -1, 0)
        // - g/2, reaches the target at that moment. Because of the +=, it works out only if
        // switching the object off and on has cleared the old velocity.
        ball.Velocity += target - start - Physics.Gravity / 2;

        // The picture runs one physics step behind.
        Host.FrameTime = Clock.PhysicsStep / 4;
        // Four quarter-step frames use up that one step of delay, so frame 1 below is the first to
        // show movement.
        Host.Step(4);
        for (int frame = 1; frame <= 200; frame++)
        {
            Host.Step();
            // 200 frames are 50 physics steps, or one second, so X grows by 6 / 200 = 0.03 m a
            // frame. A picture that moved only on physics steps would jump 0.12 m every fourth
            // frame and fail here.
            Assert.Equal(target.X * frame / 200, ball.Transform.Position.X, 1e-3f);
        }

        AssertNear(target, ball.Transform.Position, 0.01f);
    }

    [Fact]
    public void A_throw_that_passes_close_to_an_edge_is_not_deflected()
    {
        Physics.Gravity = Vector3.Zero;
        // The top of the box lies at -0.65 + 0.5 = -0.15 and the lowest point of the ball at -0.1,
        // a gap of 0.05 m. At 25 m/s the ball covers 0.5 m a step, so 20 steps take it 10 m, well
        // past the box at x = 4.5 to 5.5.
        Box(new(5, -0.65f, 0), Vector3.One);
        RigidBody ball = Ball(default, new(25, 0, 0));
        Host.Step(20);
        AssertNear(new(25, 0, 0), ball.Velocity);
    }

    /// <summary>
    /// Each shape ends up 0.1 m above the ground for its own reason: the sphere by its radius, the
    /// box by half its height of 0.2, and the capsule by its radius because its axis along Z lets
    /// it lie flat.
    /// </summary>
    [Theory]
    [InlineData("sphere", 0.1f)]
    [InlineData("box", 0.1f)]
    [InlineData("capsule", 0.1f)]
    public void A_body_comes_to_rest_and_falls_again_when_its_ground_is_swapped(string shape, float restingHeight)
    {
        MeshCollider ground = Ground((_, _) => 0);
        Collider collider = shape switch
        {
            "sphere" => new SphereCollider { Radius = 0.1f },
            "box" => new BoxCollider { Size = new(0.4f, 0.2f, 0.3f) },
            _ => new CapsuleCollider { Radius = 0.1f, Height = 0.5f, Axis = CapsuleAxis.Z },
        };
        RigidBody body = Place(new RigidBody { AngularDamping = 2 }, new(0, 1, 0), Rotations.Euler(20, 0, 10));
        // The collider sits on a child, so the body has to take its shape from the objects below
        // it.
        body.Object.WithChildren(new SceneObject("Shape").With(collider));

        Host.Run(5);
        // An unchanged version over a whole second shows that the resting body's pose is no longer
        // written at all, which comparing positions with a tolerance would not.
        int version = body.Transform.Version;
        Host.Run(1);
        Assert.Equal(version, body.Transform.Version);
        Assert.Equal(restingHeight, body.Transform.Position.Y, 0.025f);

        // Nothing touches the body here; the change to the ground alone has to set it moving
        // again, down to a sheet one metre lower.
        ground.Mesh = Sheet((_, _) => -1);
        Host.Run(2);
        Assert.Equal(restingHeight - 1, body.Transform.Position.Y, 0.025f);
    }

    [Fact]
    public void Fast_bodies_stay_between_walls_without_thickness()
    {
        var random = new RandomSource(2);
        // The ground is a funnel with its lowest point at y = -2 in the middle, rising to 0 where
        // |x| + |z| = 2.
        Ground((x, z) => MathF.Abs(x) + MathF.Abs(z) - 2);
        for (int side = 0; side < 4; side++)
        {
            Quaternion turn = Rotations.Euler(0, side * 90, 0);
            // Each wall is 4 m wide, 200 m high and 0 m deep, standing 2 m from the middle. With
            // no depth to get stuck in, a ball that was checked only at the end of its steps could
            // skip from one side to the other.
            Box(turn.Rotate(2 * Vector3.UnitZ), new(4, 200, 0), turn);
        }

        // Balls that hit each other would disturb the paths, so they pass through their own layer;
        // the walls and the ground stay in layer 0 and still stop them.
        Physics.SetLayersCollide(Tool, Tool, collide: false);
        // The array is filled at once. A lazy query would spawn 60 new balls each time it was
        // read.
        RigidBody[] balls = [.. Enumerable.Range(0, 60).Select(_ => Ball(Up + random.Direction(), random.Direction() * 25))];
        Host.Run(3);
        Assert.All(balls.Select(ball => ball.Transform.Position), at =>
            Assert.True(MathF.Abs(at.X) < 2 && MathF.Abs(at.Z) < 2 && at.Y > MathF.Abs(at.X) + MathF.Abs(at.Z) - 2, $"{at}"));
    }

    [Fact]
    public void A_moving_body_wakes_and_pushes_a_resting_one_unless_their_layers_pass()
    {
        Floor();
        RigidBody resting = Ball(new(0, 0.1f, 0));
        Host.Run(1);
        // The first ball rolls through the resting one while their layer ignores itself; the
        // second does the same after the switch and has to push it.
        Physics.SetLayersCollide(Tool, Tool, collide: false);
        Ball(new(-1, 0.1f, 0), new(5, 0, 0));
        Host.Run(1);
        Assert.Equal(0, resting.Transform.Position.X, 1e-3f);

        Physics.SetLayersCollide(Tool, Tool, collide: true);
        Ball(new(-1, 0.1f, 0), new(5, 0, 0));
        Host.Run(1);
        Assert.InRange(resting.Transform.Position.X, 0.5f, 5);
    }

    [Fact]
    public void Forces_follow_their_mode_and_an_explosion_fades_with_distance()
    {
        Physics.Gravity = Vector3.Zero;
        RigidBody ball = Ball(new(1, 0, 0));
        // With mass 2 and a step of 0.02 s, a force of 100 adds 100 / 2 * 0.02 = 1, an
        // acceleration 100 * 0.02 = 2, an impulse 100 / 2 = 50 and a velocity change the full 100.
        // The explosion is 1 m away with a radius of 4, so 1 - 1/4 of its force is left, giving
        // 0.75; with a radius of 0.5 it does not reach the ball. The speed is read without a step
        // between, so a push must act at once and the ball stays at x = 1.
        ball.Mass = 2;
        (Action Push, float Speed)[] cases =
        [
            (() => ball.AddForce(new(100, 0, 0)), 1),
            (() => ball.AddForce(new(100, 0, 0), ForceMode.Acceleration), 2),
            (() => ball.AddForce(new(100, 0, 0), ForceMode.Impulse), 50),
            (() => ball.AddForce(new(100, 0, 0), ForceMode.VelocityChange), 100),
            (() => ball.AddExplosionForce(100, default, 4), 0.75f),
            (() => ball.AddExplosionForce(100, default, 0.5f), 0),
            (() => ball.AddForceAt(new(100, 0, 0), new(1, 0.1f, 0)), 1),
        ];
        foreach ((Action push, float speed) in cases)
        {
            ball.Velocity = Vector3.Zero;
            push();
            AssertNear(new(speed, 0, 0), ball.Velocity);
        }

        // This goes on from the last case, which must stay last: it leaves a speed of 1, which
        // damping of 1 shrinks to 1/e, about 0.37, in a second. Its push was 0.1 m above the
        // centre, and (0, 0.1, 0) x (100, 0, 0) points along -Z, hence the negative spin.
        ball.LinearDamping = 1;
        Host.Run(1);
        Assert.Equal(1 / MathF.E, ball.Velocity.X, 0.02f);
        Assert.True(ball.AngularVelocity.Z < -1);
    }

    [Fact]
    public void Listeners_hear_a_body_fall_through_a_trigger_land_and_leave()
    {
        BoxCollider floor = Floor(), zone = Place(new BoxCollider { IsTrigger = true }, new(0, 2, 0));
        RigidBody ball = Ball(new(0, 3, 0));
        Recorder onBall = ball.Object.Add<Recorder>(), onZone = zone.Object.Add<Recorder>(), onFloor = floor.Object.Add<Recorder>();
        Host.Run(3);
        // Only the floor hears "parted", as the ball's own recorder goes with the ball.
        ball.Object.Destroy();
        Host.Step(2);

        Assert.Equal(["in", "inside", "out", "hit from below", "touching"], onBall.Heard);
        Assert.Equal(["in", "inside", "out"], onZone.Heard);
        Assert.Equal(["hit from above", "touching", "parted"], onFloor.Heard);
    }

    private sealed class Recorder : Behaviour, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public void TriggerEntered(Collider other) => Heard.Add("in");

        public void TriggerStayed(Collider other) => HearOnce("inside");

        public void TriggerExited(Collider other) => Heard.Add("out");

        /// <summary>
        /// The normal points towards the listener, so the ball sees it point up and the floor sees
        /// it point down.
        /// </summary>
        public void CollisionEntered(Collision collision) => Heard.Add(collision.Normal.Y > 0 ? "hit from below" : "hit from above");

        public void CollisionStayed(Collision collision) => HearOnce("touching");

        public void CollisionExited(Collision collision) => Heard.Add("parted");

        /// <summary>
        /// Stay events come again on each step, so a run of them is kept as one entry. Enter and
        /// exit events are not merged, so a ball that bounced would show up in the list.
        /// </summary>
        private void HearOnce(string what)
        {
            if (Heard.LastOrDefault() != what) Heard.Add(what);
        }
    }
}
