namespace Platform;

/// <summary>
/// The surface of a chunk, kept in patches of a metre each way and a lid for each face of the terrain's box that it touches.
/// A dig meshes only the patches around it anew, however riddled the rest of the chunk is, and a lid only if it changed
/// a node on the lid's face.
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

    /// <summary>A bit for each face, numbered as in <see cref="CubeCases.Faces"/>.</summary>
    private int staleLids = 0b111111;

    public bool IsStale => (stale | (uint)staleLids) != 0;

    /// <param name="patch">Its place in the chunk, counted in patches.</param>
    public void MarkStale(GridPoint patch) => stale |= 1UL << (patch.Y * PerSide + patch.Z) * PerSide + patch.X;

    /// <summary>A lid depends on nothing but the nodes on its face, so it is meshed anew only when one of those changed.</summary>
    public void MarkLidStale(int face) => staleLids |= 1 << face;

    public ChunkSurface Refresh(PatchMesher mesher)
    {
        bool openChanged = false, sidesChanged = false;
        for (; stale != 0; stale &= stale - 1)
        {
            int i = BitOperations.TrailingZeroCount(stale);
            GridPoint min = first + new GridPoint(i % PerSide, i / (PerSide * PerSide), i / PerSide % PerSide) * PatchCells;
            GridPoint max = GridPoint.Min(min + GridPoint.All(PatchCells), last);
            if (min.X >= max.X || min.Y >= max.Y || min.Z >= max.Z) continue;
            openChanged |= Replace(i, mesher.Cuts(min, max));
        }

        for (int i = Top; i <= Underside; i++)
        {
            int face = lidFaces[i - Top], axis = face / 2;
            bool onFace = face % 2 == 1 ? last[axis] == groundCells[axis] : first[axis] == 0;
            if ((staleLids & 1 << face) == 0 || !onFace || !Replace(i, mesher.Lid(first, last, face))) continue;
            openChanged |= i == Top;
            sidesChanged |= i is >= FirstSide and < Underside;
        }

        staleLids = 0;

        return new ChunkSurface(
            place,
            [.. patches.OfType<Mesh>()],
            openChanged ? Present(..FirstSide) : null,
            sidesChanged ? Present(FirstSide..Underside) : null);
    }

    private Mesh[] Present(Range range)
    {
        int count = 0;
        foreach (Mesh? patch in patches.AsSpan(range)) count += patch is null ? 0 : 1;
        var present = new Mesh[count];
        count = 0;
        foreach (Mesh? patch in patches.AsSpan(range))
        {
            if (patch is not null) present[count++] = patch;
        }

        return present;
    }

    private bool Replace(int index, Mesh? patch)
    {
        bool changed = patches[index] != patch;
        patches[index] = patch;
        return changed;
    }
}
