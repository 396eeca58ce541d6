namespace Vorel.Ecs;

/// <summary>The table of all entities with one set of component types: a row for each entity, a column for each type.</summary>
public sealed class Archetype
{
    public readonly BitSet componentBitSet;
    public readonly ECSDynamicArray<Entity> entities = new(32);
    public readonly IComponentPool[] componentPools;

    /// <summary>The id of each column, ascending.</summary>
    public readonly int[] componentIds;

    public readonly List<IEntityConstructor> entityConstructors = new(4);

    /// <param name="componentBitSet">Kept as the archetype's key, so nobody may change it afterwards.</param>
    public Archetype(BitSet componentBitSet)
    {
        this.componentBitSet = componentBitSet;
        componentIds = [.. componentBitSet.Iterate()];
        componentPools = Array.ConvertAll(
            componentIds, id => (IComponentPool)Activator.CreateInstance(ComponentIdManager.GetComponentPoolType(id))!);
    }

    public IComponentPool? GetComponentPool(int componentId)
    {
        for (int i = 0; i < componentIds.Length; i++)
            if (componentIds[i] == componentId)
                return componentPools[i];
        return null;
    }

    public ComponentPool<T>? GetComponentPool<T>() where T : struct, IComponent =>
        (ComponentPool<T>?)GetComponentPool(ComponentInfo<T>.id);

    /// <summary>
    /// Runs the constructors on the entity in a row. If one of them moves the entity, the rest follow it,
    /// but for those that it no longer matches.
    /// </summary>
    public void ConstructNewEntity(int entityIdx)
    {
        Entity entity = entities[entityIdx];
        for (int i = 0; i < entityConstructors.Count && entity.IsAlive(); i++)
        {
            IEntityConstructor constructor = entityConstructors[i];
            EntityData place = entity.world.entityDataList[entity.id.idx];
            if (place.archetype!.entityConstructors.Contains(constructor))
                constructor.Construct(place.archetype, place.archetypeIdx);
        }
    }

    public override string ToString() => ComponentIdManager.GetComponentNames(componentIds);

    /// <summary>Appends a row of zero values and returns its index.</summary>
    internal int AddRow(Entity entity)
    {
        entities.Add() = entity;
        foreach (IComponentPool pool in componentPools)
            pool.AddComponent();
        return entities.numberOfItems - 1;
    }

    /// <summary>Runs the reset hooks of the values that the entity's next archetype, if any, has no column for.</summary>
    internal void ResetLeavingComponents(int row, Archetype? target)
    {
        for (int i = 0; i < componentIds.Length; i++)
            if (target is null || !target.componentBitSet.IsBitSet(componentIds[i]))
                componentPools[i].ResetComponent(row);
    }

    /// <summary>Copies the values of the types that both archetypes hold.</summary>
    internal void CopyRow(int row, Archetype target, int targetRow)
    {
        for (int from = 0, to = 0; from < componentIds.Length && to < target.componentIds.Length;)
        {
            if (componentIds[from] < target.componentIds[to])
                from++;
            else if (componentIds[from] > target.componentIds[to])
                to++;
            else
                target.componentPools[to++].CopyComponentData(componentPools[from++], row, targetRow);
        }
    }

    /// <summary>Removes a row without running hooks, and tells the entity that fills the hole its new row.</summary>
    internal void RemoveRow(int row, EntityDataList table)
    {
        foreach (IComponentPool pool in componentPools)
            pool.SwapAndRemoveComponentMoved(row);

        int last = --entities.numberOfItems;
        if (row != last)
        {
            entities[row] = entities[last];
            table[entities[row].id.idx].archetypeIdx = row;
        }
        entities[last] = default;
    }
}
