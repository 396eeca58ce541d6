namespace Content;

/// <summary>Points of a rectangle, as fractions from its bottom left.</summary>
internal static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Middle = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Places elements, x to the right and y up. Pivots stay in the middle, where the tutorial points.</summary>
internal static class Placing
{
    /// <summary>Puts a point of the element on the same point of its parent, and shifts it from there.</summary>
    public static SceneObject At(this SceneObject element, Vector2 anchor, float x = 0, float y = 0) =>
        element.CentredAt(anchor, new Vector2(x, y) + element.Rect().SizeDelta * (Anchor.Middle - anchor));

    public static SceneObject CentredAt(this SceneObject element, Vector2 anchor, Vector2 offset)
    {
        RectTransform rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, offset);
        return element;
    }

    /// <summary>Fills the parent, but for a margin.</summary>
    public static SceneObject Stretched(this SceneObject element, float margin = 0)
    {
        RectTransform rect = element.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(-2 * margin));
        return element;
    }

    public static SceneObject Pivoted(this SceneObject element, Vector2 pivot)
    {
        element.Rect().Pivot = pivot;
        return element;
    }

    /// <summary>Counter-clockwise.</summary>
    public static SceneObject Turned(this SceneObject element, float degrees)
    {
        element.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        return element;
    }

    /// <summary>Gives the element one place on a wide screen and another on a tall one.</summary>
    public static SceneObject Responsive(
        this SceneObject element, (Vector2 Anchor, float X, float Y) wide, (Vector2 Anchor, float X, float Y) tall) =>
        element.With(new ResponsivePlace(wide, tall));

    public static RectTransform Rect(this SceneObject element) => (RectTransform)element.Transform;
}
