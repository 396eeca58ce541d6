using Vorel.Input;

namespace Game;

/// <summary>The movement joystick, which floats to wherever a finger goes down on the left half of the screen.</summary>
public struct JoystickUIComp : IComponent
{
    public RectTransform joyStickHandle;
    public RectTransform joyStickArea;
    public bool joystickInputStarted;

    /// <summary>Where the area rests, in screen pixels.</summary>
    public Vector2 joyStickScreenPositionInit;

    /// <summary>The knob's offset as a fraction of the area's radius.</summary>
    public Vector3 inputDir;
    public int fingerID;

    public readonly bool IsDrivenBy(Finger finger) => joystickInputStarted && fingerID == finger.id;

    public void RememberRest(Canvas canvas) =>
        joyStickScreenPositionInit = UIMath.RectWorldToScreen(canvas, joyStickArea.Position);

    public void Grab(Finger finger, Canvas canvas)
    {
        // The window may have been resized since the rest position was last taken.
        RememberRest(canvas);
        joyStickArea.Position = UIMath.ScreenToRectWorld(canvas, finger.pos);
        joystickInputStarted = true;
        fingerID = finger.id;
    }

    public void Track(Finger finger, Canvas canvas)
    {
        Vector2 offset = UIMath.ScreenToRectLocal(canvas, joyStickArea, finger.pos);
        float radius = joyStickArea.SizeDelta.X * 0.5f;
        if (offset.LengthSquared() > radius * radius) offset = Vector2.Normalize(offset) * radius;
        joyStickHandle.LocalPosition = new Vector3(offset, 0);
        inputDir = joyStickHandle.LocalPosition / radius;
    }

    public void Release(Canvas canvas)
    {
        if (joystickInputStarted) joyStickArea.Position = UIMath.ScreenToRectWorld(canvas, joyStickScreenPositionInit);
        joyStickHandle.LocalPosition = Vector3.Zero;
        inputDir = Vector3.Zero;
        joystickInputStarted = false;
    }
}

public sealed class JoyStickUISerialized : SerializedComponent<JoystickUIComp>
{
    protected override JoystickUIComp GetComponent()
    {
        Canvas canvas = Object.FindInParents<Canvas>() ?? throw new InvalidOperationException("The joystick lies on no canvas.");
        component.RememberRest(canvas);
        return component;
    }
}
