namespace Game;

/// <summary>Spreads points through a box around the origin, no two closer than a minimum distance.</summary>
public sealed class PoissonGrid3D
{
    private readonly Vector3?[,,] grid;
    public readonly float cellSize;
    public readonly Vector3 offset;
    public readonly float mindDistance;
    public readonly Vector3 size;

    /// <summary>The accepted points, without the seeds.</summary>
    public List<Vector3> sampledPositions = [];

    // Seeds are not kept apart, so one may find its cell taken.
    private readonly List<Vector3> displaced = [];

    public PoissonGrid3D(float minDistance, Vector3 gridSize)
    {
        cellSize = minDistance / 1.7320508f;
        Vector3 cells = gridSize / cellSize;
        grid = new Vector3?[(int)MathF.Ceiling(cells.X), (int)MathF.Ceiling(cells.Y), (int)MathF.Ceiling(cells.Z)];
        (size, offset, mindDistance) = (gridSize, gridSize / 2, minDistance);
    }

    public int Width => grid.GetLength(0);

    public int Height => grid.GetLength(1);

    public int Depth => grid.GetLength(2);

    /// <param name="registeredPositions">Points to grow from, inside the box. The list is shuffled.</param>
    /// <param name="limitSampleK">Candidates to try around a point before giving it up.</param>
    public void Sample(List<Vector3> registeredPositions, int limitSampleK)
    {
        RandomSource random = RandomSource.Shared;
        Array.Clear(grid);
        displaced.Clear();
        sampledPositions = [];

        registeredPositions.VorShuffle();
        List<Vector3> active = registeredPositions.Count > 0
            ? [.. registeredPositions]
            : [GetWorldPos((random.Range(0, Width), random.Range(0, Height), random.Range(0, Depth)))];
        active.ForEach(InsertGridPoint);

        bool finished = DartThrowing.Run(active, limitSampleK, random, around =>
        {
            Vector3 candidate = around + random.Range(mindDistance, 2 * mindDistance) * random.Direction();
            if (!IsInBox(candidate) || IsCrowded(candidate)) return null;
            InsertGridPoint(candidate);
            sampledPositions.Add(candidate);
            return candidate;
        });
        if (!finished) Log.Warning("Poisson sampling took too long, exiting to prevent freeze.");
    }

    public void InsertGridPoint(Vector3 pos)
    {
        (int x, int y, int z) = GetGridPos(pos);
        ref Vector3? cell = ref grid[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1), Math.Clamp(z, 0, Depth - 1)];
        if (cell is { } earlier) displaced.Add(earlier);
        cell = pos;
    }

    public (int X, int Y, int Z) GetGridPos(Vector3 pos)
    {
        Vector3 cell = (pos + offset) / cellSize;
        return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.Z));
    }

    public Vector3 GetWorldPos((int X, int Y, int Z) cell) => new Vector3(cell.X, cell.Y, cell.Z) * cellSize - offset;

    public bool IsOutOfBounds((int X, int Y, int Z) cell) =>
        (uint)cell.X >= Width || (uint)cell.Y >= Height || (uint)cell.Z >= Depth;

    /// <summary>The block of cells centred on one, inside the grid or not, with x outermost and z innermost.</summary>
    public IEnumerable<(int X, int Y, int Z)> Neighbors((int X, int Y, int Z) cell, int reach = 1)
    {
        IEnumerable<int> steps = Enumerable.Range(-reach, 2 * reach + 1);
        return from x in steps from y in steps from z in steps select (cell.X + x, cell.Y + y, cell.Z + z);
    }

    private bool IsInBox(Vector3 point) =>
        Vector3.LessThanOrEqualAll(-offset, point) && Vector3.LessThanAll(point, offset) && !IsOutOfBounds(GetGridPos(point));

    private bool IsCrowded(Vector3 candidate) => Neighbors(GetGridPos(candidate), DartThrowing.CellReach)
        .Where(cell => !IsOutOfBounds(cell))
        .Select(cell => grid[cell.X, cell.Y, cell.Z])
        .OfType<Vector3>()
        .Concat(displaced)
        .Any(point => Vector3.DistanceSquared(point, candidate) < mindDistance * mindDistance);
}
