namespace Platform;

/// <summary>Ends an area, a scale or a tint of the <see cref="Gui"/> when it is disposed.</summary>
public readonly ref struct GuiScope
{
    private readonly bool keepsCursor;

    internal GuiScope(bool keepsCursor) => this.keepsCursor = keepsCursor;

    public void Dispose()
    {
        float cursor = GuiLayout.Pop().Cursor;
        if (keepsCursor) GuiLayout.Current.Cursor = cursor;
    }
}

/// <summary>A column that controls are laid out in. The cursor is the top of the next one.</summary>
internal record struct GuiGroup(Rect Bounds, Rect Clip, float Cursor, float Scale, Color Tint)
{
    /// <summary>The next control's place. Without a width it spans the column.</summary>
    public Rect Take(float height, float? width = null, float gap = 0)
    {
        var rect = new Rect(Bounds.Min.X, Cursor, width ?? Bounds.Width, height);
        Cursor += height + gap;
        return rect;
    }

    public readonly GuiGroup Within(Rect area) => this with { Bounds = area, Clip = Clip.Overlap(area), Cursor = area.Min.Y };

    public readonly GuiGroup Scaled(float factor) =>
        new(Divided(Bounds, factor), Divided(Clip, factor), Cursor / factor, Scale * factor, Tint);

    /// <summary>In pixels from the screen's bottom left, as touches are.</summary>
    public readonly Rect ToScreen(Rect rect) =>
        new(new Vector2(rect.Min.X * Scale, Screen.Height - rect.Max.Y * Scale), rect.Size * Scale);

    private static Rect Divided(Rect rect, float divisor) => new(rect.Min / divisor, rect.Size / divisor);
}

/// <summary>The groups that are open, the whole screen being the outermost.</summary>
internal static class GuiLayout
{
    private static readonly Stack<GuiGroup> outer = [];

    public static GuiGroup Current;

    public static void BeginFrame()
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        outer.Clear();
        Current = new GuiGroup(screen, screen, Cursor: 0, Scale: 1, Color.White);
    }

    public static GuiScope Push(GuiGroup group, bool keepsCursor = false)
    {
        outer.Push(Current);
        Current = group;
        return new GuiScope(keepsCursor);
    }

    /// <summary>Opens a group whose controls go on taking their places in the column around it.</summary>
    public static GuiScope PushInline(GuiGroup group) => Push(group, keepsCursor: true);

    public static GuiGroup Pop()
    {
        GuiGroup ended = Current;
        Current = outer.Pop();
        return ended;
    }
}
