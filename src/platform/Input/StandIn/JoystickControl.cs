namespace Platform;

/// <summary>
/// Marks the area of a floating joystick for W, A, S, D and the arrow keys: it comes to a finger that goes down on the
/// left half of the screen, and is at full tilt half its width away.
/// </summary>
public sealed class JoystickControl : InterfaceBehaviour
{
    internal static JoystickControl? Current { get; private set; }

    internal Rect Area => ScreenPoints.BoundsOf(RectTransform);

    internal bool IsCentredOn(Vector2 screenPoint) => Vector2.Distance(Area.Center, screenPoint) < 0.5f;

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this) Current = null;
    }
}

/// <summary>The finger of the walking keys.</summary>
internal sealed class JoystickFinger : StandInFinger
{
    // Going down just beside the joystick's middle shows, by its coming over, that it has taken this finger.
    private static readonly Vector2 Beside = new(0, 1);

    private bool steering;

    public void Step()
    {
        Vector2 direction = new(Held(Key.D, Key.Right) - Held(Key.A, Key.Left), Held(Key.W, Key.Up) - Held(Key.S, Key.Down));
        if (JoystickControl.Current is not { } joystick || direction == Vector2.Zero || Keyboard.IsEnteringText)
        {
            Lift();
            return;
        }

        Rect area = joystick.Area;
        float reach = area.Width / 2;
        bool followed = joystick.IsCentredOn(Origin);

        // After an interruption the joystick starts anew under the tilted finger, which then has to go down afresh.
        if (!IsDown || (steering && !followed) || Pointers.IsInterfaceAt(Origin))
        {
            Vector2 preferred = IsDown ? Origin : area.Center + Beside;
            Lift();
            steering = false;
            PressOffInterface(preferred, new Rect(0, 0, MathF.Max(0, Screen.Width / 2f - reach - 1), Screen.Height));
        }
        else if (followed)
        {
            steering = true;
            MoveTo(Origin + direction.Normalized() * reach);
        }
    }

    private static int Held(Key letter, Key arrow) => Keyboard.Keys.IsHeld(letter) || Keyboard.Keys.IsHeld(arrow) ? 1 : 0;
}
