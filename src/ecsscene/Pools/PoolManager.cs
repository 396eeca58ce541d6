namespace Vorel.EcsScene;

/// <summary>The pools of the current scene, one for each template. They end with the scene.</summary>
public sealed class PoolManager : Behaviour
{
    private static PoolManager? instance;

    public readonly Dictionary<int, GameObjectEntityPool> poolMap = [];

    public static PoolManager Instance =>
        instance.Exists() ? instance : instance = SceneObject.Spawn("PoolManager").Add<PoolManager>();

    public static GameObjectEntityPool GetPool(Template template) =>
        Instance.poolMap.TryGetValue(template.Id, out GameObjectEntityPool? pool)
            ? pool
            : Instance.poolMap[template.Id] = new GameObjectEntityPool(template);
}
