namespace Platform;

/// <summary>Where a scene object stands, and its place in the hierarchy. x is right, y up and z forward.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private int version;
    private bool stale = true;

    /// <summary>Raised when the world pose changes for the first time since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Changes whenever the world pose may have changed, so that others can tell cheaply when to follow.</summary>
    public int Version => Fresh().version;

    public Vector3 LocalPosition
    {
        get => Origin + offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales from here up, which is exact unless a turned child has a stretched parent.</summary>
    public Vector3 WorldScale => localScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 LocalToWorld => Fresh().localToWorld;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>The point of the parent from which <see cref="Offset"/> counts.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The point in this transform's own space; zero when a scale of 0 has flattened that space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>The descendant at a path of names such as "Arm/Hand"; the empty path is this transform.</summary>
    public Transform? Find(string path)
    {
        Transform? node = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node?.children.Find(child => child.Object.Name == name);
        }

        return node;
    }

    /// <summary>Becomes the last child of a parent and joins its scene, or with no parent a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose)
    {
        if (parent == Parent || Object.IsDestroyed) return;
        for (Transform? above = parent; above is not null; above = above.Parent)
        {
            if (above == this) throw new InvalidOperationException($"\"{Object.Name}\" cannot be placed below itself.");
        }

        (Vector3 position, Quaternion turn, Vector3 scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        if (parent is null) Object.Scene?.RootList.Add(Object);
        else parent.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, turn);
            LocalScale = scale / (parent?.WorldScale ?? Vector3.One);
        }

        bool wasLive = Object.Scene is not null;
        if (parent is not null) Object.MoveTreeTo(parent.Object.Scene);
        if (wasLive || Object.Scene is not null) LifeCycle.Refresh(Object);
    }

    /// <summary>Moves among its siblings, where later ones are drawn over earlier ones.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    internal void Unlink()
    {
        if (Parent is null) Object.Scene?.RootList.Remove(Object);
        else Parent.children.Remove(this);
        Parent = null;
    }

    /// <summary>A transform of the same kind and local pose that belongs to no object yet.</summary>
    internal virtual Transform CopyPose() => CopyPoseTo(new Transform());

    private protected Transform CopyPoseTo(Transform copy)
    {
        (copy.offset, copy.localRotation, copy.localScale) = (offset, localRotation, localScale);
        return copy;
    }

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Invalidate();
    }

    // Everything below a stale transform is stale already.
    private void Invalidate()
    {
        if (stale) return;
        stale = true;
        Moved?.Invoke();
        foreach (Transform child in children) child.Invalidate();
    }

    private Transform Fresh()
    {
        if (!stale) return this;
        localToWorld = Rotations.Pose(LocalPosition, localRotation, localScale);
        rotation = localRotation;
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            rotation = Parent.rotation * localRotation;
        }

        version++;
        stale = false;
        return this;
    }
}
