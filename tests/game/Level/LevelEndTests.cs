/*
 * Checks how a level ends, by running out of energy or by finding all artifacts, and what carries
 * over into the next start. The tests bring an end about by writing to the record, then let time
 * pass, since the end screen follows the change of state with a delay. From there they go on by
 * key or button, or restart the game, and look at the level and record that result.
 */
namespace Game.Tests;

public sealed class LevelEndTests : LevelFixture
{
    /// <summary>
    /// An energy of 0.51 rounds to 1 and play goes on, while 0.5 and -0.5 count as zero. Completion
    /// wins even with no energy left.
    /// </summary>
    [Theory]
    [InlineData(0.51f, false, GameState.Game)]
    [InlineData(0.5f, false, GameState.LevelFailed)]
    [InlineData(-0.5f, false, GameState.LevelFailed)]
    [InlineData(0, true, GameState.LevelComplete)]
    public void The_level_fails_when_the_energy_rounds_to_zero_unless_it_is_complete(float energy, bool found, GameState state)
    {
        Start();
        Record.energy = energy;
        if (found) FindAllArtifacts();
        Host.Step();

        Assert.Equal(state, Game.State);
        bool[] gear = [Game.Has<HookComp>(), Game.Has<RadarComp>(), Game.Has<DiggerToolComp>(), Game.Has<GameUIComp>()];
        // The gear and the game's own screen must be gone in the very frame in which the state
        // changes.
        Assert.All(gear, present => Assert.Equal(state == GameState.Game, present));

        // The end screen is still missing after 0.4 seconds and must be there after 0.6.
        Host.Run(0.4f);
        Assert.Equal((false, false), Screens());
        Host.Run(0.2f);
        Assert.Equal((state == GameState.LevelComplete, state == GameState.LevelFailed), Screens());

        (bool, bool) Screens() => (Game.Has<ContinueButtonComp>(), Game.Has<RespawnButtonComp>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Digging_on_with_space_leaves_the_end_screen_up_and_enter_goes_on(bool found)
    {
        Start();
        if (found) FindAllArtifacts();
        else Record.energy = 0;
        Host.Run(1.5f);
        Assert.True(Game.Has<ContinueButtonComp>() || Game.Has<RespawnButtonComp>());

        // A player may still be tapping the dig key when the end screen appears, so Space must not
        // press its button.
        for (int tap = 0; tap < 4; tap++) Press(Key.Space);
        Host.Run(1.5f);
        Assert.True(Game.Has<ContinueButtonComp>() || Game.Has<RespawnButtonComp>());
        Assert.Equal((Levels.Meadow, found ? GameState.LevelComplete : GameState.LevelFailed), (Game.Level, Game.State));

        Press(Key.Enter);
        Host.Run(1.5f);
        Assert.False(Game.Has<ContinueButtonComp>() || Game.Has<RespawnButtonComp>());
        // A completion leads on to the Canyon, a failure back into the Meadow.
        Assert.Equal(found ? Levels.Canyon : Levels.Meadow, Game.Level);
    }

    [Fact]
    public void A_failure_costs_the_bag_and_starts_again_at_the_spawn_point_with_a_share_of_the_energy()
    {
        Start(Canyon);
        Game.System<CapacitySystem>().AddItem(Items.IdOf(Ore.Coal));
        (Record.levelData.energyLevel, Record.currencyData.currency, Record.bombCount) = (3, 77, 1);
        Record.areaData.artifactsFound.Add("found");
        MoveTo(Game.Level.Middle);
        Record.energy = 0;
        GoOn();

        // The share is taken of the capacity at energy level 3, which shows that the upgrade
        // outlasts the failure.
        Assert.Equal(Game.The<SpawnPointComp>().energyRespawnMultiplier * StatSettings.Get().GetEnergyAtLevel(3), Record.energy);
        // Only the bag is emptied: the 77 coins, the bomb and the artifact found remain.
        Assert.Equal((Canyon, 0, 77, 1), (CustomSceneManager.CurrentLevelNo, Game.Carried, Game.Coins, Record.bombCount));
        Assert.Single(Record.areaData.artifactsFound);
        Assert.InRange(Vector3.Distance(Game.Level.Spawn, Game.Feet), 0, 0.1f);
    }

    [Fact]
    public void A_completion_is_saved_at_once_and_the_next_level_gets_its_caves()
    {
        Start();
        FindAllArtifacts();
        Host.Run(1);
        Assert.False(Record.cavesCreated);

        // With saving stopped, the restart can load only what the completion itself had already
        // written.
        SaveUtils.StopSaving();
        Game.Restart();
        Assert.Equal(Levels.Canyon, Game.Level);
        Assert.All(Game.Level.Hollows, cave => Assert.False(IsSolid(cave.Centre)));
    }

    [Fact]
    public void A_pause_holds_the_end_back_and_leaves_the_joystick_at_rest()
    {
        Start();
        Vector3 rest = Game.The<JoystickUIComp>().joyStickArea.Position;
        int thumb = Touches.Press(new Vector2(400, 300));
        Host.Step();
        // Dragging the thumb 100 to the left deflects the joystick, so there is an input for the
        // pause to clear.
        Touches.Move(thumb, new Vector2(300, 300));
        Host.Run(0.2f);
        Assert.NotEqual(Vector3.Zero, Game.The<JoystickUIComp>().inputDir);

        Tap(Controls.Settings);
        // The thumb is lifted during the pause; if that went unnoticed, the player would walk off
        // once play resumes.
        Touches.Lift(thumb);
        Record.energy = 0;
        Host.Run(1);
        Assert.Equal(GameState.Game, Game.State);

        // Energy is restored before closing, or the level would fail as soon as the pause ends.
        Record.energy = 20;
        Vector3 feet = Game.Feet;
        Tap(Controls.Close);
        Host.Run(1);
        Assert.InRange(Vector3.Distance(feet, Game.Feet), 0, 0.01f);
        Assert.InRange(Vector3.Distance(rest, Game.The<JoystickUIComp>().joyStickArea.Position), 0, 0.01f);
        Assert.Equal(
            ["[PauseSystem] Pause Changed True", "[PauseSystem] Pause Changed False"],
            Host.Messages.Where(message => message.StartsWith("[PauseSystem]")));
    }
}
