namespace Platform;

/// <summary>A solid box. With a side of 0 it is a wall that stops things from both sides.</summary>
public sealed class BoxCollider : Collider
{
    private OrientedBox box;

    public Vector3 Center { get; set => Change(out field, value); }

    public Vector3 Size { get; set => Change(out field, value); } = Vector3.One;

    internal override Bounds Place() => (box = OrientedBox.Of(Bounds.OfSize(Center, Size), Transform)).Bounds;

    internal override void Gather(in SweptBox reach, List<Piece> pieces) => box.AddFaces(this, reach, pieces);

    internal override void AddFeelers(List<Capsule> feelers) => box.AddFeelers(feelers);

    internal override bool Encloses(Vector3 point) => box.Contains(point);

    internal override bool Overlaps(Collider other) => Overlap.Between(box, other);
}
