namespace Platform;

/// <summary>While the key is held, a finger lies on the middle of this rectangle, provided that a real one would reach it.</summary>
public sealed class KeyControl : InterfaceBehaviour
{
    private static readonly List<KeyControl> running = [];

    public Key Key { get; set; }

    internal Vector2 Middle => ScreenPoints.BoundsOf(RectTransform).Center;

    internal bool IsReachable => IsRunning && Pointers.Reaches(Middle, Object);

    internal static KeyControl? FindReachable(Key key)
    {
        foreach (KeyControl control in running)
        {
            if (control.Key == key && control.IsReachable) return control;
        }

        return null;
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}

/// <summary>The finger of one key.</summary>
internal sealed class KeyFinger(Key key) : StandInFinger
{
    private KeyControl? control;

    public void Step()
    {
        if (IsDown)
        {
            if (Keyboard.IsEnteringText || !control!.IsReachable) Cancel();
            else MoveTo(control.Middle);
            if (Keyboard.Keys.WentUp(key)) Lift();
        }

        bool held = Keyboard.Keys.IsHeld(key);
        if (IsDown || Keyboard.IsEnteringText || !(held || Keyboard.Keys.WentDown(key))) return;
        control = KeyControl.FindReachable(key);
        if (control is not null) Press(control.Middle);
        if (!held) Lift();
    }
}
