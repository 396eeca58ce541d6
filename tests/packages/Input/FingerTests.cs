/*
 * Checks how touches and the mouse become fingers with a position, a state and a history. Input is
 * scripted first and takes effect when the host steps, so state is read after a step or sampled in
 * EachFrame. A lifted finger stays listed for the frame of its release and is gone in the next.
 */
using Packages.UI;
using Vorel.Ecs;
using Vorel.Input;
using Vorel.UI;

namespace Packages.Input;

public sealed class FingerTests : UIFixture
{
    [Fact]
    public void One_finger_holds_a_button_while_another_drags()
    {
        Show(Overlay(EntityButton(0)));
        int clicks = 0;
        // Adds up the entities marked as clicked in each frame, so a mark that lasted two frames
        // would count twice.
        EachFrame(() => clicks += world.Q().Include<ClickedComp>().NumberOfEntities());
        int holder = Touches.Press(At(0)), dragger = Touches.Press(At(-300));
        host.Step();

        Touches.Move(dragger, At(-300, 96));
        host.Step();
        // The move of 96 pixels upward counts as one inch.
        Assert.Equal(new Vector2(0, 1), FingerInput.GetById(dragger).DeltaInch());
        Touches.Move(dragger, At(0));
        host.Step();
        Assert.True(FingerInput.GetById(holder) is { down: true, downNoUI: false, totalDelta: 0 });
        // The path is summed, not the distance from the start: 96 up, then √(300² + 96²) ≈ 315
        // across, about 411. This finger went down beside the button and is now over it, hence
        // both flags.
        Assert.True(FingerInput.GetById(dragger) is { onUI: true, downNoUI: true, totalDelta: > 410 and < 412 });
        Assert.Equal(2 * host.FrameTime, FingerInput.GetById(dragger).duration, 0.0001f);

        Touches.Lift(dragger);
        host.Step();
        // Lifting over the button gives no click, because the press began elsewhere.
        Assert.Equal((2, 0), (FingerInput.Count(), clicks));
        Touches.Lift(holder);
        host.Step();
        Assert.Equal((1, 1, -1), (FingerInput.Count(), clicks, FingerInput.GetByIdx(1).id));
    }

    [Theory]
    [InlineData("tap", "press release gone gone")]
    [InlineData("cancelled touch", "press hold release gone")]
    [InlineData("click within a frame", "press release gone gone")]
    [InlineData("held mouse button", "press hold hold hold")]
    public void A_finger_is_released_exactly_once_however_its_touch_ends(string input, string life)
    {
        if (input == "tap") Touches.Lift(Touches.Press(At(0)));
        else if (input == "cancelled touch") Touches.Cancel(Touches.Press(At(0)));
        else
        {
            Touches.Supported = false;
            Mouse.Buttons.Press(MouseButton.Left);
            if (input == "click within a frame") Mouse.Buttons.Release(MouseButton.Left);
        }

        List<string> seen = [];
        // The press must be matched before the hold, since a finger is also down in its first
        // frame.
        EachFrame(() => seen.Add(FingerInput.Default() switch
        {
            { downThisFrame: true, down: true } => "press",
            { upThisFrame: true, down: false } => "release",
            { down: true } => "hold",
            _ => "gone",
        }));
        host.Step(4);
        // Lets go of the button that the held case leaves down.
        Mouse.Buttons.Release(MouseButton.Left);

        Assert.Equal(life, string.Join(' ', seen));
    }
}
