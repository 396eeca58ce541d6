namespace Platform;

/// <summary>
/// An open scroll view of the <see cref="Gui"/>. Disposing it, when the content's height is known, moves and draws its bar.
/// </summary>
public readonly ref struct GuiScrollScope
{
    // Content may be of any height; a finite one keeps the arithmetic on rectangles sound.
    private const float Endless = 1e7f;
    private const float BarLane = GuiSkin.ScrollBarWidth + GuiSkin.Gap;

    private readonly ref Vector2 position;
    private readonly Rect view;

    internal GuiScrollScope(ref Vector2 position, Vector2? largest)
    {
        this.position = ref position;
        GuiGroup around = GuiLayout.Current;
        var room = new Vector2(around.Bounds.Width, MathF.Max(0, around.Bounds.Max.Y - around.Cursor));
        view = new Rect(new Vector2(around.Bounds.Min.X, around.Cursor), Vector2.Min(room, largest ?? room));

        // Inside another view and without a size of its own, a view grows with its content and needs no bar.
        float width = view.Height > Endless / 2 ? view.Width : view.Width - BarLane;
        var content = new Rect(view.Min.X, view.Min.Y - position.Y, width, Endless);
        GuiLayout.Push(around.Within(view).Within(content));
    }

    public void Dispose()
    {
        GuiGroup content = GuiLayout.Pop();
        float contentHeight = content.Cursor - content.Bounds.Min.Y;
        Rect shown = GuiLayout.Current.Take(MathF.Min(view.Height, contentHeight), view.Width);
        float range = contentHeight - shown.Height;
        if (range > 0) Scroll(shown, range);
        else position.Y = 0;
    }

    private void Scroll(Rect shown, float range)
    {
        float thumbHeight = MathF.Max(GuiSkin.ShortestThumb, shown.Height * shown.Height / (shown.Height + range));
        float travel = MathF.Max(1, shown.Height - thumbHeight), scale = GuiLayout.Current.Scale;
        var lane = new Rect(shown.Max.X - BarLane, shown.Min.Y, BarLane, shown.Height);

        // The thumb follows a finger on the bar, and the content a finger anywhere else.
        float wanted = position.Y - GuiPointer.TakeDrag(GuiPicture.AddCover(lane)) / scale * range / travel;
        wanted += GuiPointer.TakeDrag(GuiPicture.AddCover(shown)) / scale;
        position.Y = Math.Clamp(wanted, 0, range);
        if (position.Y != wanted) GuiPointer.GiveBackDrag();

        float top = shown.Min.Y + travel * position.Y / range;
        GuiPicture.AddFill(new Rect(shown.Max.X - GuiSkin.ScrollBarWidth, top, GuiSkin.ScrollBarWidth, thumbHeight), GuiSkin.Thumb);
    }
}
