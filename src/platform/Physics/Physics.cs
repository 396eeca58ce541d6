namespace Platform;

/// <summary>Where a cast met a collider: the point and normal of its surface, and how far the cast had come.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Queries and settings of the physical world, for the main thread. Queries always see the scene as it is now.</summary>
public static class Physics
{
    private const float LongestCast = 1e6f;

    private static readonly Vector3 EarthGravity = new(0, -9.81f, 0);
    private static readonly LayerMask[] ignoredBy = new LayerMask[32];
    private static readonly List<Collider> nearby = [];
    private static readonly Surroundings surroundings = new(_ => true);

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>Whether bodies and triggers on two layers meet. All do at first.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        Set(ref ignoredBy[a], b);
        Set(ref ignoredBy[b], a);

        void Set(ref LayerMask ignored, int layer) =>
            ignored = collide ? ~(~ignored | LayerMask.Of(layer)) : ignored | LayerMask.Of(layer);
    }

    /// <summary>Takes in the colliders that have changed now, which the next query would otherwise do.</summary>
    public static void Sync() => ColliderTree.Sync();

    /// <summary>The first surface that faces the ray. A ray that starts inside a solid shape does not hit it.</summary>
    public static bool Raycast(Ray ray, float maxDistance, LayerMask mask, out RayHit hit)
    {
        hit = default;
        if (!Limit(ray, ref maxDistance)) return false;
        var exact = new WatertightRay(ray);
        Capsule point = Capsule.Sphere(ray.Origin, 0);
        foreach (ref readonly Piece piece in surroundings.Gather(point, ray.Direction * maxDistance, mask))
        {
            if (piece.IsRound)
            {
                if (piece.ContactWith(point).Gap > 0 && piece.Sweep(point, ray.Direction, maxDistance, out RayHit round))
                    (hit, maxDistance) = (round, round.Distance);
            }
            else if (exact.Crosses(piece, out float distance, out bool atFront) && atFront && distance <= maxDistance)
            {
                Vector3 normal = piece.Normal == Vector3.Zero ? -ray.Direction : piece.Normal;
                (hit, maxDistance) = (new RayHit(piece.Collider, ray.PointAt(distance), normal, distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>The first surface that a moving sphere touches, leaving out the colliders that it overlaps at the start.</summary>
    public static bool SphereCast(Ray ray, float radius, float maxDistance, LayerMask mask, out RayHit hit)
    {
        if (radius <= 0) return Raycast(ray, maxDistance, mask, out hit);
        hit = default;
        if (!Limit(ray, ref maxDistance)) return false;
        Capsule sphere = Capsule.Sphere(ray.Origin, radius);
        Collider? clearAtStart = null, overlappedAtStart = null;
        foreach (ref readonly Piece piece in surroundings.Gather(sphere, ray.Direction * maxDistance, mask))
        {
            if (piece.Collider == overlappedAtStart || Vector3.Dot(piece.Normal, ray.Direction) > 0) continue;
            if (!piece.Sweep(sphere, ray.Direction, maxDistance, out RayHit found)) continue;
            if (piece.Collider != clearAtStart && Overlap.Between(sphere, piece.Collider)) overlappedAtStart = piece.Collider;
            else (hit, maxDistance, clearAtStart) = (found, found.Distance, piece.Collider);
        }

        return hit.Collider is not null;
    }

    /// <summary>Whether a box, turned about its centre, overlaps any collider. Of a mesh only the surface counts.</summary>
    public static bool TouchesBox(Bounds box, Quaternion rotation, LayerMask mask)
    {
        var turned = new OrientedBox(box.Center, Vector3.Abs(box.Extents), rotation);
        foreach (Collider collider in Near(turned.Bounds, mask))
        {
            if (Overlap.Between(turned, collider)) return true;
        }

        return false;
    }

    public static List<Collider> OverlapBox(Bounds box, Quaternion rotation, LayerMask mask)
    {
        var turned = new OrientedBox(box.Center, Vector3.Abs(box.Extents), rotation);
        return Near(turned.Bounds, mask).FindAll(collider => Overlap.Between(turned, collider));
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask)
    {
        Capsule sphere = Capsule.Sphere(center, radius);
        return Near(sphere.Bounds, mask).FindAll(collider => Overlap.Between(sphere, collider));
    }

    internal static LayerMask LayersMeeting(Collider collider) =>
        collider.Object.Layer is >= 0 and var layer ? ~ignoredBy[layer] : default;

    /// <summary>One physics step, after the behaviours have had theirs.</summary>
    internal static void Step()
    {
        CharacterMotor.StepAll();
        Simulation.Step();
        ContactEvents.Raise();
    }

    /// <summary>Shows what moves at the frame's own moment between two physics steps.</summary>
    internal static void Interpolate()
    {
        CharacterMotor.InterpolateAll();
        Simulation.Interpolate();
    }

    internal static void Shutdown()
    {
        Sync();
        Simulation.Shutdown();
        ContactEvents.Shutdown();
        Array.Clear(ignoredBy);
        Gravity = EarthGravity;
    }

    private static bool Limit(Ray ray, ref float maxDistance)
    {
        maxDistance = MathF.Min(maxDistance, LongestCast);
        return maxDistance >= 0 && ray.Direction != Vector3.Zero;
    }

    private static List<Collider> Near(Bounds region, LayerMask mask)
    {
        ColliderTree.Find(new SweptBox(region), mask, nearby);
        return nearby;
    }
}
