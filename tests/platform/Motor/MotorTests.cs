/*
 * Tests how the character motor walks, stands, climbs, slides and is stopped on fixed ground made
 * of sheets, boxes and quads. Each test builds its own scene, lets the character settle where it
 * matters, steers it through the base fixture and checks its path or resting place. The angles and
 * heights in the data bracket the motor's limits: 59 degrees is walkable and 62 is not, a step of
 * 0.3 is climbed and one of 0.5 is not.
 */
namespace Platform.Tests;

public sealed class MotorTests : MotorFixture
{
    private static readonly Vector3 East = Vector3.UnitX, North = Vector3.UnitZ;

    [Fact]
    public void It_crosses_the_seams_of_a_mesh_evenly_at_any_frame_rate()
    {
        Ground((_, _) => 0);
        DropAt(new(-6, 1, -4));
        Vector3 heading = new(0.8f, 0, 0.6f);
        Walk(heading, 1);
        // Shows frames at a rate of their own, once a second of walking has brought it to full
        // speed. Each frame must then advance by the same 4 / 144, about 0.028, with no jerk where
        // physics steps and frames fall out of line.
        Host.FrameTime = 1 / 144f;
        for (int frame = 0; frame < 200; frame++)
        {
            Vector3 before = Feet;
            Host.Step();
            AssertNear(heading * Speed / 144, Feet - before, 1e-4f);
        }

        AssertNear(heading, Motor.Forward);
    }

    [Theory]
    [InlineData(30, 0)]
    [InlineData(59, 0)]
    [InlineData(45, 0.06f)]
    [InlineData(55, 0.06f)]
    public void It_walks_up_a_ramp_at_speed_and_stands_on_it(float degrees, float roughness)
    {
        var random = new RandomSource(4);
        Ground((x, _) => Rise(degrees) * MathF.Max(x, 0) + random.Range(-roughness, roughness));
        for (float lane = -6; lane < 6; lane += 0.77f)
        {
            DropAt(new(-1, 0.5f, lane));
            Assert.All(Walk(East, 2), step => Assert.True(step.IsStable, $"Slipped at {step.At}."));
            // Two seconds at speed 4 cover 8, of which about 1 is the run-up. Demanding 6 along
            // the slope, a height of 3 at 30 degrees, leaves room for starting up.
            Assert.True(Feet.Y > 6 * MathF.Sin(float.DegreesToRadians(degrees)), $"Only reached {Feet}.");
            Walk(default, 1.5f);
            AssertStandsStill();
        }
    }

