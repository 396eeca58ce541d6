namespace Platform;

/// <summary>A set of living object trees that end together.</summary>
public sealed class Scene
{
    internal Scene(string path) => Path = path;

    public string Path { get; }

    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes the objects roots of this scene. Those that slept wake together, in execution order.</summary>
    public void Add(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
        {
            if (root.IsDestroyed) continue;
            root.Transform.SetParent(null, keepWorldPose: true);
            root.Scene?.RootList.Remove(root);
            root.MoveTreeTo(this);
            RootList.Add(root);
        }

        LifeCycle.Refresh(roots);
    }

    /// <summary>Destroys everything, also what the destroyed steps leave behind.</summary>
    internal void Clear()
    {
        while (RootList.Count > 0) LifeCycle.DestroyNow([.. RootList]);
    }
}
