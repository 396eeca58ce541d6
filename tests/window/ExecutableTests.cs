namespace WindowTests;

public sealed class ExecutableTests : IDisposable
{
    private readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_draws_a_picture_and_takes_input_without_a_sound_card()
    {
        game.Start(("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"));
        game.WaitForPicture(picture => picture.ColorCount > 200);

        game.Send("keydown w sleep 0.2 keyup w mousemove 800 300 mousedown 3 mousemove_relative 40 0 sleep 0.2 mouseup 3 click 1");
        game.WaitForPicture(picture => picture.ColorCount > 200);
        game.CloseWindow();

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Single(game.Log, line => line.Contains("no sound device"));
        Assert.DoesNotContain(game.Process.Errors, line => line.Contains("ALSA"));
        game.AssertNoErrors();
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Signal.Terminate)]
    [InlineData(Signal.Interrupt)]
    public void Closing_the_window_and_signals_take_the_normal_way_out(Signal? signal)
    {
        game.Start();

        if (signal is null) game.CloseWindow();
        else game.Process.Send(signal.Value);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains("Spadework has quit.", game.Log);
        game.AssertNoErrors();
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void What_the_computer_lacks_is_said_in_one_line(string variable, string? value, string complaint)
    {
        game.Launch((variable, value));

        Assert.Equal(1, game.Process.WaitForExit());
        Assert.Contains(complaint, Assert.Single(game.Process.Errors));
        Assert.Empty(game.Log);
    }
}