    [Theory]
    [InlineData(62)]
    [InlineData(75)]
    public void A_steeper_slope_stops_it_calmly_and_lets_it_slide_along(float degrees)
    {
        Ground((x, _) => Rise(degrees) * MathF.Max(x, 0));
        DropAt(new(-1, 0.5f, -5));
        Walk(East, 1);
        AssertStandsStill(East);
        // Half of this heading presses into the slope and must not lift it, while the other half
        // has to carry it along the foot from z = -5.
        Assert.All(Walk((East + North).Normalized(), 2), step => Assert.InRange(step.At.Y, 0, 0.02f));
        Assert.True(Feet.Z > -1, $"Only reached {Feet}.");
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void It_climbs_low_steps_without_a_jump(float height, bool climbs)
    {
        Floor();
        Box(new(6, height / 2, 0), new(10, height, 10));
        DropAt(default);
        List<(Vector3 At, bool IsStable)> path = Walk(East, 1);
        Assert.Equal(climbs ? height : 0, Feet.Y, 0.02f);
        Assert.Equal(climbs, Feet.X > 3);
        // Limits each step's movement to little more than walking speed, so the height of a stair
        // has to be gained gradually instead of in one snap.
        Assert.All(path.Zip(path.Skip(1)), pair => AssertNear(pair.First.At, pair.Second.At, 1.1f * Speed * Clock.PhysicsStep));
    }

    [Theory]
    [InlineData(40)]
    [InlineData(70)]
    [InlineData(80)]
    public void It_stands_in_a_crease_and_walks_along_it(float degrees)
    {
        // A valley along z that rises gently. At 70 and 80 degrees neither side could hold the
        // character alone, so it has to stand on both at once.
        Ground((x, z) => Rise(degrees) * MathF.Abs(x) + 0.3f * z);
        DropAt(new(0, 4, 0));
        AssertStandsStill();
        Walk(North, 1);
        Assert.True(Feet.Z > 3, $"Only reached {Feet}.");
        Walk(new(0.6f, 0, -0.8f), 1.5f);
        Assert.True(Feet.Z < 1, $"Only came back to {Feet}.");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(90)]
    [InlineData(140)]
    public void Pressed_into_a_corner_it_does_not_tremble(float degrees)
    {
        Floor();
        // The two thin walls cross at the origin and form a wedge that narrows towards it. A
        // positive z at the end would mean that the character had slipped through the crossing.
        foreach (int side in (int[])[-1, 1]) Box(default, new(0, 10, 20), Rotations.Euler(0, side * degrees / 2, 0));
        DropAt(new(0.1f, 0, -3));
        Walk(new Vector3(0.1f, 0, 1).Normalized(), 3);
        AssertStandsStill(Input);
        Assert.True(Feet.Z < 0);
    }

    [Fact]
    public void It_never_passes_a_wall_without_thickness_from_either_side()
    {
        var random = new RandomSource(6);
        Floor();
        Box(new(2, 0, 0), new(0, 400, 4));
        Box(new(-2, 0, 0), new(0, 400, 4));
        // Both sheets are turned the same way, so one shows its front to the inside and the other
        // its back. With the two boxes they close a space 4 wide, in which the feet can get no
        // further than 2 - 0.35 = 1.65 from the middle.
        foreach (float z in (float[])[-2, 2])
        {
            var quad = new MeshCollider { Mesh = Sheet((_, _) => 0, squares: 2) };
            Place(quad, new(0, 0, z), Rotations.Euler(90, 0, 0)).Transform.LocalScale = new(8, 0, 800);
        }

        for (int i = 0; i < 100; i++)
        {
            Fling(random.Direction() * new Vector3(50, 20, 50));
            Assert.All(Walk(random.Direction() with { Y = 0 }, 0.4f), step =>
                Assert.True(MathF.Max(MathF.Abs(step.At.X), MathF.Abs(step.At.Z)) <= 2 - Radius && step.At.Y >= 0, $"{step.At}"));
        }
    }

    [Fact]
    public void The_shortest_ungrounding_lifts_it_and_it_lands_on_a_slope_without_sliding()
    {
        Ground((x, _) => x);
        DropAt(Up);
        Vector3 start = Feet;
        Fling(10 * Up);
        // Without drag a throw at 10 against a gravity of 25 rises 100 / 50 = 2; drag and the
        // finite steps bring that down to about 1.85.
        Assert.Equal(start.Y + 1.85f, Walk(default, 1.5f).Max(step => step.At.Y), 0.1f);
        AssertNear(start, Feet, 0.01f);
    }

    /// <summary>
    /// The character must ignore a collider on its own object, the trigger at 1 and the wall at 2
    /// on an excluded layer. It stops at the bare wall at 4, with its centre one radius short of
    /// it.
    /// </summary>
    [Fact]
    public void Only_solid_colliders_on_its_layers_stop_it()
    {
        Floor();
        Motor.Object.Add(new CapsuleCollider { Center = Up });
        Box(new(1, 0, 0), new(0.2f, 9, 9)).IsTrigger = true;
        Box(new(2, 0, 0), new(0.2f, 9, 9)).Object.Layer = Dig;
        Box(new(4, 0, 0), new(0, 9, 9));
        Motor.CollidableLayers = ~LayerMask.Of(Dig);
        Walk(East, 2);
        Assert.Equal(4 - Radius, Feet.X, 0.02f);
    }

    private static float Rise(float degrees) => MathF.Tan(float.DegreesToRadians(degrees));
}
