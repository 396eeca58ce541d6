namespace Platform;

/// <summary>The geometry of a motor's moves. As an engine object, no copy of the motor clones it.</summary>
internal sealed class Walker(CharacterMotor motor) : EngineObject
{
    /// <summary>The capsule keeps this far from everything, so that rounding never lets it in.</summary>
    private const float Skin = 0.01f;

    /// <summary>A wall that leaves less than this share of a motion stops it, or the facets of a hollow would rock it.</summary>
    private const float Grip = 0.2f;

    private const float Slack = 0.002f, GroundReach = 0.01f, SnapDistance = 0.3f;
    private const float StepLift = 0.9f, StepDepth = 0.15f;
    private const int StepProbes = 3;
    private const float RiseStep = 0.1f, HighestRise = 500;
    private const float TakeOffSpeed = 1, ClingingSpeed = 0.5f;
    private const int MostPlanes = 8;

    // It stands on slightly steeper ground than it climbs, or it would slip and climb by turns at the limit.
    private static readonly float ClimbableY = Upness(60.5f), StandableY = Upness(64), SteppableY = Upness(88);

    private readonly Surroundings obstacles = new(collider =>
        !collider.IsTrigger
        && collider.Object.FindInParents<CharacterMotor>() != motor
        && (motor.Controller?.IsColliderValidForCollisions(collider) ?? true));

    /// <summary>The level velocity that the last move was asked for, and the speed that came of it.</summary>
    private (Vector3 Push, float Speed) lastMove;

    private LayerMask Mask => motor.CollidableLayers;

    /// <summary>The position itself if the capsule fits about there, or else the nearest one above where it does.</summary>
    public Vector3 FreeSpotFrom(Vector3 position)
    {
        for (float rise = 0; rise < HighestRise; rise += RiseStep)
        {
            Vector3 spot = position + Vector3.UnitY * rise;
            if (obstacles.IsInsideSolid(CapsuleAt(spot).A, Mask)) continue;
            spot = PushOut(spot);
            bool fits = obstacles.Contacts(CapsuleAt(spot).Grown(-motor.Radius / 4), 0, Mask).IsEmpty;
            if (fits && !obstacles.IsInsideSolid(CapsuleAt(spot).A, Mask)) return spot;
        }

        return position;
    }

    /// <summary>Leaves overlaps, the deepest first.</summary>
    public Vector3 PushOut(Vector3 position)
    {
        for (int i = 0; i < MostPlanes && obstacles.Contacts(CapsuleAt(position), -Slack / 4, Mask) is [var deepest, ..]; i++)
        {
            position -= deepest.Normal * deepest.Gap;
            if (deepest.Gap < -Skin) motor.Controller?.OnDiscreteCollisionDetected(deepest.Collider);
        }

        return position;
    }

    /// <summary>Judges all that the capsule touches together, so that the steep sides of a crease make a floor between them.</summary>
    public Grounding GroundAt(Vector3 position, Vector3 velocity, bool wasStable, out Contact ground)
    {
        ReadOnlySpan<Contact> contacts = obstacles.Contacts(CapsuleAt(position), GroundReach, Mask);
        Span<Vector3> normals = stackalloc Vector3[Math.Min(contacts.Length, MostPlanes)];
        ground = default;
        for (int i = 0; i < normals.Length; i++)
        {
            normals[i] = contacts[i].Normal;
            if (normals[i].Y > ground.Normal.Y) ground = contacts[i];
        }

        if (ground.Normal.Y < 0.02f) return Grounding.None;

        // Whatever the surfaces take away from a fall is the way that they push.
        Vector3 normal = (Sliding.Along(normals, -Vector3.UnitY) + Vector3.UnitY).Normalized();
        bool takesOff = !wasStable && velocity.Y > 0 && Vector3.Dot(velocity, normal) > TakeOffSpeed;
        bool stable = !takesOff && (normal.Y >= StandableY || (wasStable && Clambers(position, normal)));
        return new Grounding(Judge(ground.Collider, ground.Point, normal, position, stable).IsStable, FoundAny: true, normal);
    }

    public Vector3 Landed(Vector3 velocity, Vector3 floor) => Redirected(Level(velocity), floor);

    /// <summary>Goes as far as the velocity leads. On a floor it keeps its heading and speed over all that can be walked on.</summary>
    public void Move(ref Vector3 position, ref Vector3 velocity, float seconds, Vector3? floor, bool mayLand)
    {
        Span<Vector3> walls = stackalloc Vector3[2 * MostPlanes];
        int wallCount = floor is null ? 0 : FindWalls(position, walls);
        Vector3 wish = velocity;
        float snapDistance = SnapDistance + wish.Length() * seconds;
        velocity = Steer(wish, floor, walls[..wallCount]);
        for (int i = 0; i < MostPlanes; i++)
        {
            if (!obstacles.Sweep(CapsuleAt(position), velocity * seconds, Slack, Mask, out RayHit hit))
            {
                position += velocity * seconds;
                break;
            }

            float taken = hit.Distance / velocity.Length();
            position += velocity * taken;
            seconds -= taken;

            bool walkable = hit.Normal.Y >= ClimbableY || (floor is not null && IsStep(position, hit.Normal));
            HitStabilityReport report = Judge(hit.Collider, hit.Point, hit.Normal, position, walkable);
            motor.Controller?.OnMovementHit(hit.Collider, hit.Normal, hit.Point, ref report);
            if (report.IsStable && mayLand) (wish, floor) = (floor is null ? Level(wish) : wish, hit.Normal);
            else walls[wallCount++] = hit.Normal;
            velocity = Steer(wish, floor, walls[..wallCount]);
        }

        lastMove = (Level(wish), Level(velocity).Length());
        if (floor is not null) SnapDown(ref position, velocity, snapDistance);
    }

