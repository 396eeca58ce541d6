namespace Vorel.Ecs;

/// <summary>A queued addition or removal. Its typed half is row <paramref name="dataIdx"/> of the pool.</summary>
public readonly record struct ComponentOperation(IOperationPool operationPool, int dataIdx, EntityId entityId);

/// <summary>The queued operations of one kind and one component type, held by value.</summary>
public interface IOperationPool
{
    /// <summary>Stores the operation's value, once the entity is in its final archetype.</summary>
    void Execute(World world, EntityId entityId, int operationIdx);

    /// <summary>Changes the entity's bits without moving it.</summary>
    void UpdateBitSet(World world, EntityId entityId, int operationIdx);

    void Reset();
}
