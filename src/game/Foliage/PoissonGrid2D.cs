namespace Game;

/// <summary>Spreads points over a horizontal rectangle around the origin, no two closer than a minimum distance.</summary>
public sealed class PoissonGrid2D
{
    private Vector3?[,] grid = new Vector3?[0, 0];

    /// <summary>The seeds, then the accepted points.</summary>
    public List<Vector3> sampledPositions = [];
    [ReadOnly] public float cellSize;
    [ReadOnly] public Vector3 offset;

    // Seeds are not kept apart, so one may find its cell taken.
    private readonly List<Vector3> displaced = [];

    /// <summary>Where the draws come from, for a result that repeats; the shared source when unset.</summary>
    public RandomSource? Random { get; init; }

    public int Width => grid.GetLength(0);

    public int Height => grid.GetLength(1);

    /// <param name="registeredPositions">Points to grow from, inside the rectangle. The list is shuffled.</param>
    /// <param name="limitSampleK">Candidates to try around a point before giving it up.</param>
    public void Sample(List<Vector3> registeredPositions, float minDistance, int limitSampleK, Vector2 gridSize)
    {
        RandomSource random = Random ?? RandomSource.Shared;
        cellSize = minDistance / 1.4142135f;
        grid = new Vector3?[(int)MathF.Ceiling(gridSize.X / cellSize), (int)MathF.Ceiling(gridSize.Y / cellSize)];
        offset = new Vector3(gridSize.X / 2, 0, gridSize.Y / 2);
        displaced.Clear();

        registeredPositions.VorShuffle();
        sampledPositions = registeredPositions.Count > 0
            ? [.. registeredPositions]
            : [GetWorldPos((random.Range(0, Width), random.Range(0, Height)))];
        sampledPositions.ForEach(InsertGridPoint);

        bool finished = DartThrowing.Run([.. sampledPositions], limitSampleK, random, around =>
        {
            (float sin, float cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            Vector3 candidate = around + new Vector3(cos, 0, sin) * random.Range(minDistance, 2 * minDistance);
            if (!IsOnCanvas(candidate) || IsCrowded(candidate, minDistance)) return null;
            InsertGridPoint(candidate);
            sampledPositions.Add(candidate);
            return candidate;
        });
        if (!finished) Log.Warning("Poisson Sampling took too long, exiting early.");
    }

    public void InsertGridPoint(Vector3 pos)
    {
        (int x, int y) = GetGridPos(pos);
        ref Vector3? cell = ref grid[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)];
        if (cell is { } earlier) displaced.Add(earlier);
        cell = pos;
    }

    public (int X, int Y) GetGridPos(Vector3 pos) =>
        ((int)MathF.Floor((pos.X + offset.X) / cellSize), (int)MathF.Floor((pos.Z + offset.Z) / cellSize));

    public Vector3 GetWorldPos((int X, int Y) cell) => new Vector3(cell.X, 0, cell.Y) * cellSize - offset;

    public bool IsOutOfBounds((int X, int Y) cell) => (uint)cell.X >= Width || (uint)cell.Y >= Height;

    /// <summary>The block of cells centred on one, inside the grid or not.</summary>
    public IEnumerable<(int X, int Y)> Neighbors((int X, int Y) cell, int reach = 1)
    {
        for (int x = -reach; x <= reach; x++)
        {
            for (int y = -reach; y <= reach; y++) yield return (cell.X + x, cell.Y + y);
        }
    }

    private bool IsOnCanvas(Vector3 point) =>
        -offset.X <= point.X && point.X < offset.X && -offset.Z <= point.Z && point.Z < offset.Z;

    private bool IsCrowded(Vector3 candidate, float minDistance)
    {
        foreach ((int X, int Y) cell in Neighbors(GetGridPos(candidate), DartThrowing.CellReach))
        {
            if (!IsOutOfBounds(cell) && grid[cell.X, cell.Y] is { } point && IsTooClose(point)) return true;
        }

        return displaced.Exists(IsTooClose);

        bool IsTooClose(Vector3 point) => Vector3.DistanceSquared(point, candidate) < minDistance * minDistance;
    }
}
