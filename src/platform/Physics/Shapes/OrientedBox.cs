/*
 * Represents a turned box in world space, both as a collider's shape and as the volume of a query.
 * Contains and Touches first bring points into the box's own frame with ToLocal, where it spans
 * -Extents to Extents around the origin. AddFaces and AddFeelers go the other way and build
 * world-space triangles and capsules from its corners and axes.
 */
namespace Platform;

/// <summary>A turned box. Any of its half extents may be 0.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 Extents, Quaternion Rotation)
{
    private const float CornerRounding = 0.4f;

    /// <summary>Four corners to a face, clockwise from outside. Bits 0, 1 and 2 of a corner stand for +x, +y and +z.</summary>
    private static ReadOnlySpan<byte> Faces => [0, 4, 6, 2, 1, 3, 7, 5, 0, 1, 5, 4, 2, 6, 7, 3, 0, 2, 3, 1, 4, 5, 7, 6];

    public Bounds Bounds => new Bounds(default, Extents).Transformed(Rotations.Pose(Center, Rotation, Vector3.One));

    /// <summary>
    /// Abs is enough for a mirrored scale, since a box is symmetric about its centre.
    /// </summary>
    public static OrientedBox Of(Bounds local, Transform transform) =>
        new(transform.ToWorld(local.Center), Vector3.Abs(local.Extents * transform.WorldScale), transform.Rotation);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(point)), Extents);

    public void AddFaces(Collider collider, in SweptBox reach, List<Piece> pieces)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (int i = 0; i < corners.Length; i++) corners[i] = Corner(i, Extents);
        for (int i = 0; i < Faces.Length; i += 4)
        {
            Vector3 a = corners[Faces[i]], b = corners[Faces[i + 1]], c = corners[Faces[i + 2]], d = corners[Faces[i + 3]];
            // A face goes in whole if either of its triangles is within reach.
            if (!reach.Touches(a, b, c) && !reach.Touches(a, c, d)) continue;
            pieces.Add(new Piece(collider, a, b, c));
            pieces.Add(new Piece(collider, a, c, d));
        }
    }

    /// <summary>The largest capsule that fits inside, and a ball in each corner.</summary>
    public void AddFeelers(List<Capsule> feelers)
    {
        // The minimum keeps a flat box from giving capsules without a radius.
        float thinnest = MathF.Max(MathF.Min(Extents.X, MathF.Min(Extents.Y, Extents.Z)), 0.01f);
        Vector3 longest = Vector3.Zero.WithElement(Extents.LongestAxis(), 1);
        // For extents (2, 1, 0.5) the radius is 0.5 and half is 1.5 along X, so the tips end at 2.
        // The corner balls get radius 0.2.
        Vector3 half = Rotation.Rotate(longest * (Extents - new Vector3(thinnest)));
        feelers.Add(new Capsule(Center - half, Center + half, thinnest));
        float radius = thinnest * CornerRounding;
        for (int i = 0; i < 8; i++) feelers.Add(Capsule.Sphere(Corner(i, Extents - new Vector3(radius)), radius));
    }

    public bool Touches(in Piece piece)
    {
        Vector3 a = ToLocal(piece.A), b = ToLocal(piece.B), c = ToLocal(piece.C);
        if (piece.IsRound) return DistanceTo(a, b) <= piece.Radius;
        // Two convex shapes are apart exactly when some axis separates them. The candidates are
        // the triangle's normal, the box's three axes and the nine cross products of those with
        // the triangle's edges.
        if (Separates(Vector3.Cross(b - a, c - a), a, b, c)) return false;
        foreach (Vector3 axis in (ReadOnlySpan<Vector3>)[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            if (Separates(axis, a, b, c) || Separates(Vector3.Cross(axis, b - a), a, b, c)
                || Separates(Vector3.Cross(axis, c - b), a, b, c) || Separates(Vector3.Cross(axis, a - c), a, b, c)) return false;
        }

        return true;
    }

    /// <summary>
    /// Index 5 is binary 101, which gives the corner (+x, -y, +z).
    /// </summary>
    private Vector3 Corner(int index, Vector3 extents) =>
        Center + Rotation.Rotate(extents * (new Vector3(index & 1, index >> 1 & 1, index >> 2) * 2 - Vector3.One));

    /// <summary>
    /// The conjugate undoes the rotation only if the quaternion has unit length.
    /// </summary>
    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Center);

    private bool Separates(Vector3 axis, Vector3 a, Vector3 b, Vector3 c)
    {
        var along = new Vector3(Vector3.Dot(axis, a), Vector3.Dot(axis, b), Vector3.Dot(axis, c));
        var reach = new Vector3(Vector3.Dot(Vector3.Abs(axis), Extents));
        // Strict comparisons make a bare touch count as overlap, and keep a zero axis, from an
        // edge parallel to a box axis, from separating anything.
        return Vector3.GreaterThanAll(along, reach) || Vector3.LessThanAll(along, -reach);
    }

    // The distance has a single low point along a segment, which halving finds.
    private float DistanceTo(Vector3 from, Vector3 to)
    {
        // Twenty halvings narrow the segment to about a millionth of its length. A sphere has
        // equal ends and skips the loop.
        for (int i = 0; i < 20 && from != to; i++)
        {
            Vector3 middle = (from + to) / 2;
            // A positive product means that the distance grows towards the far end, so the low
            // point lies before the middle.
            if (Vector3.Dot(Outside(middle), to - from) > 0) to = middle;
            else from = middle;
        }

        return Outside(from).Length();
    }

    /// <summary>
    /// The offset from the nearest point of the box, zero for a point inside.
    /// </summary>
    private Vector3 Outside(Vector3 local) => local - Vector3.Clamp(local, -Extents, Extents);
}
