/*
 * Holds queued additions of one component type by value, so that queuing needs no boxing. The
 * command buffer calls UpdateBitSet for a whole batch, moves the entities, and then calls Execute,
 * which writes the values into the archetype's pool. The flag set in the first step decides how
 * the last one writes.
 */
namespace Vorel.Ecs;

public struct AddComponentOperation<T>(T componentValue) where T : struct, IComponent
{
    public T componentValue = componentValue;

    /// <summary>Whether the entity lacked the component at this operation's turn.</summary>
    public bool newComponent;

    public void UpdateBitSet(World world, EntityId entityId)
    {
        // When the same type is added twice in a batch, only the first addition sets the bit and
        // the flag; the second finds the component present.
        if (!world.IsEntityAlive(entityId) || world.HasComponent<T>(entityId))
            return;

        newComponent = true;
        world.entityDataList[entityId.idx].componentBitSet.SetBit(ComponentInfo<T>.id);
    }

    public readonly void Execute(World world, EntityId entityId)
    {
        // An entity that has died, or lost the component to a later removal in the batch, gets no
        // value.
        if (!world.IsEntityAlive(entityId) || !world.HasComponent<T>(entityId))
            return;

        // The place is read here and not earlier, because the move changes both archetype and
        // index.
        ref EntityData data = ref world.entityDataList[entityId.idx];
        ComponentPool<T> column = data.archetype!.GetComponentPool<T>()!;
        if (newComponent)
            column.SetNewComponent(data.archetypeIdx, componentValue);
        else
            column[data.archetypeIdx] = componentValue;
    }
}

public sealed class AddOperationPool<T> : IOperationPool where T : struct, IComponent
{
    private readonly ECSDynamicArray<AddComponentOperation<T>> operations = new(32);

    /// <summary>Keeps the operation and returns its row.</summary>
    public int Add(AddComponentOperation<T> operation)
    {
        operations.Add() = operation;
        return operations.numberOfItems - 1;
    }

    public void Execute(World world, EntityId entityId, int operationIdx) => operations[operationIdx].Execute(world, entityId);

    /// <summary>
    /// The flag must last until Execute, so the call has to reach the stored element and not a
    /// copy.
    /// </summary>
    public void UpdateBitSet(World world, EntityId entityId, int operationIdx) =>
        operations[operationIdx].UpdateBitSet(world, entityId);

    public void Reset() => operations.numberOfItems = 0;
}
