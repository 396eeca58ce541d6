namespace Vorel.Ecs;

/// <summary>Owns the systems of one world: one of each type, made on first request.</summary>
public sealed class SystemManager(World world)
{
    private readonly Dictionary<Type, SystemBase> systems = [];

    public readonly World world = world;

    /// <summary>Raised for each new system, before it is registered.</summary>
    public event Action<SystemBase>? onNewSystem;

    public T Get<T>() where T : SystemBase, new()
    {
        if (systems.TryGetValue(typeof(T), out SystemBase? known))
            return (T)known;

        var system = new T { systemManager = this };
        Add(system, typeof(T));
        return system;
    }

    public void Add(SystemBase system, Type type)
    {
        onNewSystem?.Invoke(system);
        systems.Add(type, system);
    }
}
