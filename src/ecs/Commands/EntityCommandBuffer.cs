/*
 * Queues additions, removals and destructions, and plays them back in batches when
 * ExecuteOperations is called. Each typed value lies in a pool for its component type, while one
 * common list keeps the order of requests across all types. Playback may run hooks that queue
 * more; those requests join the same lists and are picked up by a later pass. Afterwards, even on
 * an error, the lists and used pools are emptied for reuse.
 */
namespace Vorel.Ecs;

/// <summary>The structural changes that were requested while a world was locked.</summary>
public sealed class EntityCommandBuffer(World world)
{
    /// <summary>
    /// Indexed by component id. Ids start at 1, so slot 0 stays empty. Pools are made on first use
    /// and kept.
    /// </summary>
    private readonly IOperationPool?[] addOperationPoolMap = new IOperationPool?[ComponentIdManager.NumberOfComponents];
    private readonly IOperationPool?[] removeOperationPoolMap = new IOperationPool?[ComponentIdManager.NumberOfComponents];
    private readonly ECSDynamicArray<EntityId> destroyedEntities = new(32);
    private readonly ECSDynamicArray<EntityId> changedEntities = new(32);
    private readonly ECSDynamicArray<ComponentOperation> componentOperations = new(1024);
    /// <summary>
    /// Lets Clear reset just the pools that hold rows, without a search through both maps.
    /// </summary>
    private readonly HashSet<IOperationPool> usedOperationPools = [];
    private bool playing;

    public void DestroyEntity(EntityId entity) => destroyedEntities.Add() = entity;

    public void AddComponent<T>(EntityId entity, T component) where T : struct, IComponent
    {
        AddOperationPool<T> pool = GetAddOperationPool<T>();
        // The value is stored first, because the queued operation needs the row that Add returns.
        Enqueue(new ComponentOperation(pool, pool.Add(new AddComponentOperation<T>(component)), entity));
    }

    public void RemoveComponent<T>(EntityId entity) where T : struct, IComponent
    {
        RemoveOperationPool<T> pool = GetRemoveOperationPool<T>();
        Enqueue(new ComponentOperation(pool, pool.Add(new RemoveComponentOperation<T>()), entity));
    }

    /// <summary>
    /// Applies the requests: destructions, then bits, then one move for each entity, then values. What hooks
    /// queue meanwhile follows in the same call. An error drops whatever has not been applied.
    /// </summary>
    public void ExecuteOperations()
    {
        // A nested call during playback returns at once; the outer loop picks up whatever was
        // queued.
        if (playing || (destroyedEntities.numberOfItems == 0 && componentOperations.numberOfItems == 0))
            return;

        playing = true;
        try
        {
            PlayBatches();
        }
        finally
        {
            // This must come before Clear, which empties the list it reads. After a full playback
            // that list is already empty and nothing is restored.
            RestoreBitsOfUnmovedEntities();
            Clear();
            playing = false;
        }
    }

    private void PlayBatches()
    {
        int destroyed = 0, start = 0;
        while (destroyed < destroyedEntities.numberOfItems || start < componentOperations.numberOfItems)
        {
            // The count is read again in each round, so destructions queued meanwhile are
            // included. Operations on the destroyed entities are then skipped by their own alive
            // checks.
            while (destroyed < destroyedEntities.numberOfItems)
                world.DestroyEntity(destroyedEntities[destroyed++]);

            // Fixes the batch. If 3 operations are queued and hooks add 2 during the move, this
            // pass handles rows 0 to 2 and the next one rows 3 and 4.
            int end = componentOperations.numberOfItems;
            // All bits change before any move, so an entity that gains two components goes
            // straight to its final archetype.
            UpdateBits(start, end);
            MoveChangedEntities();
            StoreValues(start, end);
            start = end;
        }
    }

    private void UpdateBits(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            (IOperationPool pool, int row, EntityId entity) = componentOperations[i];
            pool.UpdateBitSet(world, entity, row);
            // An entity is listed once for each of its operations; the first move already sees all
            // its bits.
            changedEntities.Add() = entity;
        }
    }

    private void MoveChangedEntities()
    {
        for (int i = 0; i < changedEntities.numberOfItems; i++)
            if (world.IsEntityAlive(changedEntities[i]))
                world.MoveToMatchingArchetype(changedEntities[i]);
        // The list is emptied only after the last move, so an error on the way leaves it for the
        // restore step.
        changedEntities.numberOfItems = 0;
    }

    private void StoreValues(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            (IOperationPool pool, int row, EntityId entity) = componentOperations[i];
            pool.Execute(world, entity, row);
        }
    }

    // An error before the last move leaves entities whose bits are ahead of their archetypes.
    private void RestoreBitsOfUnmovedEntities()
    {
        for (int i = 0; i < changedEntities.numberOfItems; i++)
        {
            ref EntityData data = ref world.entityDataList[changedEntities[i].idx];
            // Without an archetype the entity has no stored components, so its set must be empty.
            if (data.archetype is null)
                data.componentBitSet.ClearAll();
            else
                data.componentBitSet.CopyFrom(data.archetype.componentBitSet);
        }
    }

    private void Clear()
    {
        componentOperations.numberOfItems = 0;
        changedEntities.numberOfItems = 0;
        destroyedEntities.numberOfItems = 0;
        // Rows start again at 0 in each pool, which is valid only because the operations that
        // point to them are dropped too.
        foreach (IOperationPool pool in usedOperationPools)
            pool.Reset();
    }

    private void Enqueue(ComponentOperation operation)
    {
        componentOperations.Add() = operation;
        usedOperationPools.Add(operation.operationPool);
    }

    /// <summary>
    /// A slot is filled only under the id of its own type, so the cast holds.
    /// </summary>
    private AddOperationPool<T> GetAddOperationPool<T>() where T : struct, IComponent =>
        (AddOperationPool<T>)(addOperationPoolMap[ComponentInfo<T>.id] ??= new AddOperationPool<T>());

    private RemoveOperationPool<T> GetRemoveOperationPool<T>() where T : struct, IComponent =>
        (RemoveOperationPool<T>)(removeOperationPoolMap[ComponentInfo<T>.id] ??= new RemoveOperationPool<T>());
}
