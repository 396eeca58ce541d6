namespace Platform;

/// <summary>Lines children up at their own sizes.</summary>
public abstract class LineLayoutGroup(int axis) : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether children are made as wide as a column, or as high as a row.</summary>
    public bool StretchAcross { get; set; }

    private protected override void PlaceItems()
    {
        float length = Spacing * Math.Max(0, Items.Count - 1);
        foreach (RectTransform item in Items) length += item.Rect.Size[axis];
        FitAlong(axis, length);

        Rect inside = Inside;
        Vector2 fraction = Alignment.Fraction();
        float start = inside.Min[axis] + (inside.Size[axis] - length) * fraction[axis];
        float passed = 0;
        foreach (RectTransform item in Items)
        {
            float own = item.Rect.Size[axis];
            Vector2 size = StretchAcross ? inside.Size.WithElement(axis, own) : item.Rect.Size;
            float along = axis == 0 ? passed : length - passed - own;
            Place(item, new Rect((inside.Min + (inside.Size - size) * fraction).WithElement(axis, start + along), size));
            passed += own + Spacing;
        }
    }
}

/// <summary>A row, from the left.</summary>
public sealed class HorizontalLayoutGroup() : LineLayoutGroup(axis: 0);

/// <summary>A column, from the top.</summary>
public sealed class VerticalLayoutGroup() : LineLayoutGroup(axis: 1);
