using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Platform;

/// <summary>An enabled collider's entry in the <see cref="ColliderTree"/>. As an engine object, no copy of the collider clones it.</summary>
internal sealed class ColliderProxy(Collider collider) : EngineObject, IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Bounds Bounds { get; set; }

    public bool IsStale { get; set; }

    public bool IsInTree { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => default;

    public JBoundingBox WorldBoundingBox => new(Bounds.Min, Bounds.Max);

    public void MarkStale() => ColliderTree.MarkStale(this);
}
