namespace Platform;

/// <summary>The one finger that works the GUI: the latest to go down on it. Places are in screen pixels.</summary>
internal static class GuiPointer
{
    private const int NoFinger = -1;
    private const int MouseFinger = -2;

    /// <summary>How far a finger may stray, in GUI units, before it scrolls instead of pressing.</summary>
    private const float Slop = 8;

    private static int finger = NoFinger;
    private static Vector2 start, position;
    private static float rise;
    private static bool lifted, scrolled, dragTaken;

    /// <summary>Where a finger went down in this frame, on the GUI or not.</summary>
    public static Vector2? NewPress { get; private set; }

    /// <summary>Takes the frame's touches, while the GUI still lies as the player last saw it.</summary>
    public static void BeginFrame()
    {
        (rise, lifted, dragTaken, NewPress) = (0, false, false, null);
        for (int i = 0; i < Touches.Current.Count; i++) Follow(Touches.Current[i]);
        if (!Touches.Supported && MousePhase() is { } phase) Follow(new Touch(MouseFinger, Mouse.Position, phase));
    }

    public static bool IsHolding(Rect control) => finger != NoFinger && IsOn(control);

    public static bool Clicked(Rect control)
    {
        if (!lifted || !IsOn(control)) return false;
        lifted = false;
        return true;
    }

    /// <summary>How far a drag that began in the area has moved up in this frame. Only the first to ask gets it.</summary>
    public static float TakeDrag(Rect area)
    {
        if (finger == NoFinger || dragTaken || !area.Contains(start)) return 0;
        scrolled |= MathF.Abs(position.Y - start.Y) > Slop * GuiLayout.Current.Scale;
        dragTaken = true;
        return scrolled ? rise : 0;
    }

    /// <summary>Passes the drag from a view that has reached its end to the one around it.</summary>
    public static void GiveBackDrag() => dragTaken = false;

    public static void Reset() => (finger, lifted) = (NoFinger, false);

    private static bool IsOn(Rect control) =>
        !scrolled && control.Height > 0 && control.Contains(start) && control.Contains(position);

    private static TouchPhase? MousePhase() =>
        Mouse.Buttons.WentDown(MouseButton.Left) ? TouchPhase.Began
        : Mouse.Buttons.IsHeld(MouseButton.Left) ? TouchPhase.Moved
        : finger == MouseFinger ? TouchPhase.Ended
        : null;

    private static void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            NewPress = touch.Position;
            if (GuiPicture.Covers(touch.Position))
            {
                (finger, start, position, scrolled) = (touch.FingerId, touch.Position, touch.Position, false);
            }
        }
        else if (touch.FingerId == finger)
        {
            (rise, position, lifted) = (touch.Position.Y - position.Y, touch.Position, touch.Phase == TouchPhase.Ended);
            if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled) finger = NoFinger;
        }
    }
}
