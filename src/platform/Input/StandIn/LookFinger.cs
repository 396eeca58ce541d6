namespace Platform;

/// <summary>The finger of the right mouse button, which drags the view and may travel far beyond the screen.</summary>
internal sealed class LookFinger : StandInFinger
{
    public void Step()
    {
        bool held = Mouse.Buttons.IsHeld(MouseButton.Right);
        if (IsDown && (!held || Mouse.Buttons.WentUp(MouseButton.Right) || IsInterrupted())) Lift();
        if (IsDown)
        {
            MoveTo(Position + Mouse.Delta);
        }
        else if (held)
        {
            var rightHalf = new Rect(Screen.Width / 2f, 0, Screen.Width / 2f, Screen.Height);
            PressOffInterface(rightHalf.Center, rightHalf);
        }
    }

    // When the game forgets its fingers, the joystick may take over one that has strayed onto the left half.
    private bool IsInterrupted() => Pointers.IsInterfaceAt(Origin) || JoystickControl.Current?.IsCentredOn(Position) == true;
}
