namespace Vorel.Ecs;

/// <summary>
/// Registers constructors on every matching archetype, present and future. Its mask grows with each call.
/// A callback that adds or removes components moves its entity, and must not use its references afterwards.
/// </summary>
public sealed class EntityConstructorFactory(World world)
{
    private readonly ComponentMask componentMask = new();

    public EntityConstructorFactory Include<T>() where T : struct, IComponent
    {
        componentMask.Include<T>();
        return this;
    }

    public void For<C1>(Filter.Iterator<C1> iterator)
        where C1 : struct, IComponent =>
        Include<C1>().Register(new EntityConstructor<C1>(iterator));

    public void For<C1, C2>(Filter.Iterator<C1, C2> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent =>
        Include<C1>().Include<C2>().Register(new EntityConstructor<C1, C2>(iterator));

    public void For<C1, C2, C3>(Filter.IteratorWithEntity<C1, C2, C3> iterator)
        where C1 : struct, IComponent
        where C2 : struct, IComponent
        where C3 : struct, IComponent =>
        Include<C1>().Include<C2>().Include<C3>().Register(new EntityConstructorWithEntity<C1, C2, C3>(iterator));

    private void Register(IEntityConstructor constructor)
    {
        Query query = world.GetQuery(componentMask);
        query.archetypes.ForEach(Attach);
        query.OnNewArchetype += Attach;

        void Attach(Archetype archetype) => archetype.entityConstructors.Add(constructor);
    }
}

public static class EntityConstructorWorldExtensions
{
    public static EntityConstructorFactory C(this World world) => new(world);
}
