namespace Platform;

/// <summary>Stands in for a touch screen by turning the keys and the mouse into fingers like any other.</summary>
public static class TouchStandIn
{
    private static StandInFinger pointer = new();
    private static LookFinger look = new();
    private static JoystickFinger joystick = new();
    private static KeyFinger[] keyFingers = [];

    /// <summary>Whether the mouse is dragging the view, during which the host captures the pointer.</summary>
    public static bool CapturesPointer => look.IsDown;

    internal static void Reset()
    {
        (pointer, look, joystick) = (new StandInFinger(), new LookFinger(), new JoystickFinger());
        keyFingers = [.. Enum.GetValues<Key>().Select(key => new KeyFinger(key))];
    }

    internal static void MakeFingers()
    {
        if (!Touches.Supported) return;
        FollowLeftButton();
        look.Step();
        joystick.Step();
        foreach (KeyFinger finger in keyFingers) finger.Step();
    }

    // A captured pointer is hidden, so a click would press something unseen.
    private static void FollowLeftButton()
    {
        pointer.MoveTo(Mouse.ReleasePosition);
        if (Mouse.Buttons.WentUp(MouseButton.Left)) pointer.Lift();
        if (Mouse.Buttons.WentDown(MouseButton.Left) && !CapturesPointer) pointer.Press(Mouse.PressPosition);
        if (!Mouse.Buttons.IsHeld(MouseButton.Left)) pointer.Lift();
    }
}
