/*
 * Follows the hidden login from corner taps to a logged-in console and back out. The constructor
 * starts the host and then installs known login settings on the live console, so every test begins
 * with the console closed. Tests tap and type through the fixture, then judge by the drawn texts,
 * the keyboard state and the log.
 */
using Vorel.DevelopmentUI;

namespace Packages.DevelopmentUI;

public sealed class LoginTests : ConsoleFixture
{
    private const string Text = "open sésame";

    // The hash comes from the openssl commands in set-login.
    private static readonly LoginSettings Login =
        new("test phrase", [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13], "SzgnueVFGAjrk8hagTZm66bUd3yEY6j63aFUkmX6SUo=");

    public LoginTests()
    {
        Host.Start();
        DevUI.Instance.Login = Login;
    }

    /// <summary>
    /// Measured from the bottom edge, like the corner, so it follows the screen's height.
    /// </summary>
    private static Vector2 Field => new(100, Screen.Height - 150);

    [Fact]
    public void Encrypt_matches_openssl() => Assert.Equal(Login.Hash, Login.Encrypt(Text));

    [Fact]
    public void Only_ten_quick_taps_show_the_login_which_then_stays_until_it_is_closed()
    {
        TapCorner(9);
        // A pause of one second breaks the series, so nine taps and one more do not make ten.
        Host.Run(1);
        TapCorner();
        Assert.Empty(GuiPicture.Shapes);

        // The single tap above still counts, which makes these nine complete the ten.
        TapCorner(9);
        Host.Run(2);
        Press("Share Log");
        Assert.EndsWith("/VorelGames/Logs", Assert.Single(Host.OpenedUrls));
        Host.Tap(Field);
        Assert.True(Keyboard.IsEnteringText);
        Press("CLOSE");
        Assert.Empty(GuiPicture.Shapes);
        Assert.False(Keyboard.IsEnteringText);
    }

    [Fact]
    public void The_right_text_logs_in_for_good_and_is_never_shown_or_logged()
    {
        TapCorner(10);
        Type("ignored, as the field has not been pressed");
        Host.Tap(Field);
        // The emoji takes two UTF-16 units. One Backspace must remove both, or the remaining text
        // would not match.
        Type(Text + "😀");
        Assert.False(DevUI.LoggedIn);
        Assert.DoesNotContain(Texts, text => text.Contains("open"));

        Keyboard.Keys.Press(Key.Backspace);
        Host.Step(2);
        Assert.True(DevUI.LoggedIn);
        Assert.False(Keyboard.IsEnteringText);

        Host.Restart();
        TapCorner();
        // One tap is enough here, as the login outlived the restart.
        Assert.Equal(["Main", "BuildReport", "Performance", "Logs", "Hierarchy"], Texts[..5]);
        Assert.Contains("[DevUI] Already Logged In", Logger.ReadFullLog());
        Assert.DoesNotContain(Text, Logger.ReadFullLog());
    }

    [Fact]
    public void After_a_logout_the_taps_and_the_text_are_needed_again()
    {
        TapCorner(10);
        Host.Tap(Field);
        Type(Text);
        TapCorner();
        Press("Logout");
        Assert.Empty(GuiPicture.Shapes);

        TapCorner(10);
        Assert.Contains("CLOSE", Texts);
        Assert.False(DevUI.LoggedIn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_closed_console_covers_only_its_corner_and_allocates_nothing(bool loggedIn)
    {
        DevUI.LoggedIn = loggedIn;
        // These frames let one-time allocations happen before the measurement.
        Host.Step(10);
        Assert.True(GuiPicture.Covers(Corner));
        // With the corner at 10,710, the first two points lie 45 to its right and 45 above it, and
        // the third is the middle of the screen.
        Assert.All([new(55, 710), new(10, 665), new(640, 360)], (Vector2 point) => Assert.False(GuiPicture.Covers(point)));

        // The counter covers this thread alone, so the frames are run directly on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Engine.Frame(Host.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void Type(string text)
    {
        Keyboard.Type(text);
        Host.Step();
    }
}
