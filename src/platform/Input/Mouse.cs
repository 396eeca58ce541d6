namespace Platform;

public enum MouseButton { Left, Right }

/// <summary>The mouse, in pixels from the screen's bottom left.</summary>
public static class Mouse
{
    public static ButtonSet<MouseButton> Buttons { get; } = new();

    public static Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame, which goes on while the cursor is locked.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Set by the game to hold the cursor in the window.</summary>
    public static bool CursorLocked { get; set; }

    public static bool CursorVisible { get; set; } = true;

    public static void Move(Vector2 position, Vector2 delta) => (Position, Delta) = (position, Delta + delta);

    internal static void EndFrame()
    {
        Buttons.EndFrame();
        Delta = Vector2.Zero;
    }
}
