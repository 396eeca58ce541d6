/*
 * Runs ToolkitStage in a real window and judges it by screenshots alone, first the hole and the
 * tint, then a drag on the list under the tint.
 */
namespace WindowTests;

public sealed class ToolkitTests : IDisposable
{
    private readonly GameRun game = new() { Stage = typeof(ToolkitStage) };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_highlight_shows_its_button_through_the_tint_and_lets_a_list_be_dragged_beneath()
    {
        game.Start();
        // This pixel lies just inside the button's top left corner, so it has the plain colour
        // only if the hole reaches that far.
        Screenshot still = game.WaitForPicture(picture => picture.Shows(ToolkitStage.Row, 545, 330));
        Assert.True(Brightness(still[300, 190]) < Brightness(ToolkitStage.Row) / 2, "The tint does not dim the list.");

        // Frames may be slow, so the finger creeps upward until the list has followed it.
        game.Finger("Began", "mousemove 190 500 mousedown 1");
        int height = 500;
        game.WaitFor(() =>
        {
            // Stops at 160, still within the list, which spans 150 to 570.
            game.Send($"mousemove 190 {height = Math.Max(height - 10, 160)}");
            return ListHasMoved(still, game.Display.Capture());
        });
        game.Finger("Ended", "mouseup 1");
        game.AssertNoErrors();
    }

    /// <summary>
    /// Compares 7875 points across the rows; over 100 must differ, so a few stray pixels don't
    /// count.
    /// </summary>
    private static bool ListHasMoved(Screenshot before, Screenshot after)
    {
        int changed = 0;
        for (int y = 150; y < 570; y += 4)
        {
            for (int x = 40; x < 340; x += 4) changed += after.Shows(before[x, y], x, y) ? 0 : 1;
        }

        return changed > 100;
    }

    private static float Brightness(Color color) => color.R + color.G + color.B;
}
