namespace Platform;

/// <summary>Hands each frame's fingers, or the mouse where there is no touch screen, to the interface before any step runs.</summary>
public static class Pointers
{
    public const int MouseId = -1;

    private static readonly Dictionary<int, Gesture> gestures = [];

    /// <summary>Whether a finger of this frame, even one just lifted, lies on anything that catches touches.</summary>
    public static bool IsOverInterface(int fingerId) => fingerId == MouseId
        ? IsMouseOverInterface()
        : gestures.TryGetValue(fingerId, out Gesture? gesture) && gesture.Frame == Clock.Frame && gesture.IsOverInterface;

    public static bool IsMouseOverInterface() => IsInterfaceAt(Mouse.Position);

    public static bool IsInterfaceAt(Vector2 screenPoint) => Overlays.Cover(screenPoint) || HitTest.At(screenPoint) is not null;

    /// <summary>Whether a finger put down at the point would land on the control or on something below it in the tree.</summary>
    public static bool Reaches(Vector2 screenPoint, SceneObject control)
    {
        Transform? node = Overlays.Cover(screenPoint) ? null : HitTest.At(screenPoint)?.Transform;
        while (node is not null && node != control.Transform) node = node.Parent;
        return node is not null;
    }

    internal static void Deliver()
    {
        for (int i = 0; i < Touches.Current.Count; i++) Follow(Touches.Current[i]);
        if (!Touches.Supported) FollowMouse();
        foreach (Gesture gesture in gestures.Values)
        {
            if (gesture.IsActive && gesture.Frame != Clock.Frame) gesture.Cancel();
        }
    }

    internal static void Reset() => gestures.Clear();

    private static void FollowMouse()
    {
        ButtonSet<MouseButton> buttons = Mouse.Buttons;
        bool released = buttons.WentUp(MouseButton.Left) && Application.HasFocus;
        if (buttons.WentDown(MouseButton.Left)) Follow(new Touch(MouseId, Mouse.Position, TouchPhase.Began));
        if (buttons.IsHeld(MouseButton.Left)) Follow(new Touch(MouseId, Mouse.Position, TouchPhase.Moved));
        else if (released) Follow(new Touch(MouseId, Mouse.Position, TouchPhase.Ended));
    }

    private static void Follow(Touch touch)
    {
        if (!gestures.TryGetValue(touch.FingerId, out Gesture? gesture)) gestures[touch.FingerId] = gesture = new Gesture();
        gesture.Follow(touch);
    }
}
