/*
 * Turns sets of included and excluded component types into a list of matching archetypes, and
 * reads or changes the entities stored there. The constructor empties a mask, Include and Exclude
 * fill it, and each operation then hands it to the world through GetQuery and works on the query
 * that comes back. Counting and singleton lookups read the archetypes directly, while copying and
 * bulk changes go through a ChunkWalk, which keeps the world locked until it is disposed.
 */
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
    /// <summary>
    /// Component arguments refer to the column's own storage, so what a callback assigns is stored
    /// without a copy back.
    /// </summary>
    public delegate void Iterator<Component1>(ref Component1 component1);
    public delegate void IteratorWithEntity<Component1>(Entity entity, ref Component1 component1);
    public delegate void Iterator<Component1, Component2>(ref Component1 component1, ref Component2 component2);
    /// <summary>
    /// The iteration comes by reference because the walk reads the same variable after the call; a
    /// copy would lose the request to stop.
    /// </summary>
    public delegate void IteratorWithIteration<Component1, Component2>(
        ref Iteration iteration, ref Component1 component1, ref Component2 component2);
    public delegate void IteratorWithEntity<Component1, Component2>(
        Entity entity, ref Component1 component1, ref Component2 component2);
    public delegate void IteratorWithEntityWithIteration<Component1, Component2>(
        ref Iteration iteration, Entity entity, ref Component1 component1, ref Component2 component2);
    public delegate void Iterator<Component1, Component2, Component3>(
        ref Component1 component1, ref Component2 component2, ref Component3 component3);
    public delegate void IteratorWithEntity<Component1, Component2, Component3>(
        Entity entity, ref Component1 component1, ref Component2 component2, ref Component3 component3);
    public delegate void Iterator<Component1, Component2, Component3, Component4>(
        ref Component1 component1, ref Component2 component2, ref Component3 component3, ref Component4 component4);
    public delegate void IteratorWithEntity<Component1, Component2, Component3, Component4>(
        Entity entity, ref Component1 component1, ref Component2 component2, ref Component3 component3,
        ref Component4 component4);

    /// <summary>
    /// Copies of the struct share this one mask, so narrowing a copy narrows the filter that it
    /// came from.
    /// </summary>
    public readonly ComponentMask componentMask;
    public readonly World world;
    /// <summary>
    /// Taken at construction, while the code that builds the filter is still on the stack. Null if
    /// debugging was off at that moment.
    /// </summary>
    private readonly StackTrace? stackTrace;

    /// <summary>Clears the mask and makes a filter over it.</summary>
    public Filter(World world, ComponentMask componentMask)
    {
        // Q hands over the same mask every time, so the previous filter's conditions would
        // otherwise still apply here.
        componentMask.excludeComponentSet.ClearAll();
        componentMask.includeComponentSet.ClearAll();
        this.world = world;
        this.componentMask = componentMask;
        stackTrace = World.EnableDebug ? new StackTrace(fNeedFileInfo: true) : null;
    }

    public Filter Include<Component1>() where Component1 : struct, IComponent
    {
        componentMask.Include<Component1>();
        return this;
    }

    public Filter Include<Component1, Component2>()
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent => Include<Component1>().Include<Component2>();

    public Filter Exclude<Component1>() where Component1 : struct, IComponent
    {
        componentMask.Exclude(ComponentInfo<Component1>.id);
        return this;
    }

    public void SetComponentMask(ComponentMask _componentMask) => componentMask.Set(_componentMask);

    /// <summary>The first match, or the default handle (which is not <see cref="Entity.Null"/>).</summary>
    public Entity Singleton() => FirstOccupiedArchetype() is { } archetype ? archetype.entities[0] : default;

    /// <summary>The first match's component. With no match, reading the result fails.</summary>
    public ComponentRef<Component1> Singleton<Component1>() where Component1 : struct, IComponent =>
        Include<Component1>().FirstOccupiedArchetype() is { } archetype
            ? new(archetype.GetComponentPool<Component1>()!, 0)
            : default;

    /// <summary>The first match's components. With no match, reading the result fails.</summary>
    public ComponentRef<Component1, Component2> Singleton<Component1, Component2>()
        where Component1 : struct, IComponent
        where Component2 : struct, IComponent =>
        Include<Component1, Component2>().FirstOccupiedArchetype() is { } archetype
            ? new(archetype.GetComponentPool<Component1>()!, 0, archetype.GetComponentPool<Component2>()!, 0)
            : default;

    /// <summary>
    /// Adds up the current row counts. An entity that has not had its first component has no row,
    /// so even a filter without conditions leaves it out.
    /// </summary>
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
        // A full array ends the walk. With 3 places and archetypes of 2 and 4 rows, it copies 2,
        // then 1, and returns 3. Places beyond the returned number keep what they held.
        while (copied < results.Length && walk.NextArchetype())
            for (int row = 0; row < walk.RowCount && copied < results.Length; row++)
                results[copied++] = walk.EntityAt(row);
        return copied;
    }

    /// <summary>
    /// The lock delays the destructions until the walk is over. Done at once, each would move the
    /// archetype's last entity into the freed row, and the loop would pass over it.
    /// </summary>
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

    /// <summary>
    /// The caller has to dispose the walk, or the world stays locked.
    /// </summary>
    internal ChunkWalk Walk() => new(world, GetQuery());

    internal Query GetQuery()
    {
        // Looked up on every run, so conditions added since the last run count.
        Query query = world.GetQuery(componentMask);
        if (World.EnableDebug && stackTrace is not null)
            query.AddCaller(stackTrace);
        return query;
    }

    /// <summary>
    /// An archetype stays in the query after its last row goes, so the first one listed may be
    /// empty and the row count has to be tested.
    /// </summary>
    private Archetype? FirstOccupiedArchetype() =>
        GetQuery().archetypes.Find(static archetype => archetype.entities.numberOfItems > 0);
}
