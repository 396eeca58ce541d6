namespace Vorel.Ecs;

/// <summary>
/// Steps through a query's rows one chunk at a time, and keeps the world locked until it is disposed.
/// Rows and archetypes that appear after it began are left out.
/// </summary>
internal struct ChunkWalk : IDisposable
{
    private const int ChunkSize = IComponentPool.ChunkSize;

    private readonly World world;
    private readonly Query query;
    private readonly int archetypeCount;
    private Archetype archetype = null!;
    private int nextArchetype;
    private int rowsLeft;
    private int chunk;

    public ChunkWalk(World world, Query query)
    {
        this.world = world;
        this.query = query;
        archetypeCount = query.archetypes.Count;
        query.SnapshotRowCounts();
        world.LockComponentOperations();
    }

    /// <summary>The number of rows in the current chunk.</summary>
    public int Count { get; private set; }

    public bool NextChunk()
    {
        chunk++;
        while (rowsLeft == 0)
        {
            if (nextArchetype == archetypeCount)
                return false;
            archetype = query.archetypes[nextArchetype];
            rowsLeft = query.archetypeEntityNumberBuffer[nextArchetype++];
            chunk = 0;
        }
        Count = Math.Min(rowsLeft, ChunkSize);
        rowsLeft -= Count;
        return true;
    }

    public readonly Entity EntityAt(int i) => archetype.entities[chunk * ChunkSize + i];

    public readonly Span<T> Column<T>() where T : struct, IComponent =>
        archetype.GetComponentPool<T>()!.components.itemArrays[chunk].AsSpan(0, Count);

    public readonly void Dispose() => world.UnlockComponentOperation();
}
