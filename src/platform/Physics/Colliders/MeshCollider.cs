namespace Platform;

/// <summary>
/// The surface of a mesh. Casts hit only the fronts of its triangles; bodies and motors are stopped by both sides.
/// As a trigger, or carried by a simulated body, it acts as the box around the mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    private TriangleTree? tree;
    private OrientedBox box;
    private Matrix4x4 toWorld, toLocal;
    private bool mirrored, flattened;

    /// <summary>Taken as it is now: assign it again after changing it. Bodies that rest nearby wake up.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            tree = value is null ? null : TriangleTree.Of(value);
            Change(out field, value);
        }
    }

    internal override Bounds Place()
    {
        Bounds local = tree?.Bounds ?? default;
        toWorld = Transform.LocalToWorld;
        (flattened, mirrored) = (!Matrix4x4.Invert(toWorld, out toLocal), toWorld.GetDeterminant() < 0);
        box = OrientedBox.Of(local, Transform);
        return local.Transformed(toWorld);
    }

    internal override void Gather(in SweptBox reach, List<Piece> pieces) =>
        tree?.Gather(this, flattened ? new SweptBox(tree.Bounds) : reach.Transformed(toLocal), toWorld, mirrored, pieces);

    internal override void AddFeelers(List<Capsule> feelers) => box.AddFeelers(feelers);

    internal override bool Overlaps(Collider other) => Overlap.Between(box, other);
}
