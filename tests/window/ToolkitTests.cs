namespace WindowTests;

public sealed class ToolkitTests : IDisposable
{
    private readonly GameRun game = new() { Stage = typeof(ToolkitStage) };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_highlight_shows_its_button_through_the_tint_and_lets_a_list_be_dragged_beneath()
    {
        game.Start();
        Screenshot still = game.WaitForPicture(picture => picture.Shows(ToolkitStage.Row, 545, 330));
        Assert.True(Brightness(still[300, 190]) < Brightness(ToolkitStage.Row) / 2, "The tint does not dim the list.");

        game.Send("mousemove 190 500 mousedown 1 mousemove 190 450 sleep 0.1 mousemove 190 250 sleep 0.1 mouseup 1");

        game.WaitForPicture(picture => !picture.Shows(still[190, 160], 190, 160) || !picture.Shows(still[60, 177], 60, 177));
        game.AssertNoErrors();
    }

    private static float Brightness(Color color) => color.R + color.G + color.B;
}
