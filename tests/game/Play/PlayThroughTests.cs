using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>Whole levels, played through touches alone by the scripted prospector.</summary>
public sealed class PlayThroughTests(ITestOutputHelper output) : IDisposable
{
    private RunningGame? game;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void The_prospector_finishes_the_seven_levels_in_a_row_from_an_empty_data_folder()
    {
        game = RunningGame.Fresh();
        var prospector = new Prospector(game);
        for (int levelNo = 1; levelNo <= 7; levelNo++)
        {
            Assert.Equal(levelNo, CustomSceneManager.CurrentLevelNo);
            string scene = game.Level.ScenePath;
            Outcome outcome = prospector.PlayLevel();
            output.WriteLine($"Level {levelNo} ({scene}): {outcome}");
            Assert.InRange(outcome.Trips, 1, int.MaxValue);
        }

        Assert.Equal((8, Levels.Caldera), (CustomSceneManager.CurrentLevelNo, game.Level));
    }
}
