namespace Platform;

/// <summary>What some cuts changed: the new surfaces, and the points of the top that are gone.</summary>
internal sealed record GroundChange(ChunkSurface[] Surfaces, Vector3[] LostTop);

/// <summary>Turns cuts into chunk surfaces. It touches no scene, so any thread may use it, one at a time.</summary>
internal sealed class GroundSculptor
{
    private readonly GroundField ground;
    private readonly Excavator excavator;
    private readonly PatchMesher mesher;
    private readonly ChunkPatches[,,] chunks;
    private readonly List<ChunkPatches> staleChunks = [];

    public GroundSculptor(Vector3 size)
    {
        ground = new GroundField(size);
        excavator = new Excavator(ground);
        mesher = new PatchMesher(ground);
        GridPoint count = (ground.Cells + GridPoint.All(ChunkPatches.ChunkCells - 1)) / ChunkPatches.ChunkCells;
        chunks = new ChunkPatches[count.X, count.Y, count.Z];
        for (int y = 0; y < count.Y; y++)
        {
            for (int z = 0; z < count.Z; z++)
            {
                for (int x = 0; x < count.X; x++) staleChunks.Add(chunks[x, y, z] = new ChunkPatches(new GridPoint(x, y, z), ground.Cells));
            }
        }
    }

    /// <summary>Applies the cuts and meshes each patch that they changed once. The first call meshes every patch.</summary>
    public GroundChange Carve(params ReadOnlySpan<Cut> cuts)
    {
        List<Vector3> lostTop = [];
        foreach (Cut cut in cuts)
        {
            excavator.Apply(cut);
            foreach ((GridPoint start, int length) in excavator.Changed) MarkStale(start, start + GridPoint.Along(0, length - 1));
            foreach (GridPoint node in excavator.Opened)
            {
                if (node.Y == ground.Cells.Y) lostTop.Add(ground.PositionOf(node));
            }
        }

        var change = new GroundChange([.. staleChunks.Select(chunk => chunk.Refresh(mesher))], [.. lostTop]);
        staleChunks.Clear();
        return change;
    }

    // A node shapes the cells around it and the normals of the cells around those.
    private void MarkStale(GridPoint minNode, GridPoint maxNode)
    {
        for (int face = 0; face < 6; face++) MarkLidsStale(face, minNode, maxNode);

        GridPoint first = GridPoint.Max(minNode - GridPoint.All(2), default) / ChunkPatches.PatchCells;
        GridPoint last = GridPoint.Min(maxNode + GridPoint.All(1), ground.Cells - GridPoint.All(1)) / ChunkPatches.PatchCells;
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                for (int x = first.X; x <= last.X; x++) MarkStale(new GridPoint(x, y, z));
            }
        }
    }

    // The nodes on a chunk's border belong to the lids of the chunks on both sides.
    private void MarkLidsStale(int face, GridPoint minNode, GridPoint maxNode)
    {
        int axis = face / 2, plane = face % 2 == 1 ? ground.Cells[axis] : 0;
        if (minNode[axis] > plane || maxNode[axis] < plane) return;
        GridPoint lastChunk = new(chunks.GetLength(0) - 1, chunks.GetLength(1) - 1, chunks.GetLength(2) - 1);
        GridPoint first = GridPoint.Max(OnPlane(minNode) - GridPoint.All(1), default) / ChunkPatches.ChunkCells;
        GridPoint last = GridPoint.Min(OnPlane(maxNode) / ChunkPatches.ChunkCells, lastChunk);
        for (int y = first.Y; y <= last.Y; y++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                for (int x = first.X; x <= last.X; x++)
                {
                    ChunkPatches chunk = chunks[x, y, z];
                    if (!chunk.IsStale) staleChunks.Add(chunk);
                    chunk.MarkLidStale(face);
                }
            }
        }

        GridPoint OnPlane(GridPoint node) => node + GridPoint.Along(axis, plane - node[axis]);
    }

    private void MarkStale(GridPoint patch)
    {
        GridPoint place = patch / ChunkPatches.PerSide;
        ChunkPatches chunk = chunks[place.X, place.Y, place.Z];
        if (!chunk.IsStale) staleChunks.Add(chunk);
        chunk.MarkStale(patch - place * ChunkPatches.PerSide);
    }
}
