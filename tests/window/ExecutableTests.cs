/*
 * Runs the game itself, without a stage, and judges it from outside by its picture, output, save
 * and exit code. WaitForExit comes before the checks of the output, since it returns only when all
 * the lines have been read.
 */
namespace WindowTests;

public sealed class ExecutableTests : IDisposable
{
    private readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_start_draws_the_level_and_takes_input_without_a_sound_card()
    {
        // These are applied after GameRun's own variables, so alsa replaces the dummy driver, and
        // the empty configuration leaves ALSA no device to open.
        game.StartLevel(("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"));
        game.WaitForPicture(picture => picture.ColorCount > 200 && IsSky(picture[640, 250]));

        game.LookAtFeet();

        game.WaitForPicture(picture => !IsSky(picture[640, 250]));
        game.CloseWindow();

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Single(game.Log, line => line.Contains("no sound device"));
        Assert.DoesNotContain(game.Process.Errors, line => line.Contains("ALSA"));
        game.AssertNoErrors();

        static bool IsSky(Color color) => color.B > 0.6f;
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Signal.Terminate)]
    [InlineData(Signal.Interrupt)]
    public void Closing_the_window_and_signals_take_the_normal_way_out(Signal? signal)
    {
        game.StartLevel();

        if (signal is null) game.CloseWindow();
        else game.Process.Send(signal.Value);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains("Spadework has quit.", game.Log);
        Assert.Equal(1, game.Saved.Newest.Level);
        game.AssertNoErrors();
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_the_computer_lacks_is_said_in_one_line(string variable, string? value, string complaint)
    {
        // Start would wait for a picture that never comes. The null value removes DISPLAY, and
        // Assert.Single hands on the only error line, so a second one fails too.
        game.Launch((variable, value));

        Assert.Equal(1, game.Process.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Process.Errors));
        Assert.Empty(game.Log);
    }
}
