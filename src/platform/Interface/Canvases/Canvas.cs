namespace Platform;

public enum RenderMode { Overlay, ScreenCamera, World }

/// <summary>
/// Shows the visuals below it, parents first. A root canvas that is not in world space sizes and places itself to fill the
/// screen; on an overlay, world positions are screen pixels.
/// </summary>
[ExecutionOrder(-2000)]
public sealed class Canvas : InterfaceBehaviour
{
    private bool fillsScreen;

    public RenderMode RenderMode
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>What the canvas is seen through. A screen canvas without one is an overlay.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>How far ahead of its camera a screen canvas hangs.</summary>
    public float PlaneDistance
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    /// <summary>One of <see cref="SortingLayers.Names"/>. Any other name, or none, stands for the default layer.</summary>
    public string? SortingLayer { get; set; } = SortingLayers.Default;

    public int SortingOrder { get; set; }

    /// <summary>Whether a nested canvas goes by its own layer and order rather than by its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Root.Object.Find<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(Screen.Size) : 1;

    public Canvas Root => Above?.Root ?? this;

    /// <summary>The camera that really stands between this canvas and the screen, if any.</summary>
    public Camera? ViewCamera => Root switch
    {
        { RenderMode: RenderMode.Overlay } => null,
        var root when root.Camera.Exists() => root.Camera,
        { RenderMode: RenderMode.World } => Camera.Main,
        _ => null,
    };

    internal bool SortsItself => OverrideSorting || Above is null;

    internal bool IsShown => IsRunning && (Above?.IsShown ?? true) && (RenderMode != RenderMode.World || ViewCamera is not null);

    private Canvas? Above => Transform.Parent?.Object.FindInParents<Canvas>();

    protected override void Wake() => Fit();

    protected override void OnEnabled()
    {
        CanvasStack.Add(this);
        Fit();
    }

    protected override void OnDisabled() => CanvasStack.Remove(this);

    internal void Fit()
    {
        if (Object?.Scene is null) return;
        bool filledScreen = fillsScreen;
        fillsScreen = RenderMode != RenderMode.World && Above is null;
        if (fillsScreen) FillScreen();
        else if (filledScreen && Above is not null) FillParent();
    }

    private void FillScreen()
    {
        RectTransform rect = RectTransform;
        float scale = ScaleFactor;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = new Vector2(0.5f);
        rect.SizeDelta = Screen.Size / scale;
        if (ViewCamera is { } camera)
        {
            rect.SetPose(camera.Transform.Position + camera.Transform.Forward * PlaneDistance, camera.Transform.Rotation);
            scale *= 2 * camera.HalfViewAtOneMetre.Y * PlaneDistance / Screen.Height;
        }
        else
        {
            rect.SetPose(new Vector3(Screen.Size / 2, 0), Quaternion.Identity);
        }

        rect.LocalScale = new Vector3(scale) / (rect.Parent?.WorldScale ?? Vector3.One);
    }

    // A root that has been moved below another canvas must not keep the screen's scale on top of its parent's.
    private void FillParent()
    {
        RectTransform rect = RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        (rect.LocalPosition, rect.LocalRotation, rect.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        rect.AnchoredPosition = Vector2.Zero;
    }
}

/// <summary>Lets the visuals of the canvas on the same object catch touches, while it is enabled.</summary>
public sealed class InputReceiver : Behaviour;
