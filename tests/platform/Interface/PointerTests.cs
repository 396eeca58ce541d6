/*
 * Checks which control a touch reaches and what becomes of it until it is lifted. Controls carry a
 * PointerProbe, and the tests compare its accumulated event string after pressing, dragging,
 * cancelling or removing things. Others ask Pointers directly whether a point reaches an object
 * through layers, clips and holes. Touches take effect when the host steps, so a state is read
 * after a step or a helper that performs one.
 */
namespace Platform.Tests;

public sealed class PointerTests : InterfaceFixture
{
    private static readonly Rect Place = new(100, 100, 200, 100);
    private static readonly Vector2 Nowhere = new(900, 600);

    [Fact]
    public void A_click_needs_both_ends_on_the_control_and_no_cancelling()
    {
        PointerProbe control = Control(Hud, Place);
        // A finger that slides onto the control from outside gives it no event at all.
        Host.Drag(Nowhere, Place.Center);
        Assert.Equal("", control.Events);

        // Leaving the control and being cancelled both yield an up without a click. The third drag
        // stays within the control, down to its corner, and clicks.
        Host.Drag(Place.Center, Nowhere);
        Touches.Cancel(Touches.Press(Place.Center));
        Host.Step(2);
        Host.Drag(Place.Center, Place.Min);
        Assert.Equal("down up down up down up click", control.Events);
    }

    [Fact]
    public void The_topmost_receiver_takes_a_touch_by_layer_then_order()
    {
        SortingLayers.Define("Above");
        PointerProbe low = Control(Hud, Place);
        SceneObject popup = Popup(order: 5);
        Assert.False(Pointers.Reaches(Place.Center, low.Object));

        popup.Get<InputReceiver>().Enabled = false;
        Assert.True(Pointers.Reaches(Place.Center, low.Object));

        popup.Get<InputReceiver>().Enabled = true;
        // The layer is compared before the order: -1 in "Above" beats the popup's 5 in the default
        // layer.
        low.Object.With(new Canvas { OverrideSorting = true, SortingLayer = "Above", SortingOrder = -1 }, new InputReceiver());
        Assert.True(Pointers.Reaches(Place.Center, low.Object));
    }

    [Fact]
    public void Touches_miss_what_is_clipped_and_pass_through_holes()
    {
        // The control reaches from (100, 100) to (1000, 1000) and so contains Nowhere, but its
        // parent clips it to Place.
        PointerProbe control = Control(Box(Hud, Place, new ClipMask()), new Rect(0, 0, 900, 900));
        Assert.False(Pointers.IsInterfaceAt(Nowhere));

        SceneObject tint = Popup();
        tint.FindInChildren<Image>()!.CutByHoles = true;
        Box(tint, Place, new HoleMask { CornerRadius = HoleMask.Round });
        Assert.True(Pointers.Reaches(Place.Center, control.Object));
        // Five pixels in from the corner lies outside the rounded hole, so the tint still takes
        // the touch there.
        Assert.False(Pointers.Reaches(Place.Min + new Vector2(5), control.Object));
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void A_held_control_that_goes_away_is_let_go_without_a_click(string how)
    {
        PointerProbe control = Control(Hud, Place);
        int finger = Touches.Press(Place.Center);
        Host.Step();
        // One of the three ways applies per case; for "destroyed" both of these assignments leave
        // the control as it was.
        control.Enabled = how != "disabled";
        control.Object.SetActive(how != "hidden");
        if (how == "destroyed") control.Object.Destroy();
        Host.Step(2);
        // The up arrives while the finger is still down. Lifting it later and tapping the same
        // place must add nothing.
        Assert.Equal("down up", control.Events);

        Touches.Lift(finger);
        Host.Tap(Place.Center);
        Assert.Equal("down up", control.Events);
    }

    [Fact]
    public void One_finger_holds_a_button_while_another_drags_a_slider_and_a_third_is_free()
    {
        Button button = Box(Hud, Place, new Image()).Add<Button>();
        SceneObject track = Box(Hud, new Rect(400, 0, 400, 40), new Image());
        SceneObject fill = Box(track, new Rect(0, 0, 0, 40));
        Slider slider = track.Add(new Slider { FillRect = RectOf(fill), MaxValue = 8 });
        (int holder, int free) = (Touches.Press(Place.Center), Touches.Press(Nowhere));

        // The drag ends at x 700, which is 300 of the track's 400, so the value is 8 * 0.75 = 6.
        // It ends far above the track, showing that the slider keeps its finger after the finger
        // has left it.
        Host.Drag(new Vector2(420, 20), new Vector2(700, 300));

        Assert.Equal(6, slider.Value, 0.01f);
        AssertCovers(new Rect(400, 0, 300, 40), fill);
        Assert.Equal((true, true, false), (button.IsPressed, Pointers.IsOverInterface(holder), Pointers.IsOverInterface(free)));
    }

    [Fact]
    public void A_list_takes_a_drag_from_its_items_coasts_and_stops_at_its_end()
    {
        SceneObject window = Box(Hud, new Rect(0, 0, 200, 300));
        // The content is 700 tall in a window of 300 with its top edges aligned, so it can move up
        // by 400.
        SceneObject content = Box(window, new Rect(0, -400, 200, 700));
        ScrollRect list = window.Add(new ScrollRect { Content = RectOf(content) });
        PointerProbe item = Control(content, new Rect(0, 0, 200, 700));
        // A slider that isn't interactable must leave the drag to the list, although it lies right
        // under the finger.
        Slider bar = Box(item.Object, new Rect(0, 0, 200, 700), new Image()).Add(new Slider { Interactable = false });

        Host.Drag(new Vector2(100, 50), new Vector2(150, 250));
        Assert.Equal(("down up", 0), (item.Events, bar.Value));
        // Moving 200 of 400 takes the position from 1 to 0.5, and coasting may carry it slightly
        // lower.
        Assert.InRange(list.VerticalNormalizedPosition, 0.4f, 0.5f);

        Host.Run(2);
        AssertCovers(new Rect(0, 0, 200, 700), content);
        Assert.Equal(Vector2.Zero, list.Velocity);
    }

    [Fact]
    public void Without_a_touch_screen_the_mouse_clicks_and_a_failing_listener_is_only_logged()
    {
        Touches.Supported = false;
        Host.ExpectError("listener");
        var button = new Button();
        button.Clicked += () => throw new InvalidOperationException("listener");
        // The button comes before the probe on the same object, so the probe records its click
        // only if the exception is contained.
        PointerProbe control = Control(Hud, Place, button);
        Mouse.Move(Place.Center, Vector2.Zero);
        Mouse.Buttons.Press(MouseButton.Left);
        Mouse.Buttons.Release(MouseButton.Left);
        Host.Step();

        Assert.Equal(("down up click", true), (control.Events, Pointers.IsMouseOverInterface()));
        Assert.Contains(Host.Messages, message => message.Contains("listener"));
    }
}
