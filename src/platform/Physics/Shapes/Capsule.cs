/*
 * Describes a rounded segment by its two ends and a radius, and finds the nearest points between
 * two segments, from which contacts can be measured.
 */
namespace Platform;

/// <summary>All points within a radius of a segment. With equal ends it is a sphere.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius)
{
    public Vector3 Center => (A + B) / 2;

    public Bounds Bounds => new(Center, Vector3.Abs(B - A) / 2 + new Vector3(Radius));

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public Capsule Moved(Vector3 offset) => new(A + offset, B + offset, Radius);

    public Capsule Grown(float margin) => new(A, B, Radius + margin);

    /// <summary>The nearest points of this capsule's segment and another segment.</summary>
    public (Vector3 Own, Vector3 Other) NearestTo(Vector3 from, Vector3 to)
    {
        Vector3 own = B - A, other = to - from, offset = A - from;
        float ownSquared = own.LengthSquared(), otherSquared = other.LengthSquared(), shared = Vector3.Dot(own, other);
        float alongOwn = Vector3.Dot(own, offset), alongOther = Vector3.Dot(other, offset);
        // Solves for the two endless lines first. Parallel segments make the divisor 0, which
        // gives s = 0.
        float s = Fraction(shared * alongOther - alongOwn * otherSquared, ownSquared * otherSquared - shared * shared);
        float t = Fraction(shared * s + alongOther, otherSquared);
        // Clamping t may have moved the other point, so s is solved again for it.
        s = Fraction(shared * t - alongOwn, ownSquared);
        return (A + own * s, from + other * t);
    }

    /// <summary>
    /// Clamps to 0..1 and gives 0 for a segment without length, so a sphere needs no case of its
    /// own.
    /// </summary>
    private static float Fraction(float part, float whole) => part <= 0 || whole <= 0 ? 0 : part >= whole ? 1 : part / whole;
}
