namespace Vorel.Core;

/// <summary>Keeps inactive copies of one template for reuse. The last one released is the first handed out.</summary>
public sealed class GameObjectPool
{
    public readonly Template prefab;
    public readonly List<SceneObject> pooledObjects;

    public GameObjectPool(Template prefab, int nInstance, int nCapacity)
    {
        this.prefab = prefab;
        pooledObjects = new List<SceneObject>(nCapacity);
        Warm(nInstance);
    }

    /// <summary>Makes sleeping copies ahead of time and wakes one, so that the first use pays for neither.</summary>
    public void Warm(int nInstance)
    {
        prefab.Root.SetActive(false);
        for (int i = 0; i < nInstance; i++) pooledObjects.Add(prefab.Instantiate());
        ReleaseGameObject(GetGameObject());
        prefab.Root.SetActive(true);
    }

    public SceneObject GetGameObject()
    {
        SceneObject view = TakePooled() ?? prefab.Instantiate();
        view.SetActive(true);
        return view;
    }

    /// <summary>A copy that has its pose before it becomes active.</summary>
    public Transform GetTransform(Vector3 pos, Quaternion rot)
    {
        SceneObject view = TakePooled() ?? prefab.Instantiate(pos, rot);
        view.Transform.SetPose(pos, rot);
        view.SetActive(true);
        return view.Transform;
    }

    public void ReleaseGameObject(SceneObject view)
    {
        view.SetActive(false);
        pooledObjects.Add(view);
    }

    private SceneObject? TakePooled()
    {
        while (pooledObjects.Count > 0)
        {
            SceneObject view = pooledObjects.VorLast();
            pooledObjects.VorRemoveLast();
            if (!view.IsDoomed) return view;
        }

        return null;
    }
}
