/*
 * Drives the keyboard keys for tools, bombs and the HUD, and the flag that captures the mouse, in
 * a level started by the constructor before each test. The results are read from the player's
 * record and the live entities.
 */
namespace Game.Tests;

public sealed class CaptureKeyTests : LevelFixture
{
    public CaptureKeyTests() => Start();

    /// <summary>
    /// Reading the tool also asserts that exactly one exists, so a swap that leaves the old one
    /// behind fails here.
    /// </summary>
    private string HeldTool => Assert.Single(Game.All<DiggerToolComp>()).GetComponent<ItemIdComp>().itemId;

    [Fact]
    public void The_digits_swap_the_tool_and_the_lowest_wins()
    {
        Press(Key.Digit3);
        Assert.Equal("item_digtool_jackhammer", HeldTool);
        Press(Key.Digit2);
        Assert.Equal("item_digtool_pickaxe", HeldTool);
        // Digit 3 stays down while digit 1 is pressed, so both are down at once and the lower must
        // win.
        Keyboard.Keys.Press(Key.Digit3);
        Press(Key.Digit1);
        Assert.Equal("item_digtool_shovel", HeldTool);
    }

    [Fact]
    public void B_throws_one_bomb_a_press_also_without_the_HUD_but_not_while_typing()
    {
        Keyboard.IsEnteringText = true;
        Press(Key.B);
        Keyboard.IsEnteringText = false;
        Assert.Equal(3, Record.bombCount);

        SceneObject hud = Game.All<GameUIComp>().Single().GetGameObject();
        Press(Key.H);
        Assert.False(hud.ActiveSelf);
        // Four presses for three bombs: the last finds none left and must neither throw nor take
        // the count below 0.
        for (int i = 0; i < 4; i++) Press(Key.B);
        Press(Key.H);
        Assert.Equal((true, 0, 3), (hud.ActiveSelf, Record.bombCount, Game.All<BombComp>().Length));
    }

    [Fact]
    public void Focus_captures_the_mouse_until_it_is_cleared()
    {
        foreach (bool focus in (bool[])[true, false])
        {
            // The flag is written through the reference, so it changes the component itself and
            // the next step sees it.
            World.Q().Singleton<CPIComp>().ref1.focus = focus;
            Host.Step();
            Assert.Equal((focus, !focus), (Mouse.CursorLocked, Mouse.CursorVisible));
        }
    }
}
