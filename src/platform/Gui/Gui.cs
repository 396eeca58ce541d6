namespace Platform;

/// <summary>
/// The immediate-mode GUI, for a behaviour's <c>DrawGui</c> step. Each call lays a control out below the one before,
/// draws it and answers for this frame. Its units are pixels from the screen's top left, times the current scale.
/// </summary>
public static class Gui
{
    private static ref GuiGroup Group => ref GuiLayout.Current;

    public static GuiScope Scaled(float factor) => GuiLayout.Push(Group.Scaled(factor));

    /// <summary>Multiplies the colours of what is drawn. A control works even when it is fully transparent.</summary>
    public static GuiScope Tinted(Color tint) => GuiLayout.PushInline(Group with { Tint = Group.Tint * tint });

    /// <summary>Lays controls out inside a rectangle, and cuts off what doesn't fit.</summary>
    public static GuiScope Area(Rect rect, bool padded = false) =>
        GuiLayout.Push(Group.Within(padded ? rect.Inset(GuiSkin.Padding, 0) : rect));

    /// <summary>Takes the height that is left in the area, up to <paramref name="largest"/>. A finger drags its content.</summary>
    public static GuiScrollScope ScrollView(ref Vector2 position, Vector2? largest = null) => new(ref position, largest);

    public static void Space(float height) => Group.Cursor += height;

    /// <summary>Text that wraps to the area's width. Touches pass through it.</summary>
    public static void Label(string text)
    {
        foreach (string line in Wrap(text, Group.Bounds.Width))
        {
            GuiPicture.AddText(Group.Take(GuiSkin.LineHeight), line, centered: false);
        }
    }

    /// <summary>True in the frame in which a finger that pressed it is lifted from it.</summary>
    public static bool Button(string caption, Vector2? size = null)
    {
        Rect rect = Group.Take(size?.Y ?? GuiSkin.ControlHeight, size?.X, GuiSkin.Gap);
        return DrawButton(rect, caption, GuiSkin.Button);
    }

    /// <summary>A button that looks like one line of a label.</summary>
    public static bool LabelButton(string caption, float indent = 0)
    {
        Rect row = Group.Take(GuiSkin.RowHeight);
        GuiPicture.AddText(new Rect(row.Min.X + indent, row.Min.Y, row.Width - indent, row.Height), caption, centered: false);
        return GuiPointer.Clicked(GuiPicture.AddCover(row));
    }

    /// <summary>One row of buttons of which one is chosen. Returns the choice after this frame.</summary>
    public static int Toolbar(int selected, string[] captions) => SelectionGrid(selected, captions, captions.Length);

    /// <summary>Rows of buttons of which one is chosen. Returns the choice after this frame.</summary>
    public static int SelectionGrid(int selected, string[] captions, int columns)
    {
        int choice = selected;
        Rect row = default;
        for (int i = 0; i < captions.Length; i++)
        {
            if (i % columns == 0) row = Group.Take(GuiSkin.ControlHeight, gap: GuiSkin.Gap);
            float pitch = (row.Width + GuiSkin.Gap) / columns;
            var cell = new Rect(row.Min.X + i % columns * pitch, row.Min.Y, pitch - GuiSkin.Gap, row.Height);
            if (DrawButton(cell, captions[i], i == selected ? GuiSkin.Chosen : GuiSkin.Button)) choice = i;
        }

        return choice;
    }

    /// <summary>A text field that shows a dot for each character. A press gives it the keyboard. Returns the edited text.</summary>
    public static string MaskedField(string text, Vector2 size)
    {
        Rect rect = Group.Take(size.Y, size.X, GuiSkin.Gap);
        bool focused = GuiKeyboard.Edit(GuiPicture.AddCover(rect), ref text);
        GuiPicture.AddFill(rect, focused ? GuiSkin.Chosen : GuiSkin.Button);
        GuiPicture.AddFill(rect.Inset(GuiSkin.Border, GuiSkin.Border), GuiSkin.Field);
        DrawCentered(rect, new string('•', text.Length) + (focused ? "|" : ""));
        return text;
    }

    /// <summary>A panel at a place of its own. It keeps touches from what lies behind it.</summary>
    public static void Box(Rect rect, string text = "")
    {
        GuiPicture.AddCover(rect);
        GuiPicture.AddFill(rect, GuiSkin.Panel);
        DrawCentered(rect, text);
    }

    public static void Picture(Rect rect, Texture texture) => GuiPicture.AddFill(rect, Color.White, texture);

    private static bool DrawButton(Rect rect, string caption, Color color)
    {
        Rect reachable = GuiPicture.AddCover(rect);
        GuiPicture.AddFill(rect, GuiPointer.IsHolding(reachable) ? color.Shaded(GuiSkin.PressedShade) : color);
        GuiPicture.AddText(rect.Inset(GuiSkin.Gap, 0), caption, centered: true);
        return GuiPointer.Clicked(reachable);
    }

    private static void DrawCentered(Rect rect, string text)
    {
        if (text == "") return;
        IReadOnlyList<string> lines = Wrap(text, rect.Width);
        float top = rect.Center.Y - lines.Count * GuiSkin.LineHeight / 2;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = new Rect(rect.Min.X, top + i * GuiSkin.LineHeight, rect.Width, GuiSkin.LineHeight);
            GuiPicture.AddText(line, lines[i], centered: true);
        }
    }

    private static IReadOnlyList<string> Wrap(string text, float width) =>
        new TextLayout(text, new TextStyle(GuiSkin.FontSize, Wrap: true), new Vector2(width, 0)).Lines;
}