    private static float Upness(float slopeDegrees) => MathF.Cos(float.DegreesToRadians(slopeDegrees));

    private static Vector3 Level(Vector3 vector) => vector with { Y = 0 };

    private Capsule CapsuleAt(Vector3 position)
    {
        Vector3 center = position + Vector3.UnitY * motor.CenterHeight, half = Vector3.UnitY * (motor.Height / 2 - motor.Radius);
        return new Capsule(center - half, center + half, motor.Radius + Skin);
    }

    private Vector3 Redirected(Vector3 velocity, Vector3 floor) => motor.TangentTo(velocity, floor) * velocity.Length();

    /// <summary>The normals of what it touches and cannot climb. Knowing them all beforehand keeps it calm in a corner.</summary>
    private int FindWalls(Vector3 position, Span<Vector3> walls)
    {
        int touched = 0, count = 0;
        foreach (Contact contact in obstacles.Contacts(CapsuleAt(position), Slack, Mask))
        {
            if (contact.Normal.Y < ClimbableY && touched < MostPlanes) walls[touched++] = contact.Normal;
        }

        foreach (Vector3 normal in walls[..touched])
        {
            if (!IsStep(position, normal)) walls[count++] = normal;
        }

        return count;
    }

    /// <summary>
    /// On a floor, walls turn the heading aside and never lift it. That is worked out as seen from above, where every
    /// slide gains ground in the wished direction, so that uneven ground cannot send it round in circles.
    /// </summary>
    private Vector3 Steer(Vector3 wish, Vector3? floor, ReadOnlySpan<Vector3> walls)
    {
        if (floor is not { } normal) return Sliding.Along(walls, wish);
        Span<Vector3> fences = stackalloc Vector3[walls.Length];
        for (int i = 0; i < walls.Length; i++)
        {
            // Square to the line in which the wall meets the floor, unless it is the floor itself that is too steep.
            Vector3 fence = Level(walls[i] * normal.Y - normal * walls[i].Y);
            fences[i] = (fence.Length() > 1e-3f ? fence : Level(walls[i])).Normalized();
        }

        Vector3 heading = Level(Redirected(wish, normal)), level = Sliding.Along(fences, heading);
        if (level.Length() < Grip * heading.Length()) return Vector3.Zero;
        Vector3 slide = level with { Y = -Vector3.Dot(level, normal) / normal.Y };
        return slide.Normalized() * MathF.Min(slide.Length(), wish.Length());
    }

    /// <summary>It holds on to a steep face while it presses on, also where the way up turns out to be blocked.</summary>
    private bool Clambers(Vector3 position, Vector3 normal) =>
        Vector3.Dot(lastMove.Push, normal) < -0.1f * normal.Y && (lastMove.Speed < ClingingSpeed || IsStep(position, normal));

    /// <summary>Whether a steep surface is only the face of a step or a lump, with ground to stand on just above it.</summary>
    private bool IsStep(Vector3 position, Vector3 normal)
    {
        if (normal.Y < SteppableY) return false;
        Capsule capsule = CapsuleAt(position);
        float lift = obstacles.Sweep(capsule, Vector3.UnitY * StepLift, Slack, Mask, out RayHit ceiling) ? ceiling.Distance : StepLift;
        Vector3 ahead = Level(-normal).Normalized() * StepDepth, drop = -Vector3.UnitY * (lift + SnapDistance);
        capsule = capsule.Moved(Vector3.UnitY * lift);
        for (int i = 0; i < StepProbes && !obstacles.Sweep(capsule, ahead, Slack, Mask, out _); i++)
        {
            capsule = capsule.Moved(ahead);
            if (obstacles.Sweep(capsule, drop, slack: 0, Mask, out RayHit tread) && tread.Normal.Y >= ClimbableY) return true;
        }

        return false;
    }

    private void SnapDown(ref Vector3 position, Vector3 velocity, float distance)
    {
        if (!obstacles.Sweep(CapsuleAt(position), -Vector3.UnitY * distance, Slack, Mask, out RayHit hit)) return;
        Vector3 lower = position - Vector3.UnitY * hit.Distance;
        if (hit.Normal.Y >= StandableY || GroundAt(lower, velocity, wasStable: true, out _).IsStable) position = lower;
    }

    private HitStabilityReport Judge(Collider collider, Vector3 point, Vector3 normal, Vector3 position, bool stable)
    {
        var report = new HitStabilityReport(stable);
        motor.Controller?.ProcessHitStabilityReport(collider, normal, point, position, motor.Rotation, ref report);
        return report;
    }
}
