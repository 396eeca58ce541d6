using Vorel.LineRenderer3D;

namespace Game;

/// <summary>The grappling hook on the player. Its <see cref="EnergyCostComp"/> is the cost of a second of pulling.</summary>
public struct HookComp : IComponent
{
    public Template hookShootSoundEffectEntityPrefab;
    public Template lineRendererEntityPrefab;

    /// <summary>A child of the hook's object, where the rope starts.</summary>
    public Transform hookStartPoint;

    /// <summary>The upward speed that the player gets when a pull ends.</summary>
    public float endOfHookJump;

    /// <summary>How far beside the line of sight a throw may still catch.</summary>
    public float maxRadius;

    /// <summary>Set from a throw that caught until the button is let go, so that one press throws once.</summary>
    public bool hookInputStarted;
}

public sealed class HookSerialized : SerializedComponent<HookComp>;

public struct HookButtonComp : IComponent
{
    public ButtonHoverMono hookHoverButton;
}

public sealed class HookButtonSerialized : SerializedComponent<HookButtonComp>;

/// <summary>How fast the rope flies out and winds back, in metres a second.</summary>
public struct HookRopeComp : IComponent
{
    public float hookMoveSpeed;
    public float hookRetractSpeed;
}

public sealed class HookRopeSerialized : SerializedComponent<HookRopeComp>;

/// <summary>The rope's tube: two points in the hook's space, the start and the end.</summary>
public struct LineRenderer3DComp : IComponent
{
    [GetComponentInChildren] public LineRenderer3D lineRenderer3D;

    public readonly Vector3 Start => lineRenderer3D.pathData.positions[0];

    public readonly Vector3 End
    {
        get => lineRenderer3D.pathData.positions[1];
        set => lineRenderer3D.pathData.positions[1] = value;
    }
}

public sealed class LineRendererSerialized : SerializedComponent<LineRenderer3DComp>;

/// <summary>On the hook from a throw that caught until the rope winds back.</summary>
public struct HookLinkComp : IComponent
{
    public Vector3 targetPosition;
    public Entity currentLineRendererEntity;

    public readonly bool HasArrived =>
        currentLineRendererEntity.IsAlive() && !currentLineRendererEntity.HasComponent<HookRopeMoveComp>();
}

/// <summary>On a rope while its end travels.</summary>
public struct HookRopeMoveComp : IComponent
{
    public float speed;
    public PathWalker linkWalker;
    public Vector3[] linkPath;
    public bool destroyOnDone;

    public static HookRopeMoveComp Along(Vector3[] path, float speed, bool destroyOnDone) =>
        new() { speed = speed, linkWalker = PathMath.GetStartWalker(path), linkPath = path, destroyOnDone = destroyOnDone };
}
