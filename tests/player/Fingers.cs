using Vorel.Input;

namespace Autoplay;

/// <summary>
/// The player's only way to act: a thumb on the joystick, one that drags the view, and fingers on buttons, at a person's
/// pace. <see cref="Steer"/>, <see cref="Turn"/> and <see cref="Hold"/> set up the next frame; the others take time.
/// </summary>
public sealed class Fingers(RunningGame game)
{
    private const float DegreesPerSecond = 300;
    private const float SecondsPerTap = 0.4f;
    private const float AimTolerance = 1.2f;

    private readonly Dictionary<Transform, int> held = [];
    private int? stickFinger;
    private int? viewFinger;
    private Vector2 viewFingerAt;

    /// <summary>Pushes the joystick the way that leads along a direction in the world. Its length is the tilt.</summary>
    public void Steer(Vector3 direction)
    {
        JoystickUIComp stick = game.The<JoystickUIComp>();
        if (stickFinger is not { } finger || !stick.IsDrivenBy(Finger.Default(finger)))
        {
            if (stickFinger is null) stickFinger = Touches.Press(Screen.Size * new Vector2(0.2f, 0.35f));
            else Lift(ref stickFinger);
            return;
        }

        Vector3 tilt = Rotations.Euler(0, -game.The<CameraRotationComp>().targetHorizontalAngle, 0).Rotate(direction.Level());
        Rect area = ScreenPoints.BoundsOf(stick.joyStickArea);
        Touches.Move(finger, area.Center + new Vector2(tilt.X, tilt.Z) / MathF.Max(1, tilt.Length()) * area.Width / 2);
    }

    /// <summary>Drags the view a frame's worth towards a point. True once the cross-hair is on it.</summary>
    public bool Turn(Vector3 point)
    {
        CameraRotationComp look = game.The<CameraRotationComp>();
        Vector3 offset = point - game.Eye;
        if (Vector3.Dot(offset.Normalized(), game.View.Forward) > MathF.Cos(float.DegreesToRadians(AimTolerance))) return true;

        float yaw = float.RadiansToDegrees(MathF.Atan2(offset.X, offset.Z));
        float pitch = float.RadiansToDegrees(MathF.Atan2(-offset.Y, offset.Level().Length()));
        bool vertical = MathF.Abs(pitch) > look.xAxisClamp.Y;
        var degrees = new Vector2(vertical ? 0 : float.Ieee754Remainder(yaw - look.targetHorizontalAngle, 360), look.targetVerticalAngle - pitch);
        if (vertical && MathF.Abs(degrees.Y) < AimTolerance) return true;
        Drag(degrees * MathF.Min(1, DegreesPerSecond * game.Host.FrameTime / degrees.Length()), look);
        return false;
    }

    /// <summary>Puts a finger on a button or takes it off.</summary>
    public void Hold(Transform button, bool down = true)
    {
        if (down && !held.ContainsKey(button)) held[button] = Touches.Press(MiddleOf(button));
        if (!down && held.Remove(button, out int finger)) Touches.Lift(finger);
    }

    /// <summary>Takes every finger off the screen.</summary>
    public void LetGo()
    {
        if (stickFinger is null && viewFinger is null && held.Count == 0) return;
        Lift(ref stickFinger);
        Lift(ref viewFinger);
        foreach (int finger in held.Values) Touches.Lift(finger);
        held.Clear();
        game.Step();
    }

    public void Tap(Transform button) => Tap(MiddleOf(button));

    public void Tap(Vector2 screenPoint)
    {
        Touches.Lift(Touches.Press(screenPoint));
        game.Wait(SecondsPerTap);
    }

    /// <summary>Turns on the spot: a thumb left on the joystick would walk the player round what they look at.</summary>
    public void LookAt(Vector3 point)
    {
        LetGo();
        game.PlayUntil(() => Turn(point), game.Step, seconds: 10);
        LetGo();
    }

    /// <summary>Walks in a straight line until the point is near, as seen from above.</summary>
    public void WalkTo(Vector3 point, float within = 0.3f, float seconds = 20)
    {
        game.PlayUntil(() => (point - game.Feet).Level().Length() < within, Stride, seconds);
        LetGo();

        void Stride()
        {
            Steer(2 * (point - game.Feet));
            game.Step();
        }
    }

    private static Vector2 MiddleOf(Transform button) => ScreenPoints.BoundsOf((RectTransform)button).Center;

    private static void Lift(ref int? finger)
    {
        if (finger is { } id) Touches.Lift(id);
        finger = null;
    }

    // A finger that would leave the screen, or that the view doesn't follow, is lifted and goes down afresh.
    private void Drag(Vector2 degrees, CameraRotationComp look)
    {
        if (viewFinger is not { } finger)
        {
            viewFinger = Touches.Press(viewFingerAt = Screen.Size * new Vector2(0.6f, 0.5f));
            return;
        }

        float degreesPerInch = look.rotationSpeed * float.Lerp(look.sensitivity.X, look.sensitivity.Y, game.Record.sensitivity);
        viewFingerAt += degrees / degreesPerInch * Finger.DPI();
        if (look.IsDrivenBy(Finger.Default(finger)) && new Rect(Vector2.Zero, Screen.Size).Contains(viewFingerAt)) Touches.Move(finger, viewFingerAt);
        else Lift(ref viewFinger);
    }
}
