namespace Platform;

/// <summary>A clipped window on a larger rectangle, which a finger drags and flings as far as its edges.</summary>
public sealed class ScrollRect : ClipMask, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SpeedLeftAfterOneSecond = 0.05f;
    private const float SlowestSpeed = 5;
    private const float SpeedSmoothing = 20;

    // The infinite scroll view reads this field by its name.
    private bool m_Dragging;
    private int dragFinger;
    private Vector2 draggedThisFrame;

    /// <summary>What scrolls: a descendant that is neither scaled nor turned.</summary>
    public RectTransform Content { get; set; } = null!;

    public RectTransform Viewport => RectTransform;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Of the content, in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 at the left end and 1 at the right. Setting it stops the movement on that axis.</summary>
    public float HorizontalNormalizedPosition
    {
        get => Range.X > 0 ? Scrolled.X / Range.X : 0;
        set => JumpTo(Vector2.UnitX, value);
    }

    /// <summary>0 at the bottom and 1 at the top. Setting it stops the movement on that axis.</summary>
    public float VerticalNormalizedPosition
    {
        get => Range.Y > 0 ? Scrolled.Y / Range.Y : 1;
        set => JumpTo(Vector2.UnitY, value);
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vector2 Range => Content.Rect.Size - Viewport.Rect.Size;

    /// <summary>How far the viewport's bottom left lies from the content's.</summary>
    private Vector2 Scrolled
    {
        get
        {
            Vector2 corner = Content.Rect.Min;
            for (Transform? node = Content; node is not null && node != Transform; node = node.Parent)
            {
                corner += node.LocalPosition.XY();
            }

            return Viewport.Rect.Min - corner;
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Velocity = Vector2.Zero;

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) =>
        (m_Dragging, dragFinger, Velocity) = (true, pointer.FingerId, Vector2.Zero);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Camera? camera = ScreenPoints.CameraOf(Transform);
        if (pointer.FingerId != dragFinger
            || !ScreenPoints.ToLocal(Viewport, pointer.Position - pointer.Delta, camera, out Vector2 from)
            || !ScreenPoints.ToLocal(Viewport, pointer.Position, camera, out Vector2 to)) return;
        draggedThisFrame += (to - from) * Axes;
        Shift(to - from);
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => m_Dragging &= pointer.FingerId != dragFinger;

    protected override void LateStep()
    {
        float seconds = Clock.UnscaledDeltaTime;
        if (m_Dragging && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Scalars.Clamp01(seconds * SpeedSmoothing));
        }
        else if (!m_Dragging)
        {
            bool coasting = Inertia && Velocity.Length() > SlowestSpeed;
            Velocity = coasting ? Velocity * MathF.Pow(SpeedLeftAfterOneSecond, seconds) : Vector2.Zero;
            Shift(Velocity * seconds);
        }

        draggedThisFrame = Vector2.Zero;
    }

    protected override void OnDisabled() => (m_Dragging, Velocity) = (false, Vector2.Zero);

    private void JumpTo(Vector2 axis, float normalized)
    {
        Layout.Rebuild(Content);
        Content.AnchoredPosition += (Scrolled - WithinEdges(Range * normalized)) * axis;
        Velocity *= Vector2.One - axis;
    }

    private void Shift(Vector2 movement)
    {
        Vector2 scrolled = Scrolled, wanted = scrolled - movement, allowed = WithinEdges(wanted);
        Content.AnchoredPosition += (scrolled - allowed) * Axes;
        Velocity = new Vector2(allowed.X == wanted.X ? Velocity.X : 0, allowed.Y == wanted.Y ? Velocity.Y : 0);
    }

    // Content that is smaller than the viewport rests at the top left.
    private Vector2 WithinEdges(Vector2 scrolled)
    {
        Vector2 range = Range;
        return new Vector2(MathF.Max(0, MathF.Min(scrolled.X, range.X)), MathF.Min(MathF.Max(0, scrolled.Y), range.Y));
    }
}
