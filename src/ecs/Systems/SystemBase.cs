namespace Vorel.Ecs;

/// <summary>The base of every system. It has no update of its own: whoever drives a system calls its methods by name.</summary>
public abstract class SystemBase
{
    /// <summary>Set right after construction, so a system's constructor cannot reach the world.</summary>
    public SystemManager systemManager = null!;

    /// <summary>While set, every filter of this system begins as a copy of it.</summary>
    public ComponentMask? componentMaskThatEffectsAllQueries;

    public World world => systemManager.world;

    /// <inheritdoc cref="FilterExtensions.Q"/>
    public Filter Q()
    {
        Filter filter = world.Q();
        if (componentMaskThatEffectsAllQueries is { } mask)
            filter.SetComponentMask(mask);
        return filter;
    }

    /// <summary>Begins the registration of an entity constructor.</summary>
    public EntityConstructorFactory C() => world.C();

    public T Get<T>() where T : SystemBase, new() => systemManager.Get<T>();

    public T? GetInjection<T>() where T : class => world.GetInjection<T>();
}
