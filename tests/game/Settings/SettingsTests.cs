/*
 * Checks that the settings popup acts on sound, vibration and look speed at once, and that its
 * choices outlast a restart. Both tests work the popup by touch in a started level.
 */
namespace Game.Tests;

public sealed class SettingsTests : LevelFixture
{
    public SettingsTests() => Start();

    private SettingsPopupComp Popup => Game.The<SettingsPopupComp>();

    [Fact]
    public void The_switches_take_effect_and_are_saved_at_once()
    {
        Tap(Controls.Settings);
        Assert.True(World.Injected<LevelState>().paused);
        Tap(Popup.vibrationButton.Transform);
        Tap(Popup.soundButton.Transform);
        Assert.Equal(0, Mixer.MasterVolume);

        // With saving stopped, the restart can only find what the switches had already written
        // themselves.
        SaveUtils.StopSaving();
        Game.Restart();
        Assert.Equal((0, false), (Mixer.MasterVolume, Record.vibrationOn));
        Tap(Controls.Settings);
        Tap(Popup.soundButton.Transform);
        Assert.Equal(1, Mixer.MasterVolume);
        // The state called SwitchOff goes with sound turned on, and Switch with vibration turned
        // off.
        Assert.True(Popup.soundAnimator.Status().Is("SwitchOff") && Popup.vibrationAnimator.Status().Is("Switch"));
    }

    [Fact]
    public void The_look_speed_follows_its_slider_at_once_and_after_a_restart()
    {
        CameraRotationComp look = Game.The<CameraRotationComp>();
        // 0.4 is the sensitivity of a new record, a fraction of the way between the two ends of
        // the range.
        Assert.Equal(look.rotationSpeed * float.Lerp(look.sensitivity.X, look.sensitivity.Y, 0.4f), DegreesPerInch(), 0.01f);

        Tap(Controls.Settings);
        Vector2 knob = MiddleOf(Popup.sensitivitySlider.HandleRect!);
        // Far enough to push the knob to its right end, which gives the upper limit.
        Host.Drag(knob, knob + new Vector2(300, 0));
        Tap(Controls.Close);
        Assert.Equal(look.rotationSpeed * look.sensitivity.Y, DegreesPerInch(), 0.01f);

        Game.Restart();
        Tap(Controls.Settings);
        Tap(Controls.Close);
        Assert.Equal(look.rotationSpeed * look.sensitivity.Y, DegreesPerInch(), 0.01f);
    }

    /// <summary>
    /// Drags as many pixels as the screen has per inch, starting in the right half, where a finger
    /// turns the view.
    /// </summary>
    private float DegreesPerInch()
    {
        float before = Game.The<CameraRotationComp>().targetHorizontalAngle;
        Host.Drag(new Vector2(800, 400), new Vector2(800 + Vorel.Input.Finger.DPI(), 400));
        return Game.The<CameraRotationComp>().targetHorizontalAngle - before;
    }
}
