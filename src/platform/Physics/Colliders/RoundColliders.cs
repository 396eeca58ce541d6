/*
 * Keeps one world-space capsule for each round collider. Place asks the subclass's ShapeAt to
 * compute it from the transform, and Gather, AddFeelers and Overlaps all read that stored shape,
 * so they see the pose of the last Place, not later changes to the transform.
 */
namespace Platform;

/// <summary>What spheres and capsules share. They stay round under any scale.</summary>
public abstract class RoundCollider : Collider
{
    private Capsule shape;

    private protected RoundCollider() { }

    public Vector3 Center { get; set => Change(out field, value); }

    public float Radius { get; set => Change(out field, value); } = 0.5f;

    /// <summary>
    /// Abs keeps a mirrored scale from giving a negative radius or length.
    /// </summary>
    internal override Bounds Place() => (shape = ShapeAt(Transform.ToWorld(Center), Vector3.Abs(Transform.WorldScale))).Bounds;

    /// <summary>
    /// The reach is not tested, so the piece may lie outside it.
    /// </summary>
    internal override void Gather(in SweptBox reach, List<Piece> pieces) => pieces.Add(new Piece(this, shape));

    internal override void AddFeelers(List<Capsule> feelers)
    {
        feelers.Add(shape);
        if (shape.A == shape.B) return;

        // A capsule on its side rests on both ends.
        feelers.Add(Capsule.Sphere(shape.A, shape.Radius));
        feelers.Add(Capsule.Sphere(shape.B, shape.Radius));
    }

    internal override bool Overlaps(Collider other) => Overlap.Between(shape, other);

    private protected abstract Capsule ShapeAt(Vector3 center, Vector3 scale);
}

public sealed class SphereCollider : RoundCollider
{
    private protected override Capsule ShapeAt(Vector3 center, Vector3 scale) =>
        Capsule.Sphere(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public enum CapsuleAxis { X, Y, Z }

public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip. Less than the diameter makes a sphere.</summary>
    public float Height { get; set => Change(out field, value); } = 2;

    public CapsuleAxis Axis { get; set => Change(out field, value); } = CapsuleAxis.Y;

    private protected override Capsule ShapeAt(Vector3 center, Vector3 scale)
    {
        int axis = (int)Axis;
        // The remainders pick the two axes across the capsule: for Y (1) they are Z (2) and X (0).
        float radius = Radius * MathF.Max(scale[(axis + 1) % 3], scale[(axis + 2) % 3]);
        // Half the segment between the cap centres. Height 2 and radius 0.5 at scale 1 give 0.5,
        // and 0.5 + 0.5 reaches the tip at 1.
        Vector3 half = Transform.Rotation.Rotate(Vector3.Zero.WithElement(axis, MathF.Max(Height * scale[axis] / 2 - radius, 0)));
        return new Capsule(center - half, center + half, radius);
    }
}
