namespace Platform;

/// <summary>What some cuts changed: the new surfaces, and the points of the top that are gone.</summary>
internal sealed record GroundChange(ChunkSurface[] Surfaces, Vector3[] LostTop);

/// <summary>Turns cuts into chunk surfaces. It touches no scene, so any thread may use it, one at a time.</summary>
internal sealed class GroundSculptor
{
    /// <summary>A node shapes the cells around it and the normals of the cells around those.</summary>
    private static readonly GridPoint influence = GridPoint.All(2);

    private readonly GroundField ground;
    private readonly Excavator excavator;
    private readonly ChunkMesher mesher;
    private readonly HashSet<GridPoint> staleChunks = [];

    public GroundSculptor(Vector3 size)
    {
        ground = new GroundField(size);
        excavator = new Excavator(ground);
        mesher = new ChunkMesher(ground);
        MarkStale(default, ground.Cells);
    }

    /// <summary>Applies the cuts and meshes each chunk that they changed once. The first call meshes every chunk.</summary>
    public GroundChange Carve(params ReadOnlySpan<Cut> cuts)
    {
        List<Vector3> lostTop = [];
        foreach (Cut cut in cuts)
        {
            if (excavator.Apply(cut) is var (min, max)) MarkStale(min, max);
            foreach (GridPoint node in excavator.Opened)
            {
                if (node.Y == ground.Cells.Y) lostTop.Add(ground.PositionOf(node));
            }
        }

        var change = new GroundChange([.. staleChunks.Select(mesher.Build)], [.. lostTop]);
        foreach (ChunkSurface surface in change.Surfaces) MeshCollider.Prepare(surface.Whole);
        staleChunks.Clear();
        return change;
    }

    private void MarkStale(GridPoint minNode, GridPoint maxNode)
    {
        GridPoint first = GridPoint.Max(minNode - influence, default) / ChunkMesher.ChunkCells;
        GridPoint last = (GridPoint.Min(maxNode + influence, ground.Cells) - GridPoint.All(1)) / ChunkMesher.ChunkCells;
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                for (int x = first.X; x <= last.X; x++) staleChunks.Add(new GridPoint(x, y, z));
            }
        }
    }
}
