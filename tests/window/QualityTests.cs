namespace WindowTests;

public sealed class QualityTests : IDisposable
{
    private const string Raised = "[OptimizationSystem] Optimization Level Increased";

    private readonly GameRun game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Under the console's pause the scene stands still, while the quality keeps reacting to real time. The console's frame
    /// rate of 15 is below what the game allows, so it lowers the quality one row at a time.
    /// </summary>
    [Fact]
    public void Slow_frames_lower_the_quality_row_by_row_and_each_row_changes_the_picture()
    {
        game.Saved.Prepare("""{ "tutorialStep": 8 }""");
        File.WriteAllText(Path.Combine(game.DataFolder, "preferences.json"), """{ "vorelapp.devuiloggedin": "1" }""");
        game.StartLevel();
        foreach ((int x, int y) in new[] { (10, 10), (108, 636), (175, 478), (10, 10) })
        {
            game.Finger("Ended", $"mousemove {x} {y} click 1");
        }

        Screenshot before = StillAt(level: 0);
        for (int level = 1; level <= 4; level++)
        {
            game.WaitForLog($"{Raised} {level}");
            Screenshot after = StillAt(level);
            Assert.True(ShareChanged(before, after) > 0.02f, $"Row {level} changes too little of the picture.");
            before = after;
        }

        game.AssertNoErrors();
    }

    /// <summary>A picture of the scene at that quality, checked to stand still.</summary>
    private Screenshot StillAt(int level)
    {
        System.Threading.Thread.Sleep(500);
        Screenshot first = game.Display.Capture();
        System.Threading.Thread.Sleep(500);
        Screenshot second = game.Display.Capture();
        Assert.Equal(level, game.Log.Count(line => line.StartsWith(Raised, StringComparison.Ordinal)));
        Assert.Equal(0, ShareChanged(first, second));
        return second;
    }

    private static float ShareChanged(Screenshot a, Screenshot b)
    {
        int changed = 0, seen = 0;
        for (int y = 0; y < a.Height; y += 3)
        {
            for (int x = 0; x < a.Width; x += 3, seen++)
            {
                if (Vector4.DistanceSquared(a[x, y].ToVector(), b[x, y].ToVector()) > 0.002f) changed++;
            }
        }

        return (float)changed / seen;
    }
}
