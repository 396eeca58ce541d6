/*
 * Tests what happens when a character or a rigid body meets terrain that is being cut away or
 * filled around it. The constructor builds one pit for each test case: diggable ground 16 wide and
 * 40 deep with its top at height 0, a floor under it and four upright walls. Tests shape the
 * ground with Carve, move the character with DropAt, Walk and Fling from the base fixture, and
 * then judge where it ended up. AssertInOpenAir is the shared verdict on whether a point is
 * outside the ground. Random cuts and throws use fixed seeds, so a failing run can be repeated.
 */
namespace Platform.Tests;

public sealed class DugGroundTests : MotorFixture
{
    private const float Width = 16, Depth = 40;

    private readonly TerrainCarver carver;

    public DugGroundTests()
    {
        var terrain = new Terrain { Size = new(Width, Depth, Width) };
        carver = Place(new TerrainCarver { Terrain = Place(terrain) });
        Box(new(Width / 2, -Depth - 0.5f, Width / 2), new(Width, 1, Width));
        // The walls have no thickness and stand 7 from the centre, at 1 and 15 on both axes, which
        // are the limits that AssertInOpenAir checks. They reach from -150 to 150, so a fling
        // cannot carry the character over them.
        for (int side = 0; side < 4; side++)
        {
            Quaternion turn = Rotations.Euler(0, side * 90, 0);
            Box(new Vector3(Width / 2, 0, Width / 2) + turn.Rotate(Vector3.UnitZ * (Width / 2 - 1)), new(Width, 300, 0), turn);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Walking_digging_and_being_flung_never_put_it_in_the_ground(int seed)
    {
        var random = new RandomSource(seed);
        DropAt(new(8, 0, 8));
        for (int round = 0; round < 120; round++)
        {
            for (int i = 0; i < 3; i++) Carve(Feet + 0.5f * Up + random.Direction(), random.Range(0.5f, 1.2f));
            // The first 20 rounds keep the upward part of a fling small, while the pit is still
            // shallow; later ones throw equally hard in each direction.
            if (round % 4 == 0) Fling(random.Direction() * new Vector3(50, round < 20 ? 10 : 50, 50));
            Input = (random.Direction() with { Y = 0 }).Normalized();
            for (int step = 0; step < 25; step++)
            {
                Host.Step();
                // Checks the two end spheres of the capsule, centred 0.35 and 1.35 above the feet,
                // after each single step, so that a brief dip into the ground is caught too. The
                // centimetre taken off the radius allows for resting contact.
                AssertInOpenAir(Feet + Radius * Up, Radius - 0.01f);
                AssertInOpenAir(Feet + (Height - Radius) * Up, Radius - 0.01f);
            }

            // In rounds 5, 11, 17 and so on it gets five seconds without input to settle, and must
            // then stand still on whatever the cuts have left.
            if (round % 6 != 5) continue;
            Walk(default, 5);
            AssertStandsStill();
        }
    }

    [Theory]
    [InlineData(45)]
    [InlineData(50)]
    [InlineData(55)]
    public void It_walks_down_a_tunnel_of_overlapping_cuts_and_up_again(float degrees)
    {
        var random = new RandomSource(7);
        Vector3 along = Rotations.Euler(degrees, 0, 0).Rotate(Vector3.UnitZ);
        foreach (float x in (float[])[3.1f, 8, 12.6f])
        {
            // Cuts of radius 1.2 placed 0.5 apart overlap into one tunnel with a ribbed, slightly
            // crooked floor. It starts above the surface, at distance -1, so that the mouth is
            // open.
            for (float distance = -1; distance < 12; distance += 0.5f)
                Carve(new Vector3(x, 0, 4) + along * distance + random.Direction() * 0.1f, 1.2f);
            DropAt(new(x, 0, 1.6f));
            Walk(Vector3.UnitZ, 4.5f);
            // The tunnel points downwards, so along.Y is negative: at 45 degrees the feet must get
            // below about -7.07, which is 10 along the slope.
            Assert.True(Feet.Y < 10 * along.Y, $"Only got down to {Feet}.");
            Walk(-Vector3.UnitZ, 5);
            Assert.True(Feet.Y > -0.01f, $"Only got up to {Feet}.");
        }
    }

    [Fact]
    public void Pressed_against_the_side_of_a_hole_it_does_not_tremble()
    {
        var random = new RandomSource(8);
        for (int i = 0; i < 25; i++) Carve(new Vector3(8, -4, 8) + random.Direction() * new Vector3(2, 0.7f, 2), 1.3f);
        for (int heading = 0; heading < 360; heading += 9)
        {
            DropAt(new(8, -4.5f, 8));
            Walk(Rotations.Euler(0, heading, 0).Rotate(Vector3.UnitZ), 5);

            // It may still creep along the side, but not to and fro.
            List<(Vector3 At, bool IsStable)> path = Walk(Input, 1);
            // Compares the length of the path with the straight distance between its ends. Ten
            // moves to and fro between points 2 mm apart add up to 20 mm, more than the 1.2 * 2 +
            // 10 = 12.4 mm allowed, while steady creeping gives nearly equal lengths.
            float travelled = path.Zip(path.Skip(1), (from, to) => Vector3.Distance(from.At, to.At)).Sum();
            Assert.True(travelled < 1.2f * Vector3.Distance(path[0].At, Feet) + 0.01f, $"Trembled by {travelled} m at {Feet}.");
        }
    }

    /// <summary>
    /// At x = 8 there is no cave, so each depth leads to the surface. At x = 4 the cave has its
    /// floor at -22, reached from below as well as by falling from -21. At x = 20, beside the
    /// terrain, it already stands in a free room and must stay, although there are more surfaces
    /// overhead.
    /// </summary>
    [Theory]
    [InlineData(8, -0.2f, 0)]
    [InlineData(8, -1, 0)]
    [InlineData(8, -39, 0)]
    [InlineData(4, -30, -22)]
    [InlineData(4, -21, -22)]
    [InlineData(12, -30, 0)]
    [InlineData(20, -10, -10)]
    public void A_resumed_position_comes_up_to_the_nearest_free_spot(float x, float savedHeight, float expectedHeight)
    {
        Motor.SetPosition(new(x, savedHeight, 8), bypassInterpolation: true);

        // A level makes its caves and rooms after it has placed the player.
        Carve(new(4, -20, 8), 2);
        // This cave is 1.2 high, too low for a capsule of 1.7, so the way up from -30 must pass it
        // by and end at the surface.
        Carve(new(12, -20, 8), 0.6f);
        Box(new(20, -10.5f, 8), new(6, 1, 6));
        Box(new(20, -1, 8), new(6, 1, 6));
        Place(new MeshCollider { Mesh = Sheet((_, _) => 0, squares: 8) }, new(20, 0, 8));

        Host.Run(1);
        AssertNear(new(x, expectedHeight, 8), Feet, 0.1f);
    }

    [Fact]
    public void It_comes_up_when_the_ground_that_it_is_in_becomes_solid_again()
    {
        Box(new(8, -10.5f, 8), new(4, 1, 4));
        // Leaving out the layer of the ground lets the character stand on the buried box, whose
        // top is at -10. Restoring the layer later puts it inside solid ground without having
        // moved it.
        Motor.CollidableLayers = ~LayerMask.Of(Dig);
        DropAt(new(8, -10, 8));
        Assert.Equal(-10, Feet.Y, 0.02f);
        Motor.CollidableLayers = LayerMask.All;
        Host.Run(0.5f);
        Assert.Equal(0, Feet.Y, 0.02f);
    }

    [Fact]
    public void Small_fast_bodies_stay_in_their_cave()
    {
        var random = new RandomSource(9);
        Vector3 center = new(8, -8, 8);
        Carve(center, 1.5f);
        for (int i = 0; i < 30; i++) Carve(center + random.Direction() * 1.6f, 0.8f);
        // The bodies start crowded into one small cave; without this they could push each other
        // about, and the test is about the ground alone.
        Physics.SetLayersCollide(Tool, Tool, collide: false);
        RigidBody[] bodies =
        [
            .. Enumerable.Range(0, 100).Select(i => Body(
                i % 5 == 0 ? new BoxCollider { Size = new(0.2f) } : new SphereCollider { Radius = random.Range(0.05f, 0.15f) },
                center + random.Direction(),
                random.Direction() * 25)),
        ];

        Host.Run(1.5f);
        // The radius of 0.02 is less than the smallest body's 0.05, so a body that lies against
        // the rock still passes.
        Assert.All(bodies, body => AssertInOpenAir(body.Transform.Position, 0.02f));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(-0.05f)]
    public void A_find_that_sticks_in_the_ground_stays_until_it_is_released_and_then_lies_on_top(float height)
    {
        // The box reaches 0.15 from its centre, so both heights leave it partly buried. While
        // kinematic it must not be pushed out; once released it has to end with its centre at
        // 0.15, just resting on the surface.
        RigidBody find = Body(new BoxCollider { Size = new(0.3f) }, new(8, height, 8));
        find.IsKinematic = true;
        Motor.Enabled = false;
        Host.Run(1);
        AssertNear(new(8, height, 8), find.Transform.Position);
        find.IsKinematic = false;
        Host.Run(2);
        AssertNear(new(8, 0.15f, 8), find.Transform.Position, 0.05f);
    }

    /// <summary>Clear of every surface, within the walls, and with as many ways into the ground above it as out.</summary>
    private static void AssertInOpenAir(Vector3 point, float radius)
    {
        Assert.True(Physics.OverlapSphere(point, radius, ~LayerMask.Of(Tool)).Count == 0, $"{point} is too close to a surface.");
        Assert.True(point is { X: > 1 and < Width - 1, Y: > -Depth, Z: > 1 and < Width - 1 }, $"{point} has left the pit.");
        // Relies on rays meeting a surface only from its front. From a closed cave the ray up
        // meets the ceiling and the ray down meets the ground's top, 1 and 1. From solid ground
        // the ray up meets nothing and the ray down still meets the top, 0 and 1.
        Assert.True(point.Y > 0 || Crossings(point, Up) == Crossings(point with { Y = 1 }, Down), $"{point} is in the ground.");

        int Crossings(Vector3 from, Vector3 direction)
        {
            int count = 0;
            // Both rays cover the same stretch between the point and height 1. After a hit the ray
            // starts again 0.0001 further on, so that the same surface is not counted twice, with
            // the distance already covered taken off.
            for (float left = 1 - point.Y; Physics.Raycast(new Ray(from, direction), left, LayerMask.Of(Dig), out RayHit hit); count++)
                (from, left) = (hit.Point + direction * 1e-4f, left - hit.Distance);
            return count;
        }
    }

    private void Carve(Vector3 center, float radius) =>
        carver.CarveNow(new CarveRequest { Position = center, Size = new(radius), Strength = CarveRequest.FullStrength });
}
