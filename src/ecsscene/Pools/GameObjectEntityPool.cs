namespace Vorel.EcsScene;

/// <summary>The released copies of a template whose root has a link. The last one released is the first reused.</summary>
public sealed class GameObjectEntityPool(Template prefab)
{
    public readonly Template prefab = prefab;
    public readonly Stack<GameObjectEntity> availableViews = new(32);

    private readonly bool hasReleaseHandler = prefab.Root.Find<PooledObjectReleaseHandler>() is not null;

    public GameObjectEntity GetGameObject(out bool newInstance)
    {
        GameObjectEntity? link = TakeAvailable();
        newInstance = link is null;
        link ??= prefab.Instantiate().Get<GameObjectEntity>();
        link.pool = this;
        return link;
    }

    /// <summary>Takes back a copy whose entity has died. Its parent and pose stay as they are.</summary>
    public void ReleaseView(GameObjectEntity link)
    {
        link.entity = Entity.Null;
        link.Object.SetActive(false);
        availableViews.Push(link);
        if (hasReleaseHandler) link.Object.Get<PooledObjectReleaseHandler>().OnRelease();
    }

    // A waiting copy keeps its parent, and may have been destroyed with it.
    private GameObjectEntity? TakeAvailable()
    {
        while (availableViews.TryPop(out GameObjectEntity? link))
        {
            if (!link.Object.IsDoomed) return link;
        }

        return null;
    }
}

/// <summary>On the root of a pooled template: tidies the copy up when it goes back to its pool.</summary>
public abstract class PooledObjectReleaseHandler : Behaviour
{
    public abstract void OnRelease();
}
