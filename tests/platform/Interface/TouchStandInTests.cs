/*
 * Tests how mouse and keyboard input is turned into touches, so that controls made for fingers
 * work without a touch screen. Input is set on Mouse and Keyboard, the host steps, and the outcome
 * is read from probes, from a joystick or from Touches.Current. Several tests interrupt a held key
 * or button and check that its touch ends and, where expected, comes back.
 */
namespace Platform.Tests;

public sealed class TouchStandInTests : InterfaceFixture
{
    private static readonly Rect Place = new(1000, 50, 100, 100);

    [Fact]
    public void A_click_within_one_frame_counts_where_it_was_made()
    {
        PointerProbe control = Control(Hud, Place);
        Mouse.Move(Place.Center, Vector2.Zero);
        Mouse.Buttons.Press(MouseButton.Left);
        Mouse.Buttons.Release(MouseButton.Left);
        // The pointer has left before the frame runs, so the click must use the position at the
        // press and not the latest one.
        Mouse.Move(Vector2.Zero, -Place.Center);
        Host.Step(3);
        Assert.Equal("down up click", control.Events);
        Assert.Empty(Touches.Current);
    }

    [Fact]
    public void A_key_holds_its_control_only_while_a_finger_would_reach_it()
    {
        PointerProbe dig = Control(Hud, Place, new KeyControl { Key = Key.Space });
        Keyboard.Keys.Press(Key.Space);
        Host.Step();
        // Space stays down to the end of the test. The popup, text entry and loss of focus each
        // end the touch, and removing the first two starts it again, which makes three pairs. None
        // of them counts as a click.
        SceneObject popup = Popup();
        Host.Step(3);
        Assert.Equal("down up", dig.Events);

        popup.Destroy();
        Host.Step(2);
        Keyboard.IsEnteringText = true;
        Host.Step(2);
        Keyboard.IsEnteringText = false;
        Host.Step();
        Engine.SetFocus(false);
        Host.Step(2);
        Assert.Equal("down up down up down up", dig.Events);
        Assert.Empty(Touches.Current);
    }

    [Fact]
    public void Escape_finds_the_top_popup()
    {
        // The orders are 1, 3 and 2, so the second popup is on top although it was not created
        // last. A press and release within one frame must still give its closer a complete click.
        PointerProbe[] closers = [.. new[] { 1, 3, 2 }.Select(order => Control(Popup(order), Place, new KeyControl { Key = Key.Escape }))];
        Keyboard.Keys.Press(Key.Escape);
        Keyboard.Keys.Release(Key.Escape);
        Host.Step(3);
        Assert.Equal(["", "down up click", ""], closers.Select(closer => closer.Events));
    }

    /// <summary>
    /// At a width of 400 the joystick accepts new fingers up to x 200. Its middle is at 150, so a
    /// full diagonal tilt moves the finger to about 221, beyond that line but already held.
    /// </summary>
    [Theory]
    [InlineData(1280, false)]
    [InlineData(1280, true)]
    [InlineData(400, false)]
    public void Held_keys_tilt_the_joystick_fully_and_again_after_an_interruption(int screenWidth, bool byPopup)
    {
        Screen.Resize(screenWidth, 720);
        FloatingJoystick joystick = Box(Hud, new Rect(50, 50, 200, 200), new JoystickControl()).Add<FloatingJoystick>();
        Keyboard.Keys.Press(Key.W);
        Keyboard.Keys.Press(Key.Right);
        Host.Step(2);
        AssertNear(Vector2.One.Normalized(), joystick.Tilt);

        SceneObject? popup = byPopup ? Popup() : null;
        (joystick.Enabled, joystick.Finger, joystick.Tilt) = (false, null, Vector2.Zero);
        // The keys stay down while the joystick has forgotten its finger. An old touch would be
        // taken at its displaced position and read as no tilt, so a full tilt afterwards needs a
        // fresh touch that starts and then moves.
        Host.Step(5);
        popup?.SetActive(false);
        joystick.Enabled = true;
        Host.Step(3);
        AssertNear(Vector2.One.Normalized(), joystick.Tilt);

        Keyboard.Keys.Release(Key.W);
        Keyboard.Keys.Release(Key.Right);
        Host.Step();
        Assert.Equal(Vector2.Zero, joystick.Tilt);
    }

    [Fact]
    public void The_look_finger_avoids_the_interface_roams_freely_and_presses_nothing()
    {
        PointerProbe control = Control(Hud, new Rect(800, 200, 400, 300));
        Mouse.Buttons.Press(MouseButton.Right);
        Host.Step();
        Touch start = Assert.Single(Touches.Current);
        // The finger must begin in the right half of the 1280 wide screen and beside the control,
        // which covers 800 to 1200 by 200 to 500.
        Assert.True(start.Position.X > 640 && !Pointers.IsOverInterface(start.FingerId) && TouchStandIn.CapturesPointer);

        // The first target is far off the screen and the second on top of the control. Neither may
        // stop the finger or press anything.
        foreach (Vector2 target in new[] { new Vector2(-5000, 0), new Vector2(900, 300) })
        {
            // Only the movement is passed on; the mouse position itself stays at zero, as with a
            // captured pointer.
            Mouse.Move(Vector2.Zero, target - Touches.Current[0].Position);
            Host.Step();
            AssertNear(target, Touches.Current[0].Position);
        }

        Mouse.Buttons.Release(MouseButton.Right);
        Host.Step();
        Assert.Equal(("", false), (control.Events, TouchStandIn.CapturesPointer));
    }

    /// <summary>Comes to any finger on the left half whenever it has none.</summary>
    private sealed class FloatingJoystick : Behaviour
    {
        public int? Finger { get; set; }

        public Vector2 Tilt { get; set; }

        protected override void FrameStep()
        {
            foreach (Touch touch in Touches.Current)
            {
                bool ended = touch.Phase == TouchPhase.Ended;
                // The finger's position becomes the centre, so the tilt is zero in the frame that
                // takes it. From then on 100 pixels away is a full tilt.
                if (Finger is null && !ended && touch.Position.X <= Screen.Width / 2f)
                {
                    (Finger, Transform.Position) = (touch.FingerId, new Vector3(touch.Position, 0));
                }

                if (Finger != touch.FingerId) continue;
                Tilt = ended ? Vector2.Zero : (touch.Position - Transform.Position.XY()) / 100;
                // Forgotten only after the tilt was reset above, so the joystick is centred when
                // it becomes free for another finger.
                if (ended) Finger = null;
            }
        }
    }
}
