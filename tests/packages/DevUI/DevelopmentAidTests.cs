/*
 * Covers the console's supporting tools: frame-rate sampling, the scaled GUI host, on-screen
 * notifications, cheat discovery and exception formatting. Each test feeds a tool directly and
 * compares its returned data or the shapes drawn after a host step. The private Marked class
 * supplies the attributed members that cheat discovery has to sort out.
 */
using Vorel.Cheat;
using Vorel.Core;
using Vorel.DevelopmentUI;
using Vorel.Notification;
using Vorel.Validator;

namespace Packages.DevelopmentUI;

public sealed class DevelopmentAidTests : ConsoleFixture
{
    [Theory]
    [InlineData(new float[0], 0, 30, 30, 30, 30)]
    [InlineData(new[] { 0.02f, 0.01f, 0.04f }, 3, 43, 25, 100, 50)]
    [InlineData(new[] { 5f, 0 }, 2, 2, 1, 1000, 1)]
    [InlineData(new[] { 1, 1, 0.02f, 0.01f, 0.04f }, 3, 43, 25, 100, 50)]
    public void Frame_rates_come_from_the_latest_clamped_frames(float[] frames, int count, int mean, int min, int max, int median)
    {
        // The window holds 3 frames, 30 is the answer while there are none, and frame times are
        // clamped to 0.001 through 1. Frames of 0.02, 0.01 and 0.04 last 0.07 in all, so the mean
        // is 3 / 0.07, about 43, and not the average of the three rates.
        var sampler = new FPSSampler(3, 30, 0.001f, 1);
        Array.ForEach(frames, sampler.Update);
        Assert.Equal(new FPSSample(count, mean, min, max, median), sampler.Sample(int.MaxValue));
    }

    [Theory]
    [InlineData(1080, 1920, 2.743f)]
    [InlineData(600, 1600, 1.714f)]
    public void A_host_fits_its_layout_to_the_screen_and_goes_when_its_callback_says_so(int width, int height, float scale)
    {
        Host.Start();
        Screen.Resize(width, height);
        // The scale is the smaller of width / 350 and height / 700: 1080 by 1920 gives 3.086 and
        // 2.743, so 2.743 wins. The untouched button returns false, the callback therefore returns
        // true, and that ends the host after one drawing.
        var host = IMGUIScaler.Create("Once", 350, 700, (_, _) => !Gui.Button("", new Vector2(100)));
        Host.Step();
        Assert.Equal(100 * scale, Assert.Single(GuiPicture.Shapes).Rect.Width, 0.1f);
        Assert.False(host.Exists());
    }

    [Fact]
    public void Notifications_break_into_lines_stack_newest_first_and_expire()
    {
        Host.Start();
        NotificationManager.AddNotification(new string('i', 65), time: 1);
        NotificationManager.AddNotificationWithTexture(new Texture(1, 1), "newer", time: 2);
        Host.Step();
        // The newer text comes first, then the 65 letters split as 30, 29 and 6.
        Assert.Equal([5, 30, 29, 6], Texts.Select(text => text.Length));
        Vector2 place = PlaceOf("newer");

        Host.Run(1.1f);
        Assert.Equal(["newer"], Texts);
        // The newest entry sits at the head of the stack, so the expiry of an older one must not
        // move it.
        Assert.Equal(place, PlaceOf("newer"));
        Host.Run(1);
        Assert.Empty(GuiPicture.Shapes);
    }

    [Fact]
    public void Cheats_are_gathered_in_the_editor_only()
    {
        Host.IsEditor = true;
        Host.Start();
        CheatManager.Add(new object(), scanAll: true);
        CheatManager.Add(new Marked(), scanAll: false);
        CheatManager.Add(new Marked(), scanAll: true);
        // Three additions leave two entries, as the plain object has nothing to track. Without
        // scanAll just the marked coins field counts; with it all three fields do.
        Assert.Equal([1, 3], CheatManager.scannedObjects.Select(found => found.trackedFields.Length));
        // The trigger on the int field is passed over, leaving the bool one.
        Assert.Equal([Key.F12], Assert.Single(CheatManager.scannedObjects[0].triggers).shortCut);
        // The console needs a starting value per parameter: 0 for the plain int and the declared
        // default of 5 for bonus.
        Assert.Equal([0, 5], Assert.Single(CheatManager.scannedObjects[0].trackedMethods).parameterValues);

        Host.IsEditor = false;
        Host.Restart();
        CheatManager.Add(new Marked(), scanAll: true);
        Assert.Empty(CheatManager.scannedObjects);
    }

    /// <summary>
    /// Neither exception was thrown, so source and stack trace are empty. The last empty string
    /// comes from the line break that ends the text.
    /// </summary>
    [Fact]
    public void An_inner_exception_is_indented() => Assert.Equal(
        [
            "Exception Details:", new string('-', 50),
            "Type: System.Exception", "Message: outer", "Source: ", "Stack Trace: ", "Inner Exception:",
            "    Type: System.IO.IOException", "    Message: inner", "    Source: ", "    Stack Trace: ", "",
        ],
        ExceptionFormatter.FormatException(new Exception("outer", new IOException("inner"))).Split(Environment.NewLine));

    private sealed class Marked
    {
        [Cheat] public int coins = 1;
        [CheatTrigger(Key.F12)] public bool finish = false;
        [CheatTrigger] public int notAFlag = 0;

        [Cheat(Key.L)]
        private void Gain(int amount, int bonus = 5) => coins += amount + bonus;
    }
}
