namespace Vorel.Ecs;

/// <summary>
/// Steps through a query's archetypes and their chunks, and keeps the world locked until it is disposed.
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
    private int chunk;

    public ChunkWalk(World world, Query query)
    {
        this.world = world;
        this.query = query;
        archetypeCount = query.archetypes.Count;
        query.SnapshotRowCounts();
        world.LockComponentOperations();
    }

    /// <summary>The number of rows to visit in the current archetype.</summary>
    public int RowCount { get; private set; }

    /// <summary>The first row of the current chunk.</summary>
    public readonly int ChunkStart => chunk * ChunkSize;

    public bool NextArchetype()
    {
        if (nextArchetype == archetypeCount)
            return false;

        archetype = query.archetypes[nextArchetype];
        RowCount = query.archetypeEntityNumberBuffer[nextArchetype++];
        chunk = -1;
        return true;
    }

    public bool NextChunk() => ++chunk * ChunkSize < RowCount;

    public readonly Entity EntityAt(int row) => archetype.entities[row];

    /// <summary>The chunks of one column of the current archetype.</summary>
    public readonly T[][] Column<T>() where T : struct, IComponent => archetype.GetComponentPool<T>()!.components.itemArrays;

    /// <summary>The rows to visit in the current chunk.</summary>
    public readonly Span<T> ChunkOf<T>(T[][] column) => column[chunk].AsSpan(0, Math.Min(ChunkSize, RowCount - ChunkStart));

    public readonly void Dispose() => world.UnlockComponentOperation();
}
