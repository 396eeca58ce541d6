namespace Platform;

/// <summary>A convex part of a collider in world space: a triangle, or the whole of a sphere or capsule.</summary>
internal readonly struct Piece
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 24;

    public readonly Collider Collider;
    public readonly Vector3 A, B, C;

    /// <summary>Towards a triangle's front. Zero for a round piece and for a triangle without area.</summary>
    public readonly Vector3 Normal;

    public readonly float Radius;

    public Piece(Collider collider, in Capsule round) =>
        (Collider, A, B, C, Radius) = (collider, round.A, round.B, round.B, MathF.Max(round.Radius, Touching));

    public Piece(Collider collider, Vector3 a, Vector3 b, Vector3 c)
    {
        (Collider, A, B, C) = (collider, a, b, c);
        Vector3 cross = Vector3.Cross(b - a, c - a);
        Normal = cross.Length() is > 1e-9f and var length ? cross / length : Vector3.Zero;
    }

    public bool IsRound => Radius > 0;

    /// <summary>Triangles have two sides here, but a capsule whose axis goes through one is sent out at its front.</summary>
    public Contact ContactWith(in Capsule capsule)
    {
        if (Normal == Vector3.Zero) return EdgeContact(capsule);
        float heightA = Vector3.Dot(capsule.A - A, Normal), heightB = Vector3.Dot(capsule.B - A, Normal);
        if (heightA * heightB < 0)
        {
            Vector3 crossing = Vector3.Lerp(capsule.A, capsule.B, heightA / (heightA - heightB));
            if (LiesOverFace(crossing)) return new Contact(Collider, crossing, Normal, MathF.Min(heightA, heightB) - capsule.Radius);
            Contact edge = EdgeContact(capsule);
            if (LiesOverFace(capsule.A)) edge = Nearer(edge, FaceContact(capsule.A, heightA, capsule.Radius));
            return LiesOverFace(capsule.B) ? Nearer(edge, FaceContact(capsule.B, heightB, capsule.Radius)) : edge;
        }

        (Vector3 end, float height) = MathF.Abs(heightA) <= MathF.Abs(heightB) ? (capsule.A, heightA) : (capsule.B, heightB);
        return LiesOverFace(end) ? FaceContact(end, height, capsule.Radius) : EdgeContact(capsule);
    }

    /// <summary>
    /// Where a moving capsule first touches. Each advance goes up to the plane that separates the two, so it cannot
    /// overshoot. A capsule that overlaps already is stopped only from going deeper.
    /// </summary>
    public bool Sweep(in Capsule capsule, Vector3 direction, float maxDistance, out RayHit hit)
    {
        hit = default;
        float distance = 0;
        for (int advance = 0; distance <= maxDistance; advance++)
        {
            Contact contact = ContactWith(capsule.Moved(direction * distance));
            float approach = -Vector3.Dot(contact.Normal, direction);
            if (approach < Touching) return false;
            if (contact.Gap < Touching || advance == MostAdvances)
            {
                hit = new RayHit(Collider, contact.Point, contact.Normal, distance);
                return true;
            }

            distance += contact.Gap / approach;
        }

        return false;
    }

    private static Contact Nearer(in Contact a, in Contact b) => a.Gap <= b.Gap ? a : b;

    private bool LiesOverFace(Vector3 point) =>
        Vector3.Dot(Vector3.Cross(B - A, point - A), Normal) >= 0
        && Vector3.Dot(Vector3.Cross(C - B, point - B), Normal) >= 0
        && Vector3.Dot(Vector3.Cross(A - C, point - C), Normal) >= 0;

    private Contact FaceContact(Vector3 point, float height, float radius) =>
        new(Collider, point - Normal * height, height < 0 ? -Normal : Normal, MathF.Abs(height) - radius);

    private Contact EdgeContact(in Capsule capsule)
    {
        (Vector3 Own, Vector3 Other) nearest = capsule.NearestTo(A, B);
        if (!IsRound) nearest = Shorter(nearest, Shorter(capsule.NearestTo(B, C), capsule.NearestTo(C, A)));
        Vector3 offset = nearest.Own - nearest.Other;
        float distance = offset.Length();
        Vector3 normal = distance > 1e-6f ? offset / distance : Normal == Vector3.Zero ? Vector3.UnitY : Normal;
        return new Contact(Collider, nearest.Other + normal * Radius, normal, distance - Radius - capsule.Radius);
    }

    private static (Vector3, Vector3) Shorter((Vector3 From, Vector3 To) a, (Vector3 From, Vector3 To) b) =>
        Vector3.DistanceSquared(a.From, a.To) <= Vector3.DistanceSquared(b.From, b.To) ? a : b;
}
