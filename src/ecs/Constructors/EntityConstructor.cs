/*
 * Adapts typed callbacks to one untyped interface, so that an archetype can keep constructors of
 * different signatures in one list. Construct fetches the pool of each component type and passes
 * the callback references to the new entity's values.
 */
namespace Vorel.Ecs;

/// <summary>Prepares an entity that is made together with its components. Later additions never run it.</summary>
public interface IEntityConstructor
{
    /// <summary>
    /// The index is the entity's row, the same in each pool of the archetype.
    /// </summary>
    void Construct(Archetype archetype, int entryIdx);
}

public sealed class EntityConstructor<C1>(Filter.Iterator<C1> iterator) : IEntityConstructor
    where C1 : struct, IComponent
{
    /// <summary>
    /// The archetype must hold the component, or the pool lookup fails. Passing by reference lets
    /// the callback change the stored value itself.
    /// </summary>
    public void Construct(Archetype archetype, int entryIdx) => iterator(ref archetype.GetComponentPool<C1>()![entryIdx]);
}

public sealed class EntityConstructor<C1, C2>(Filter.Iterator<C1, C2> iterator) : IEntityConstructor
    where C1 : struct, IComponent
    where C2 : struct, IComponent
{
    public void Construct(Archetype archetype, int entryIdx) => iterator(
        ref archetype.GetComponentPool<C1>()![entryIdx],
        ref archetype.GetComponentPool<C2>()![entryIdx]);
}

public sealed class EntityConstructorWithEntity<C1, C2, C3>(Filter.IteratorWithEntity<C1, C2, C3> iterator) : IEntityConstructor
    where C1 : struct, IComponent
    where C2 : struct, IComponent
    where C3 : struct, IComponent
{
    /// <summary>
    /// The entity comes from the same row, so it matches the three references.
    /// </summary>
    public void Construct(Archetype archetype, int entryIdx) => iterator(
        archetype.entities[entryIdx],
        ref archetype.GetComponentPool<C1>()![entryIdx],
        ref archetype.GetComponentPool<C2>()![entryIdx],
        ref archetype.GetComponentPool<C3>()![entryIdx]);
}
