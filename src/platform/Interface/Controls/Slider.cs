/*
 * Keeps a number and shows it through anchors, whether it is set by code or by a finger. A press
 * or drag becomes a fraction of the track and then a value, and setting that places the fill and
 * handle again. Enabling does the same for a value set before there was an object.
 */
namespace Platform;

/// <summary>A value shown from left to right, by the horizontal anchors of a fill and a handle within their parents.</summary>
public sealed class Slider : InterfaceBehaviour, IPointerDownHandler, IDragHandler
{
    private float value;

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    /// <summary>False for a bar that only shows its value.</summary>
    public bool Interactable { get; set; } = true;

    public RectTransform? FillRect { get; set; }

    public RectTransform? HandleRect { get; set; }

    public float Value
    {
        // Clamped on reading rather than on writing, so an initializer may set the value before
        // the limits: 5 is still 5 once MaxValue becomes 10.
        get => Math.Clamp(value, MinValue, MaxValue);
        set
        {
            this.value = float.IsNaN(value) ? MinValue : value;
            if (Object is not null) Show();
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => MoveTo(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer.Position);

    protected override void OnEnabled() => Show();

    private void MoveTo(Vector2 screenPoint)
    {
        // Anchors are fractions of the parent, so the finger is measured against that rectangle.
        // On a track from -100 to 100, x = 50 gives 150 / 200 = 0.75.
        RectTransform track = (HandleRect ?? FillRect)?.Parent as RectTransform ?? RectTransform;
        if (ScreenPoints.ToLocal(track, screenPoint, ScreenPoints.CameraOf(track), out Vector2 local))
        {
            NormalizedValue = (local.X - track.Rect.Min.X) / track.Rect.Width;
        }
    }

    private void Show()
    {
        Anchor(FillRect, 0, NormalizedValue);
        Anchor(HandleRect, NormalizedValue, NormalizedValue);
    }

    private static void Anchor(RectTransform? rect, float left, float right)
    {
        if (rect is null) return;
        rect.AnchorMin = rect.AnchorMin with { X = left };
        rect.AnchorMax = rect.AnchorMax with { X = right };
    }
}
