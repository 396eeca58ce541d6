/*
 * Captures GroundStage whole, after digging with g and after meshing afresh with f, then compares
 * the pictures pixel by pixel. The stage's log lines tell when a picture can be taken, so each
 * capture has to follow its wait.
 */
namespace WindowTests;

public sealed class GroundTests : IDisposable
{
    private readonly GameRun game = new() { Stage = typeof(GroundStage) };

    public void Dispose() => game.Dispose();

    /// <summary>A dug chunk is drawn from its patches joined anew after each dig, which must look as meshing it all at once.</summary>
    [Fact]
    public void Dug_ground_and_its_sides_look_as_the_same_ground_meshed_afresh()
    {
        game.Start();
        game.WaitForLog("whole");
        Screenshot whole = game.Display.Capture();

        game.Send("key g");
        game.WaitForLog("dug");
        Screenshot dug = game.Display.Capture();

        game.Send("key f");
        game.WaitForLog("afresh");
        Screenshot fresh = game.Display.Capture();
        game.AssertNoErrors();

        Assert.True(ShareOfChange(dug, fresh) < 0.002f, Saved($"{ShareOfChange(dug, fresh):P2} of the picture changed", dug, fresh));
        // Guards the check above, which would also pass if the digs changed nothing visible. At
        // 1280×720 more than 46,080 pixels must differ here, but at most 1,843 there.
        Assert.True(ShareOfChange(whole, fresh) > 0.05f, Saved("The digs don't show", whole, fresh));
    }

    private static float ShareOfChange(Screenshot a, Screenshot b)
    {
        int changed = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                Vector4 difference = Vector4.Abs(a[x, y].ToVector() - b[x, y].ToVector());
                // One channel is enough: (0.05, 0.12, 0) counts, three times 0.09 doesn't. Alpha
                // is left out.
                if (MathF.Max(difference.X, MathF.Max(difference.Y, difference.Z)) > 0.1f) changed++;
            }
        }

        return (float)changed / (a.Width * a.Height);
    }

    /// <summary>
    /// Runs while the assertion's message is built, so the pictures are written on success too.
    /// </summary>
    private static string Saved(string failure, Screenshot before, Screenshot after)
    {
        string path = Path.Combine(AppContext.BaseDirectory, $"ground-{DateTime.Now:HHmmss}");
        before.SavePng(path + "-before.png");
        after.SavePng(path + "-after.png");
        return $"{failure}: see {path}-before.png and -after.png.";
    }
}
