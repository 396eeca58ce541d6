using System.Diagnostics;

namespace Vorel.Ecs;

/// <summary>
/// Selects entities by component types. Narrowing changes the mask in place, so build a filter and run it in one go.
/// Entities come in the creation order of their archetypes, then by row. <see cref="FilterWalkExtensions"/> walks them.
/// </summary>
public readonly struct Filter
{
    public delegate void Iterator();
    public delegate void IteratorWithEntity(Entity entity);
    public delegate void Iterator<C1>(ref C1 component1);
    public delegate void IteratorWithEntity<C1>(Entity entity, ref C1 component1);
    public delegate void Iterator<C1, C2>(ref C1 component1, ref C2 component2);
    public delegate void IteratorWithIteration<C1, C2>(ref Iteration iteration, ref C1 component1, ref C2 component2);
    public delegate void IteratorWithEntity<C1, C2>(Entity entity, ref C1 component1, ref C2 component2);
    public delegate void IteratorWithEntityWithIteration<C1, C2>(
        ref Iteration iteration, Entity entity, ref C1 component1, ref C2 component2);
    public delegate void Iterator<C1, C2, C3>(ref C1 component1, ref C2 component2, ref C3 component3);
    public delegate void IteratorWithEntity<C1, C2, C3>(Entity entity, ref C1 component1, ref C2 component2, ref C3 component3);
    public delegate void Iterator<C1, C2, C3, C4>(ref C1 component1, ref C2 component2, ref C3 component3, ref C4 component4);
    public delegate void IteratorWithEntity<C1, C2, C3, C4>(
        Entity entity, ref C1 component1, ref C2 component2, ref C3 component3, ref C4 component4);

    public readonly ComponentMask componentMask;
    public readonly World world;
    private readonly StackTrace? stackTrace;

    /// <summary>Clears the mask and makes a filter over it.</summary>
    public Filter(World world, ComponentMask componentMask)
    {
        componentMask.excludeComponentSet.ClearAll();
        componentMask.includeComponentSet.ClearAll();
        this.world = world;
        this.componentMask = componentMask;
        stackTrace = World.EnableDebug ? new StackTrace(fNeedFileInfo: true) : null;
    }

    public Filter Include<C1>() where C1 : struct, IComponent
    {
        componentMask.Include<C1>();
        return this;
    }

    public Filter Include<C1, C2>() where C1 : struct, IComponent where C2 : struct, IComponent => Include<C1>().Include<C2>();

    public Filter Exclude<C1>() where C1 : struct, IComponent
    {
        componentMask.Exclude(ComponentInfo<C1>.id);
        return this;
    }

    public void SetComponentMask(ComponentMask _componentMask) => componentMask.Set(_componentMask);

    /// <summary>The first match, or the default handle (which is not <see cref="Entity.Null"/>).</summary>
    public Entity Singleton() => FirstOccupiedArchetype() is { } archetype ? archetype.entities[0] : default;

    /// <summary>The first match's component. With no match, reading the result fails.</summary>
    public ComponentRef<C1> Singleton<C1>() where C1 : struct, IComponent =>
        Include<C1>().FirstOccupiedArchetype() is { } archetype ? new(archetype.GetComponentPool<C1>()!, 0) : default;

    /// <summary>The first match's components. With no match, reading the result fails.</summary>
    public ComponentRef<C1, C2> Singleton<C1, C2>() where C1 : struct, IComponent where C2 : struct, IComponent =>
        Include<C1, C2>().FirstOccupiedArchetype() is { } archetype
            ? new(archetype.GetComponentPool<C1>()!, 0, archetype.GetComponentPool<C2>()!, 0)
            : default;

    public int NumberOfEntities()
    {
        int count = 0;
        foreach (Archetype archetype in GetQuery().archetypes)
            count += archetype.entities.numberOfItems;
        return count;
    }

    public bool IsEmpty() => FirstOccupiedArchetype() is null;

    public Entity[] GetEntities()
    {
        var entities = new Entity[NumberOfEntities()];
        GetEntities(entities);
        return entities;
    }

    /// <summary>Copies as many matches as fit, and returns their number.</summary>
    public int GetEntities(Entity[] results)
    {
        int copied = 0;
        using ChunkWalk walk = Walk();
        while (copied < results.Length && walk.NextArchetype())
            for (int row = 0; row < walk.RowCount && copied < results.Length; row++)
                results[copied++] = walk.EntityAt(row);
        return copied;
    }

    public void DestroyAll() => this.For(static entity => entity.Destroy());

    public void AddComponentAll<C>(C value) where C : struct, IComponent
    {
        // A callback would have to capture the value, which allocates.
        using ChunkWalk walk = Walk();
        while (walk.NextArchetype())
            for (int row = 0; row < walk.RowCount; row++)
                walk.EntityAt(row).AddComponent(value);
    }

    public void RemoveComponentAll<C>() where C : struct, IComponent => this.For(static entity => entity.RemoveComponent<C>());

    internal ChunkWalk Walk() => new(world, GetQuery());

    internal Query GetQuery()
    {
        Query query = world.GetQuery(componentMask);
        if (World.EnableDebug && stackTrace is not null)
            query.AddCaller(stackTrace);
        return query;
    }

    private Archetype? FirstOccupiedArchetype() =>
        GetQuery().archetypes.Find(static archetype => archetype.entities.numberOfItems > 0);
}
