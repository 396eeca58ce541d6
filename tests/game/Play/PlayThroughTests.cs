using Xunit.Abstractions;

namespace Game.Tests;

/// <summary>Whole levels, played through touches alone by the scripted prospector.</summary>
public sealed class PlayThroughTests(ITestOutputHelper output) : IDisposable
{
    private RunningGame? game;

    public void Dispose() => game?.Dispose();

    /// <summary>Every level, the first with its tutorial, is won by digging, selling, upgrading and refilling.</summary>
    [Fact]
    public void The_prospector_trades_its_way_through_the_seven_levels_in_a_row_from_an_empty_data_folder()
    {
        game = RunningGame.Fresh();
        var prospector = new Prospector(game);
        for (int levelNo = 1; levelNo <= 7; levelNo++)
        {
            Assert.Equal(levelNo, CustomSceneManager.CurrentLevelNo);
            string scene = game.Level.ScenePath;
            Outcome outcome = prospector.PlayLevel();
            output.WriteLine($"Level {levelNo} ({scene}): {outcome}");
            Assert.NotNull(outcome.FirstSale);

            // The tutorial's visit to the bases is the first trip of level 1, so the prospector's own come on top.
            int tutorialTrips = levelNo == 1 ? 1 : 0;
            Assert.Equal((true, true, true), (outcome.Trips > tutorialTrips, outcome.UpgradesBought >= 1, outcome.Refills >= 1));
        }

        Assert.Equal((8, Levels.Caldera), (CustomSceneManager.CurrentLevelNo, game.Level));
    }

    [Fact]
    public void Without_trading_the_prospector_runs_out_of_energy_respawns_and_still_finds_the_first_levels_artifacts()
    {
        // Waking with 15 energy, too little to reach both artifacts, it runs dry and respawns on the way.
        game = RunningGame.AtLevel(1, record => record.energy = 15);
        Outcome outcome = new Prospector(game) { Trades = false }.PlayLevel();
        output.WriteLine($"{outcome}");
        Assert.Equal((0, 0, 0), (outcome.Trips, outcome.UpgradesBought, game.Coins - 1));
        Assert.InRange(outcome.Respawns, 1, 10);
        Assert.Equal(Levels.Canyon, game.Level);
    }
}
