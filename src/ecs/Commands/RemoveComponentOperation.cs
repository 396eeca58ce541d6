/*
 * Holds queued removals of one component type. The whole effect lies in clearing the bit; the
 * command buffer then moves the entity to the archetype that fits its remaining bits.
 */
namespace Vorel.Ecs;

public readonly struct RemoveComponentOperation<T> where T : struct, IComponent
{
    public void UpdateBitSet(World world, EntityId entityId)
    {
        // Clearing a bit that is not set changes nothing. Operations run in queue order, so a
        // removal after an addition in one batch wins.
        if (world.IsEntityAlive(entityId))
            world.entityDataList[entityId.idx].componentBitSet.ClearBit(ComponentInfo<T>.id);
    }
}

public sealed class RemoveOperationPool<T> : IOperationPool where T : struct, IComponent
{
    /// <summary>
    /// The elements carry no data; their rows exist so that removals are addressed like additions.
    /// </summary>
    private readonly ECSDynamicArray<RemoveComponentOperation<T>> operations = new(32);

    /// <summary>Keeps the operation and returns its row.</summary>
    public int Add(RemoveComponentOperation<T> operation)
    {
        operations.Add() = operation;
        return operations.numberOfItems - 1;
    }

    public void Execute(World world, EntityId entityId, int operationIdx)
    {
        // The move has already dropped the value.
    }

    public void UpdateBitSet(World world, EntityId entityId, int operationIdx) =>
        operations[operationIdx].UpdateBitSet(world, entityId);

    public void Reset() => operations.numberOfItems = 0;
}
