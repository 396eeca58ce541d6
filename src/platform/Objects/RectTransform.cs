namespace Platform;

/// <summary>
/// The transform of an interface element: a rectangle hung between two anchors, which are fractions of the parent's
/// rectangle counted from its bottom left.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle, anchorMax = Middle, pivot = Middle, sizeDelta = new(100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle, as a fraction of it, that the position places and rotation and scale keep still.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = new Vector3(value, Offset.Z);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Vector2 size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
            return new Rect(-size * pivot, size);
        }
    }

    private protected override Vector3 Origin
    {
        get
        {
            Rect parent = ParentRect;
            return new Vector3(parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot), 0);
        }
    }

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    /// <summary>Fills in the corners clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect rect = Rect;
        corners[0] = ToWorld(new Vector3(rect.Min, 0));
        corners[1] = ToWorld(new Vector3(rect.Min.X, rect.Max.Y, 0));
        corners[2] = ToWorld(new Vector3(rect.Max, 0));
        corners[3] = ToWorld(new Vector3(rect.Max.X, rect.Min.Y, 0));
    }

    internal override Transform CopyPose() =>
        CopyPoseTo(new RectTransform { anchorMin = anchorMin, anchorMax = anchorMax, pivot = pivot, sizeDelta = sizeDelta });
}
