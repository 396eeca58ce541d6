namespace Platform;

/// <summary>Keys by their place on the keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Up, Down, Left, Right, Space, Escape, Enter, Backspace,
}

public static class Keyboard
{
    public static ButtonSet<Key> Keys { get; } = new();

    /// <summary>The text entered since the last frame.</summary>
    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard: the host then reports text, and keys make no fingers.</summary>
    public static bool IsEnteringText { get; set; }

    public static void Type(string text) => TypedText += text;

    internal static void EndFrame()
    {
        Keys.EndFrame();
        TypedText = "";
    }
}
