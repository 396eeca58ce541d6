/*
 * Checks rays, sphere casts and overlaps against shapes whose surfaces are known, and against each
 * other. Most tests look from the origin along +Z, so the expected distance is simply the Z of the
 * nearest surface. No test steps the host before it asks, save one that waits for an object to be
 * destroyed, so queries must work on the scene as it stands.
 */
namespace Platform.Tests;

public sealed class QueryTests : PhysicsFixture
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// All shapes sit at z = 5 and are turned so that their top faces the ray. The default box and
    /// sphere reach 0.5 m towards it and the capsule 1 m; the flat wall and the mesh have no
    /// thickness and are met at 5.
    /// </summary>
    [Theory]
    [InlineData("box", 4.5f)]
    [InlineData("wall", 5)]
    [InlineData("sphere", 4.5f)]
    [InlineData("capsule", 4)]
    [InlineData("mesh", 5)]
    public void Casts_and_overlaps_meet_each_shape_at_its_surface(string shape, float surface)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "wall" => new BoxCollider { Size = new(4, 0, 4) },
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            _ => new MeshCollider { Mesh = Sheet((_, _) => 0) },
        };
        Place(collider, new(0, 0, 5), Rotations.Euler(-90, 0, 0));

        // The huge length of 2^31 here and the infinite one below must not cost any precision in
        // the distance.
        Assert.True(Physics.Raycast(Ahead, 1u << 31, LayerMask.All, out RayHit ray));
        Assert.True(Physics.SphereCast(Ahead, 0.25f, float.PositiveInfinity, LayerMask.All, out RayHit sphere));
        foreach ((RayHit hit, float radius) in ((RayHit, float)[])[(ray, 0), (sphere, 0.25f)])
        {
            Assert.Same(collider, hit.Collider);
            // A sphere cast reports how far its centre travelled, so its distance is shorter by
            // the radius, while the point it reports still lies on the surface.
            Assert.Equal(surface - radius, hit.Distance, 1e-3f);
            AssertNear(Ahead.PointAt(surface), hit.Point);
            AssertNear(-Vector3.UnitZ, hit.Normal);
        }

        Assert.False(Physics.Raycast(Ahead, surface - 0.01f, LayerMask.All, out _));
        // The centre stops 0.26 short, so the front of the sphere is still 0.01 m away from the
        // surface.
        Assert.False(Physics.SphereCast(Ahead, 0.25f, surface - 0.26f, LayerMask.All, out _));
        foreach (float extra in (float[])[-0.01f, 0.01f])
        {
            // The bounds take half sizes, so the rod, turned from X to Z, ends exactly at surface
            // + extra: one hundredth short of the shape, then one hundredth inside it.
            var rod = new Bounds(default, new(surface + extra, 0.1f, 0.1f));
            Assert.Equal(extra > 0, Physics.TouchesBox(rod, Rotations.Euler(0, 90, 0), LayerMask.All));
            Assert.Equal(extra > 0, Physics.OverlapSphere(default, surface + extra, LayerMask.All).Contains(collider));
        }
    }

    [Fact]
    public void Queries_see_every_change_without_a_sync()
    {
        BoxCollider box = Box(new(0, 0, 5), Vector3.One);
        SceneObject parent = SceneObject.Spawn("Parent").WithChildren(box.Object);
        Assert.Equal(4.5f, Distance());
        // The box keeps its place of 5 below the parent, so it is now at 25 and its face at 24.5.
        // Size 3 then gives 25 - 1.5 = 23.5, and a scale of -2 doubles that size to 6 and gives 25
        // - 3 = 22, the sign making no difference.
        parent.Transform.Position = new(0, 0, 20);
        Assert.Equal(24.5f, Distance());
        box.Size = new(3);
        Assert.Equal(23.5f, Distance());
        box.Transform.LocalScale = new(-2);
        Assert.Equal(22, Distance());
        box.Object.Layer = Dig;
        Assert.Null(Distance());
        (box.Object.Layer, box.Enabled) = (0, false);
        Assert.Null(Distance());
        box.Enabled = true;
        Assert.Equal(22, Distance());
        parent.Destroy();
        // Destroying takes effect in the course of the step, unlike the changes above, which are
        // asked about at once.
        Host.Step();
        Assert.Null(Distance());

        // The mask holds layer 0 alone, which is why moving the box to Dig hides it.
        static float? Distance() => Physics.Raycast(Ahead, 100, LayerMask.Of(0), out RayHit hit) ? hit.Distance : null;
    }

    [Fact]
    public void Casts_leave_out_what_they_start_in_but_overlaps_find_it()
    {
        // The origin lies inside both: the box reaches 2 m and the sphere 3 m to each side. The
        // comparison below sorts by Id and so expects ids to rise in the order of creation.
        Collider[] around = [Box(default, new(4)), Place(new SphereCollider { Radius = 3 })];
        BoxCollider beyond = Box(new(0, 0, 10), Vector3.One);

        Assert.True(Physics.Raycast(Ahead, 20, LayerMask.All, out RayHit ray));
        Assert.True(Physics.SphereCast(Ahead, 0.2f, 20, LayerMask.All, out RayHit sphere));
        Assert.Equal((beyond, beyond), (ray.Collider, sphere.Collider));
        Assert.Equal(around, Physics.OverlapSphere(default, 0.1f, LayerMask.All).OrderBy(collider => collider.Id));
        Assert.Equal(2, Physics.OverlapBox(new(default, new(0.1f)), Quaternion.Identity, LayerMask.All).Count);
    }

    [Fact]
    public void A_mesh_is_hit_from_its_front_only_and_has_no_cracks()
    {
        var random = new RandomSource(3);
        Mesh mesh = Sheet((_, _) => random.Range(0, 0.05f), squares: 16);
        // Both added triangles repeat a corner and have no area; they must neither be hit nor
        // disturb the others.
        mesh.Triangles = [.. mesh.Triangles, 0, 0, 0, 20, 20, 200];
        Transform transform = Place(new MeshCollider { Mesh = mesh }, new(3.3f, -7.1f, 0.7f)).Transform;
        // The negative X scale mirrors the mesh and so reverses its winding, yet its front must
        // still face up.
        transform.LocalScale = new(-1.5f, 1, 0.7f);

        // Rays aim exactly at vertices, where six triangles meet and a crack would show first.
        // Vertices on the rim are left out because a ray there may pass beside the sheet.
        foreach (Vector3 corner in mesh.Vertices.Where(vertex => MathF.Abs(vertex.X) < 2 && MathF.Abs(vertex.Z) < 2))
        {
            foreach (Vector3 away in (Vector3[])[Up, 2 * Up + random.Direction()])
            {
                Vector3 target = transform.ToWorld(corner);
                Assert.True(Physics.Raycast(new Ray(target + away, -away), 5, LayerMask.All, out RayHit hit));
                AssertNear(target, hit.Point);
                // The same line from below meets only back faces and has to pass.
                Assert.False(Physics.Raycast(new Ray(target - away, away), 5, LayerMask.All, out _));
            }
        }
    }

    [Fact]
    public void A_sphere_cast_stops_where_overlaps_begin()
    {
        var random = new RandomSource(5);
        Ground((_, _) => random.Range(0, 0.4f));
        for (int i = 0; i < 20; i++)
        {
            Box(random.Direction() * 3 * new Vector3(1, 0, 1), Vector3.Abs(random.Direction()), random.Rotation());
            Place(new CapsuleCollider { Radius = 0.2f, Height = 1 }, random.Direction() * 3 * new Vector3(1, 0, 1), random.Rotation());
        }

        for (int i = 0; i < 300; i++)
        {
            // The direction is not of length one, so the checks below also need hit.Distance and
            // PointAt to measure along the ray in the same way.
            var ray = new Ray(3 * Up + random.Direction(), 1.5f * Down + random.Direction());
            float radius = random.Range(0.015f, 0.6f);
            Assert.True(Physics.SphereCast(ray, radius, 50, LayerMask.All, out RayHit hit));
            // Casts and overlaps have to agree to within 2 mm: a slightly larger sphere at the
            // stop touches the reported collider, and a slightly smaller one touches nothing there
            // or at any 0.1 m sample back towards the start.
            Assert.Contains(hit.Collider, Physics.OverlapSphere(ray.PointAt(hit.Distance), radius + 0.002f, LayerMask.All));
            for (float along = hit.Distance; along > 0; along -= 0.1f)
                Assert.Empty(Physics.OverlapSphere(ray.PointAt(along), radius - 0.002f, LayerMask.All));
        }
    }
}
