namespace Platform;

public enum MouseButton { Left, Right }

/// <summary>The mouse, in pixels from the screen's bottom left.</summary>
public static class Mouse
{
    private static Vector2? pressedAt, releasedAt;

    public static ButtonSet<MouseButton> Buttons { get; } = new();

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame, which goes on while the cursor is locked.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Set by the game to hold the cursor in the window.</summary>
    public static bool CursorLocked { get; set; }

    public static bool CursorVisible { get; set; } = true;

    /// <summary>Where the left button went down since the last frame. A quick hand has moved on by now.</summary>
    internal static Vector2 PressPosition => pressedAt ?? Position;

    internal static Vector2 ReleasePosition => releasedAt ?? Position;

    public static void Move(Vector2 position, Vector2 delta)
    {
        if (Buttons.WentDown(MouseButton.Left)) pressedAt ??= Position;
        if (Buttons.WentUp(MouseButton.Left)) releasedAt ??= Position;
        (Position, Delta) = (position, Delta + delta);
    }

    internal static void EndFrame()
    {
        Buttons.EndFrame();
        (Delta, pressedAt, releasedAt) = (Vector2.Zero, null, null);
    }
}
