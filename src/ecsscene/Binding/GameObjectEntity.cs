namespace Vorel.EcsScene;

/// <summary>The link that makes its scene object an entity. Once bound, the two live and die together.</summary>
[ExecutionOrder(-1000)]
public sealed class GameObjectEntity : Behaviour
{
    /// <summary>The links that have registered and wait to be bound.</summary>
    public static readonly List<GameObjectEntity> spawnedEntities = new(1024);

    /// <summary>The default handle before binding, and <see cref="Entity.Null"/> while the object waits in a pool.</summary>
    public Entity entity;

    public GameObjectEntityPool? pool;
    public bool spawnOnAwake = true;

    public bool enabled => spawnOnAwake;

    [OnStartup(StartupPhase.Registration)]
    public static void ClearSpawnedEntities() => spawnedEntities.Clear();

    /// <summary>Activates and registers a link that does not register when it wakes.</summary>
    public void Spawn()
    {
        Object.SetActive(true);
        spawnOnAwake = true;
        if (!spawnedEntities.Contains(this)) spawnedEntities.Add(this);
    }

    internal void Register()
    {
        if (spawnOnAwake) spawnedEntities.Add(this);
    }

    protected override void Wake() => Register();

    protected override void Destroyed()
    {
        if (entity.IsAlive()) entity.Destroy();
    }
}
