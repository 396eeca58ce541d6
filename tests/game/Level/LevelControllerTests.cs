/*
 * Checks two sides of the level controller: what still runs when its systems are switched off, and
 * which objects list commands for the cheat manager. The first test sets the switch on a running
 * level and then drives input, coins and energy. The second starts a level with and without the
 * editor flag.
 */
using Vorel.Cheat;

namespace Game.Tests;

public sealed class LevelControllerTests : LevelFixture
{
    [Fact]
    public void With_the_systems_switched_off_the_player_stands_still_while_the_coins_show_and_the_level_can_end()
    {
        Start();
        Host.Run(1);
        Game.Controller.closeSystems = true;
        Vector3 feet = Game.Feet;
        var fingers = new Fingers(Game);
        // Steers for 30 frames, so that even slow movement would add up to more than the 0.01
        // allowed.
        for (int i = 0; i < 30; i++)
        {
            fingers.Steer(Game.View.Forward);
            Host.Step();
        }

        fingers.LetGo();
        Assert.True(Vector3.Distance(feet, Game.Feet) < 0.01f);

        Record.currencyData.currency = 42;
        Host.Step();
        Assert.Equal("42", Game.The<CurrencyUIComp>().CurrencyText);

        Record.energy = 0;
        Host.Run(1);
        Assert.Equal((GameState.LevelFailed, true), (Game.State, Game.Has<RespawnButtonComp>()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Inside_the_editor_the_controller_its_state_and_the_systems_made_after_the_binding_have_their_commands_listed(
        bool editor)
    {
        // Must be set before the start, because the objects are gathered while the level comes up.
        Host.IsEditor = editor;
        Start();
        Type[] expected = editor
            ? [typeof(LevelController), typeof(LevelState), typeof(LevelEndDetectionSystem), typeof(OptimizationSystem)]
            : [];
        Assert.Equal(expected, CheatManager.scannedObjects.Select(found => found.trackedObject.GetType()));
    }
}
