using System.Text;

namespace Platform;

/// <summary>Gives the keyboard to the text field that was last pressed, for as long as that field is drawn.</summary>
internal static class GuiKeyboard
{
    private static Rect? focused;
    private static bool focusedWasDrawn;

    /// <summary>
    /// Applies this frame's typing if the field at that place on the screen has the keyboard, and says whether it has.
    /// </summary>
    public static bool Edit(Rect field, ref string text)
    {
        if (GuiPointer.NewPress is { } press && field.Contains(press)) focused = field;
        else if (GuiPointer.NewPress is not null || Keyboard.Keys.WentDown(Key.Escape)) return false;
        if (focused != field) return false;

        if (Keyboard.Keys.WentDown(Key.Backspace))
        {
            Rune.DecodeLastFromUtf16(text, out _, out int length);
            text = text[..^length];
        }

        text += Keyboard.TypedText;
        return focusedWasDrawn = Keyboard.IsEnteringText = true;
    }

    public static void EndFrame()
    {
        if (focused is not null && !focusedWasDrawn) Reset();
        focusedWasDrawn = false;
    }

    public static void Reset() => (focused, Keyboard.IsEnteringText) = (null, false);
}
