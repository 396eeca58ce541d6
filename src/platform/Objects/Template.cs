namespace Platform;

/// <summary>An object tree outside any scene. It can be inspected and copied, and it never wakes.</summary>
public sealed class Template : Asset
{
    private readonly Lazy<SceneObject> root;

    /// <summary>The tree is built when it is first needed.</summary>
    public Template(Func<SceneObject> build) => root = new Lazy<SceneObject>(build);

    public Template(SceneObject root) : this(() => root) { }

    public SceneObject Root => root.Value;

    /// <summary>A sleeping copy outside any scene, to become part of another tree.</summary>
    public SceneObject Copy() => Copier.CopyTree(Root);

    /// <summary>A copy in the active scene, or under a parent with the template's pose as its local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        SceneObject copy = Copier.CopyTree(Root);
        if (parent is null) Scenes.Active.Add(copy);
        else copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }

    /// <summary>A copy in the active scene that has its pose before it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        SceneObject copy = Copier.CopyTree(Root);
        copy.Transform.SetPose(position, rotation);
        Scenes.Active.Add(copy);
        return copy;
    }
}
