namespace Platform;

/// <summary>
/// The ground as a grid of signed distances to the nearest cut: positive in the solid, zero or less in the air. The
/// outermost nodes lie exactly on the faces of the terrain's box, which is why the box needs no place in the distances.
/// </summary>
internal sealed class GroundField
{
    public const float Spacing = 0.25f;

    /// <summary>Distances are kept up to here, which is as deep as a weak stroke needs to know them.</summary>
    public const float Farthest = 1.25f;

    private readonly Vector3 size;

    public GroundField(Vector3 size)
    {
        if (!Vector3.GreaterThanOrEqualAll(size, new Vector3(Spacing)))
        {
            throw new ArgumentException($"A terrain must measure at least {Spacing} each way, not {size}.");
        }

        this.size = size;
        Cells = GridPoint.From(Vector3.Round(size / Spacing));
        Strides = new GridPoint(1, (Cells.X + 1) * (Cells.Z + 1), Cells.X + 1);
        Distances = new float[Strides.Y * (Cells.Y + 1)];
        Array.Fill(Distances, Farthest);
    }

    /// <summary>The number of cells along each axis, which is also the last node.</summary>
    public GridPoint Cells { get; }

    /// <summary>How far apart neighbours along each axis lie in <see cref="Distances"/>.</summary>
    public GridPoint Strides { get; }

    public float[] Distances { get; }

    public float this[GridPoint node] => Distances[IndexOf(node)];

    public int IndexOf(GridPoint node) => node.X + node.Y * Strides.Y + node.Z * Strides.Z;

    public bool IsSolid(GridPoint node) => this[node] > 0;

    public bool Contains(GridPoint node) => (uint)node.X <= Cells.X && (uint)node.Y <= Cells.Y && (uint)node.Z <= Cells.Z;

    public Vector3 PositionOf(GridPoint node) => new Vector3(node.X, node.Y - Cells.Y, node.Z) * size / Cells.ToVector();

    public GridPoint NearestNode(Vector3 point)
    {
        Vector3 share = Vector3.Clamp(point / size + Vector3.UnitY, Vector3.Zero, Vector3.One);
        return GridPoint.From(Vector3.Round(share * Cells.ToVector()));
    }

    /// <summary>The change of distance per cell, which points into the solid.</summary>
    public Vector3 SlopeAt(GridPoint node)
    {
        int index = IndexOf(node);
        return new Vector3(
            Slope(index, node.X, Cells.X, Strides.X), Slope(index, node.Y, Cells.Y, Strides.Y), Slope(index, node.Z, Cells.Z, Strides.Z));
    }

    private float Slope(int index, int step, int steps, int stride)
    {
        int back = step > 0 ? 1 : 0, ahead = step < steps ? 1 : 0;
        return (Distances[index + ahead * stride] - Distances[index - back * stride]) / (back + ahead);
    }
}
