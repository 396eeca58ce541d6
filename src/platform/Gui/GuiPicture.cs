namespace Platform;

/// <summary>
/// A rounded fill, a texture or one line of text, in pixels from the screen's bottom left. The scale is the
/// number of pixels to a GUI unit.
/// </summary>
public readonly record struct GuiShape(Rect Rect, Rect Clip, Color Color, float Scale)
{
    public Texture? Texture { get; init; }

    public string? Text { get; init; }

    public bool Centered { get; init; }
}

/// <summary>What the <see cref="Gui"/> last drew, above all other interface, and where it takes touches.</summary>
public static class GuiPicture
{
    private static readonly List<GuiShape> shapes = [];
    private static readonly List<Rect> covers = [];

    /// <summary>From back to front.</summary>
    public static IReadOnlyList<GuiShape> Shapes => shapes;

    /// <summary>Whether a touch there belongs to the GUI rather than to what lies behind it.</summary>
    public static bool Covers(Vector2 screenPoint)
    {
        foreach (Rect cover in covers)
        {
            if (cover.Contains(screenPoint)) return true;
        }

        return false;
    }

    /// <summary>Runs every behaviour's GUI step.</summary>
    internal static void Redraw()
    {
        GuiPointer.BeginFrame();
        GuiLayout.BeginFrame();
        Clear();
        LifeCycle.RunAll(Step.DrawGui);
        GuiKeyboard.EndFrame();
    }

    /// <summary>Claims touches for a control, and returns the part of the screen on which it can be reached.</summary>
    internal static Rect AddCover(Rect rect)
    {
        Rect reachable = GuiLayout.Current.ToScreen(rect.Overlap(GuiLayout.Current.Clip));
        if (reachable is { Width: > 0, Height: > 0 }) covers.Add(reachable);
        return reachable;
    }

    internal static void AddFill(Rect rect, Color color, Texture? texture = null)
    {
        if (Visible(rect, color) is { } shape) shapes.Add(shape with { Texture = texture });
    }

    internal static void AddText(Rect rect, string line, bool centered)
    {
        if (line != "" && Visible(rect, Color.White) is { } shape) shapes.Add(shape with { Text = line, Centered = centered });
    }

    private static GuiShape? Visible(Rect rect, Color color)
    {
        ref GuiGroup group = ref GuiLayout.Current;
        if (group.Tint.A == 0 || rect.Overlap(group.Clip) is not { Width: > 0, Height: > 0 }) return null;
        return new GuiShape(group.ToScreen(rect), group.ToScreen(group.Clip), color * group.Tint, group.Scale);
    }

    private static void Clear()
    {
        shapes.Clear();
        covers.Clear();
    }

    [OnStartup(StartupPhase.Registration)]
    private static void Reset()
    {
        Clear();
        GuiPointer.Reset();
        GuiKeyboard.Reset();
    }
}
