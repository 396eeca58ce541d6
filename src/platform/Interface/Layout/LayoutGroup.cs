namespace Platform;

/// <summary>Places its object's active children, in their order, late in every frame.</summary>
[ExecutionOrder(2000)]
public abstract class LayoutGroup : InterfaceBehaviour
{
    public Insets Padding { get; set; }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.Top;

    /// <summary>Whether the rectangle grows and shrinks with the children: a row in width, a column or a grid in height.</summary>
    public bool FitToContent { get; set; }

    private protected Rect Inside => Padding.Shrink(RectTransform.Rect);

    private protected List<RectTransform> Items { get; } = [];

    protected override void LateStep()
    {
        if (Transform.Parent?.Object.Find<LayoutGroup>() is not { IsRunning: true }) Arrange();
    }

    internal void Arrange()
    {
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { Object: { ActiveSelf: true, IsDoomed: false } } item) Items.Add(item);
        }

        // A nested group needs its width before it can tell its height, which in turn moves its neighbours.
        PlaceItems();
        if (ArrangeNested()) PlaceItems();
        Items.Clear();
    }

    private protected abstract void PlaceItems();

    private protected void FitAlong(int axis, float contentLength)
    {
        if (!FitToContent) return;
        RectTransform.SizeDelta += Vector2.Zero.WithElement(axis, contentLength - Inside.Size[axis]);
    }

    private protected void Place(RectTransform item, Rect place)
    {
        Rect own = RectTransform.Rect;
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.SizeDelta = place.Size;
        item.AnchoredPosition = place.Min + place.Size * item.Pivot - new Vector2(own.Min.X, own.Max.Y);
    }

    /// <summary>False when no child is a group.</summary>
    private bool ArrangeNested()
    {
        bool any = false;
        foreach (RectTransform item in Items)
        {
            if (item.Object.Find<LayoutGroup>() is not { Enabled: true } group) continue;
            group.Arrange();
            any = true;
        }

        return any;
    }
}

public static class Layout
{
    /// <summary>Arranges every layout group on and below the rectangle now, without waiting for the end of the frame.</summary>
    public static void Rebuild(RectTransform rect)
    {
        if (rect.Object.Find<LayoutGroup>() is { Enabled: true } group) group.Arrange();
        for (int i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is RectTransform child) Rebuild(child);
        }
    }
}
