namespace Platform;

/// <summary>
/// A shape that queries find and that bodies and motors run into, on its object's layer. It follows its transform by
/// itself and costs nothing while it stands still.
/// </summary>
[ExecutionOrder(-10_000)]
public abstract class Collider : Behaviour
{
    private ColliderProxy? proxy;

    private protected Collider() { }

    /// <summary>A trigger stops nothing and tells <see cref="ITriggerListener"/>s what is inside. Queries still find it.</summary>
    public bool IsTrigger { get; set => Change(out field, value); }

    /// <summary>The nearest enabled body on its object or above it.</summary>
    public RigidBody? Body
    {
        get
        {
            for (Transform? node = Transform; node is not null; node = node.Parent)
            {
                if (node.Object.Find<RigidBody>() is { IsRunning: true } body) return body;
            }

            return null;
        }
    }

    /// <summary>Works out the shape in world space, which the members below then use, and returns the box around it.</summary>
    internal abstract Bounds Place();

    internal abstract void Gather(in SweptBox reach, List<Piece> pieces);

    /// <summary>The capsules that stand for the shape while a simulated body carries it, the main one first.</summary>
    internal abstract void AddFeelers(List<Capsule> feelers);

    /// <summary>Whether a point lies so deep inside that it may touch none of the pieces.</summary>
    internal virtual bool Encloses(Vector3 point) => false;

    /// <summary>Whether this shape, as a trigger's volume, holds some of another collider.</summary>
    internal abstract bool Overlaps(Collider other);

    protected override void OnEnabled() => proxy = ColliderTree.Add(this);

    protected override void OnDisabled() => ColliderTree.Remove(proxy!);

    private protected void Change<T>(out T setting, T value)
    {
        setting = value;
        if (IsRunning) proxy!.MarkStale();
    }
}
