using Xunit.Abstractions;

namespace WindowTests;

public sealed class PlayTests(ITestOutputHelper output) : IDisposable
{
    private readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("C", 1280, 720)]
    [InlineData("de_DE.UTF-8", 480, 700)]
    public void Walking_looking_and_digging_end_up_in_the_save_file(string locale, int width, int height)
    {
        game.Saved.Prepare("""{ "tutorialStep": 8, "energy": 40.5 }""");
        game.StartLevel(("LC_ALL", locale));
        SavedRecord start = game.Save();
        int caves = game.Saved.CutCount(levelNo: 1);

        game.Send($"windowsize --sync {game.Window} {width} {height}");
        game.WaitFor(() => game.LetFramesPass().X < width);
        game.LookAtFeet();
        SavedRecord beforeTheWalk = game.Save();
        Assert.Equal(40.5f, beforeTheWalk.Energy);
        Assert.Equal(0, Vector3.Distance(start.Position, beforeTheWalk.Position), tolerance: 0.01f);

        // The ground at the spawn point is firm, so the first cut shows that the player has walked onto the pit.
        game.Finger("Began", "keydown space");
        game.Send("keydown w");
        game.WaitForCuts(levelNo: 1, caves + 1);
        game.CloseWindow();

        Assert.Equal(0, game.Process.WaitForExit());
        SavedRecord end = game.Saved.Newest;
        Assert.InRange(end.Position.X, -0.1f, 20);
        Assert.Equal(start.Position.Z, end.Position.Z, tolerance: 1);
        Assert.InRange(end.Energy, 1, start.Energy - 1);
        game.AssertNoErrors();
    }

    [Fact]
    public void Killed_while_digging_and_saving_it_starts_again_from_a_save_with_every_hole()
    {
        const int Level = 6, Kills = 4;
        game.Saved.Prepare("""
            { "lastUnlockedLevel": 6, "tutorialStep": 8, "autoDigEnabled": true, "energy": 320, "levelData": { "energyLevel": 8 },
              "hasSpawned": true, "lastSpawnPosition": { "x": 8, "y": 0.1, "z": 8 } }
            """);
        game.StartLevel();
        game.LookAtFeet();
        game.WaitFor(() => game.Save().Position.Y < -1);

        for (int kill = 0; kill < Kills; kill++)
        {
            game.WaitForCuts(Level, game.Saved.CutCount(Level) + 1);
            SavedRecord earlier = game.Save();
            byte[] holes = game.Saved.Journal(Level);
            if (kill % 2 == 0) KillInMidSave();
            else KillAtRandom();
            game.Process.WaitForExit();

            SavedRecord last = game.Saved.Newest;
            Assert.InRange(last.Energy, 1, earlier.Energy);
            game.StartLevel();
            game.LookAtFeet();

            // Without its shaft, the player would have been put back on the surface.
            SavedRecord resumed = game.Save();
            Assert.Equal(Level, resumed.Level);
            Assert.InRange(resumed.Energy, 1, last.Energy);
            Assert.InRange(resumed.Position.Y, -40, last.Position.Y + 0.2f);
            Assert.Equal(holes, game.Saved.Journal(Level)[..holes.Length]);
            Assert.DoesNotContain(game.Log, line => line.Contains(game.DataFolder));
            game.AssertNoErrors();
        }
    }

    private void KillAtRandom()
    {
        int delay = Random.Shared.Next(1000);
        output.WriteLine($"Killed {delay} ms after losing the focus, which makes the game save.");
        game.Unfocus();
        System.Threading.Thread.Sleep(delay);
        game.Process.Send(Signal.Kill);
    }

    // A write is over in a millisecond, so chance alone would never hit one.
    private void KillInMidSave()
    {
        (int files, DateTime lastSave) = (game.Saved.FileCount, game.Saved.LastSaveTime);
        game.Unfocus();
        System.Threading.SpinWait.SpinUntil(() => game.Saved.FileCount > files || game.Saved.LastSaveTime > lastSave, Wait.Patience);
        game.Process.Send(Signal.Kill);
    }
}
