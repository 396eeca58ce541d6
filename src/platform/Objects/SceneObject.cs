namespace Platform;

/// <summary>
/// A named node with a transform and behaviours. A new object sleeps outside any scene, where scenes and templates
/// are put together; it comes to life when its tree joins a scene.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Behaviour> behaviours = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>An index of <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active, in a scene or not.</summary>
    public bool ActiveInHierarchy => ActiveSelf && !IsDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    /// <summary>Whether the object is destroyed, or will be when the frame ends.</summary>
    public bool IsDoomed => IsDestroyed || DestructionRequested || (Transform.Parent?.Object.IsDoomed ?? false);

    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    internal bool DestructionRequested { get; private set; }

    /// <summary>A new empty object in the active scene. Behaviours added to it wake at once.</summary>
    public static SceneObject Spawn(string name)
    {
        var spawned = new SceneObject(name);
        Scenes.Active.Add(spawned);
        return spawned;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        if (Scene is not null) LifeCycle.Refresh(this);
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestructionRequested) return;
        DestructionRequested = true;
        LifeCycle.DestroyLater(this);
    }

    /// <summary>Makes this object a root that outlives every scene.</summary>
    public SceneObject KeepAcrossLoads()
    {
        Scenes.Kept.Add(this);
        return this;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Adds behaviours and returns the object, for describing a tree in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Behaviour> added)
    {
        foreach (Behaviour behaviour in added) Add(behaviour);
        return this;
    }

    /// <summary>Adds children, keeping their local poses, and returns the object.</summary>
    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (SceneObject child in children) child.Transform.SetParent(Transform, keepWorldPose: false);
        return this;
    }

    /// <summary>The first behaviour of a class or interface, or nothing.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T found) return found;
        }

        return null;
    }

    /// <summary>The first behaviour of a class or interface, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Appends this object's behaviours of a class or interface, in the order they were added.</summary>
    public void Collect<T>(List<T> results) where T : class
    {
        foreach (Behaviour behaviour in behaviours)
        {
            if (behaviour is T found) results.Add(found);
        }
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>The first one on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class => FindAllInChildren<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        Tree().Where(node => includeInactive || node.ActiveInHierarchy).SelectMany(node => node.behaviours.OfType<T>());

    /// <summary>This object and all below it, parents before their children.</summary>
    public List<SceneObject> Tree()
    {
        List<SceneObject> nodes = [];
        AppendTree(nodes);
        return nodes;
    }

    public override string ToString() => Name;

    internal void Detach(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void MoveTreeTo(Scene? scene)
    {
        if (Scene == scene) return;
        foreach (SceneObject node in Tree()) node.Scene = scene;
    }

    private void AppendTree(List<SceneObject> nodes)
    {
        nodes.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++) Transform.Children[i].Object.AppendTree(nodes);
    }
}
