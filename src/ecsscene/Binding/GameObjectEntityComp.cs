namespace Vorel.EcsScene;

/// <summary>The transform of a bound entity's scene object.</summary>
public struct TransformComp : IComponent
{
    public Transform transform;
}

/// <summary>The way back from a bound entity to its link. When it leaves the entity, the scene object goes too.</summary>
public struct GameObjectEntityComp : IComponent
{
    public GameObjectEntity gameObjectEntity;

    [OnStartup(StartupPhase.Registration)]
    public static void Init() => ComponentPool<GameObjectEntityComp>.Reset = Reset;

    public static void Reset(ref GameObjectEntityComp comp)
    {
        GameObjectEntity link = comp.gameObjectEntity;
        comp = default;
        if (!link.Exists()) return;
        if (link.pool is { } pool) pool.ReleaseView(link);
        else link.Object.Destroy();
    }
}
