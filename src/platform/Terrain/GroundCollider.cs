namespace Platform;

/// <summary>
/// The surface of a chunk of the ground, which acts as a <see cref="MeshCollider"/>'s does. Its patches are small enough to
/// be searched without a tree, so replacing some costs nothing. They lie in world space, wherever the object is.
/// </summary>
public sealed class GroundCollider : Collider
{
    private Bounds bounds;

    internal GroundCollider() { }

    /// <summary>Bodies that rest nearby wake up when these are assigned.</summary>
    public Mesh[] Patches { get; internal set => Change(out field, value); } = [];

    internal override Bounds Place()
    {
        Vector3 min = Patches[0].Bounds.Min, max = min;
        foreach (Mesh patch in Patches) (min, max) = (Vector3.MinNative(min, patch.Bounds.Min), Vector3.MaxNative(max, patch.Bounds.Max));
        return bounds = Bounds.Between(min, max);
    }

    internal override void Gather(in SweptBox reach, List<Piece> pieces)
    {
        foreach (Mesh patch in Patches)
        {
            if (!reach.Touches(patch.Bounds.Min, patch.Bounds.Max)) continue;
            (Vector3[] vertices, int[] indices) = (patch.Vertices, patch.Triangles);
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector3 a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
                if (reach.Touches(a, b, c)) pieces.Add(new Piece(this, a, b, c));
            }
        }
    }

    internal override void AddFeelers(List<Capsule> feelers) => OrientedBox.Of(bounds, Transform).AddFeelers(feelers);

    internal override bool Overlaps(Collider other) => Overlap.Between(OrientedBox.Of(bounds, Transform), other);
}
