namespace Platform;

/// <summary>
/// The surface of a chunk, kept in patches of a metre each way and a lid for each face of the terrain's box that it touches.
/// A dig meshes only the patches around it anew, however riddled the rest of the chunk is.
/// </summary>
internal sealed class ChunkPatches(GridPoint place, GridPoint groundCells)
{
    public const int PatchCells = 4, PerSide = 4, ChunkCells = PerSide * PatchCells;

    // The cuts and the top come first, then the sides, so that each of the two pictures is one run of patches.
    private const int Top = PerSide * PerSide * PerSide, FirstSide = Top + 1, Underside = FirstSide + 4;

    private static readonly int[] lidFaces = [3, 0, 1, 4, 5, 2];

    private readonly Mesh?[] patches = new Mesh?[Underside + 1];
    private readonly GridPoint first = place * ChunkCells, last = GridPoint.Min((place + GridPoint.All(1)) * ChunkCells, groundCells);

    /// <summary>A bit for each patch of cuts.</summary>
    private ulong stale = ulong.MaxValue;

    public bool IsStale => stale != 0;

    /// <param name="patch">Its place in the chunk, counted in patches.</param>
    public void MarkStale(GridPoint patch) => stale |= 1UL << (patch.Y * PerSide + patch.Z) * PerSide + patch.X;

    public ChunkSurface Refresh(PatchMesher mesher)
    {
        (GridPoint staleMin, GridPoint staleMax) = (last, first);
        bool openChanged = false, sidesChanged = false;
        for (; IsStale; stale &= stale - 1)
        {
            int i = BitOperations.TrailingZeroCount(stale);
            GridPoint min = first + new GridPoint(i % PerSide, i / (PerSide * PerSide), i / PerSide % PerSide) * PatchCells;
            GridPoint max = GridPoint.Min(min + GridPoint.All(PatchCells), last);
            if (min.X >= max.X || min.Y >= max.Y || min.Z >= max.Z) continue;
            openChanged |= Replace(i, mesher.Cuts(min, max));
            (staleMin, staleMax) = (GridPoint.Min(staleMin, min), GridPoint.Max(staleMax, max));
        }

        for (int i = Top; i <= Underside; i++)
        {
            int face = lidFaces[i - Top], axis = face / 2;
            bool reached = face % 2 == 1 ? staleMax[axis] == groundCells[axis] : staleMin[axis] == 0;
            if (!reached || !Replace(i, mesher.Lid(first, last, face))) continue;
            openChanged |= i == Top;
            sidesChanged |= i is >= FirstSide and < Underside;
        }

        return new ChunkSurface(
            place,
            [.. patches.OfType<Mesh>()],
            openChanged ? Triangulation.Of(patches.AsSpan(..FirstSide)) : null,
            sidesChanged ? Triangulation.Of(patches.AsSpan(FirstSide..Underside)) : null);
    }

    private bool Replace(int index, Mesh? patch)
    {
        bool changed = patches[index] != patch;
        patches[index] = patch;
        return changed;
    }
}
