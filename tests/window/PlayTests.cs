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
        const int Level = 6, Kills = 6;
        game.Saved.Prepare("""
            { "lastUnlockedLevel": 6, "tutorialStep": 8, "autoDigEnabled": true, "energy": 320, "levelData": { "energyLevel": 8 },
              "hasSpawned": true, "lastSpawnPosition": { "x": 8, "y": 0.1, "z": 8 } }
            """);
        int seed = int.TryParse(Environment.GetEnvironmentVariable("KILL_SEED"), out int given) ? given : Random.Shared.Next();
        var random = new Random(seed);
        output.WriteLine($"The kills are drawn with KILL_SEED={seed}, which replays them when set in the environment.");
        game.StartLevel();
        game.LookAtFeet();
        game.WaitFor(() => game.Save().Position.Y < -1);

        for (int kill = 0; kill < Kills; kill++)
        {
            game.WaitForCuts(Level, game.Saved.CutCount(Level) + 1);
            SavedRecord earlier = game.Save();
            byte[] holes = game.Saved.WholeCuts(Level);
            if (kill % 3 == 0) KillInMidSave();
            else KillAtRandom(random, whileSaving: kill % 3 == 1);
            game.Process.WaitForExit();

            // Every cut that was finished before the kill, which takes in those made since the save.
            byte[] dug = game.Saved.WholeCuts(Level);
            Assert.Equal(holes, dug.Take(holes.Length));
            output.WriteLine($"The journal had {holes.Length} bytes in whole cuts at the save and {dug.Length} at the kill.");
            SavedRecord last = game.Saved.Newest;
            Assert.InRange(last.Energy, 1, earlier.Energy);
            game.StartLevel();
            game.LookAtFeet();

            // Without its shaft, the player would have been put back on the surface.
            SavedRecord resumed = game.Save();
            Assert.Equal(Level, resumed.Level);
            Assert.InRange(resumed.Energy, 1, last.Energy);
            Assert.InRange(resumed.Position.Y, -40, last.Position.Y + 0.2f);
            Assert.Equal(dug, game.Saved.WholeCuts(Level).Take(dug.Length));
            Assert.DoesNotContain(game.Log, line => line.Contains(game.DataFolder));
            game.AssertNoErrors();
        }
    }

    [Fact]
    public void Resizing_and_minimizing_leave_the_player_where_they_stand_and_the_buttons_within_reach()
    {
        game.Saved.Prepare("""{ "tutorialStep": 8, "energy": 40.5 }""");
        game.StartLevel();
        SavedRecord start = game.Save();

        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(320, 240), (1600, 400), (480, 900), (1280, 720)])
        {
            game.Send($"windowsize --sync {game.Window} {width} {height}");
            // The interaction key presses its button, which sits in the bottom right quarter of any shape of window.
            game.WaitFor(() => game.LetFramesPass() is { X: var x, Y: var y } && x > width / 2 && x < width && y < height / 2);
        }

        DateTime beforeMinimizing = game.Saved.LastSaveTime;
        game.Minimize();
        game.WaitFor(() => game.Saved.LastSaveTime > beforeMinimizing);
        game.Minimize(false);
        game.WaitForPicture(Playing.ShowsJoystick);

        SavedRecord end = game.Save();
        Assert.Equal((start.Level, start.Energy), (end.Level, end.Energy));
        Assert.Equal(0, Vector3.Distance(start.Position, end.Position), tolerance: 0.01f);
        game.AssertNoErrors();
    }

    [Fact]
    public void Losing_the_focus_while_walking_stops_the_player_for_good_if_the_key_comes_up_elsewhere()
    {
        game.Saved.Prepare("""{ "tutorialStep": 8 }""");
        game.StartLevel();
        game.Send($"windowsize --sync {game.Window} 960 540");
        game.WaitFor(() => game.LetFramesPass().X < 960);
        SavedRecord start = game.Save();
        game.Send("keydown w sleep 1");

        // Without a window manager, keys go to the window under the pointer when nothing has the focus.
        DateTime beforeLeaving = game.Saved.LastSaveTime;
        game.Send("mousemove 1200 700");
        game.Unfocus();
        game.WaitFor(() => game.Saved.LastSaveTime > beforeLeaving);
        SavedRecord left = game.Saved.Newest;
        game.Send("sleep 1 keyup w");
        game.Focus();
        for (int i = 0; i < 10; i++) game.LetFramesPass();

        SavedRecord back = game.Save();
        game.Send("sleep 1");
        SavedRecord later = game.Save();

        // Walking on for the two seconds away would take the player some metres, where stopping takes half a metre.
        Assert.InRange(Vector3.Distance(start.Position, left.Position), 0.5f, 20);
        Assert.InRange(Vector3.Distance(left.Position, back.Position), 0, 1.5f);
        Assert.Equal(0, Vector3.Distance(back.Position, later.Position), tolerance: 0.01f);
        game.AssertNoErrors();
    }

    // Killed while digging on after the save, the game has holes that no save knows of.
    private void KillAtRandom(Random random, bool whileSaving)
    {
        int delay = random.Next(whileSaving ? 1000 : 2000);
        if (whileSaving) game.Unfocus();
        output.WriteLine(whileSaving ? $"Killed {delay} ms after losing the focus, which saves." : $"Killed {delay} ms into digging.");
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
