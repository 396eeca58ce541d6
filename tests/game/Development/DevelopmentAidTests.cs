/*
 * Checks two aids for development: caves that are open in the editor without being recorded as
 * made, and the F1 key, which reloads the current level by way of the preload.
 */
namespace Game.Tests;

public sealed class DevelopmentAidTests : LevelFixture
{
    [Fact]
    public void Inside_the_editor_a_level_gets_its_caves_whatever_the_flag_says()
    {
        Host.IsEditor = true;
        Start(Canyon);
        Game.Restart();
        // The caves are already hollow although no CaveMakerComp exists, and the record still says
        // they were not created when the level is complete.
        Assert.All(Game.Level.Hollows, cave => Assert.False(IsSolid(cave.Centre)));
        Assert.False(Game.Has<CaveMakerComp>());

        Game.System<LevelEndDetectionSystem>().triggerLevelComplete = true;
        Host.Run(1);
        Assert.Equal((GameState.LevelComplete, false), (Game.State, Record.cavesCreated));
    }

    [Fact]
    public void F1_goes_through_the_preload_and_back_into_the_level()
    {
        Start(Canyon);
        SceneObject.Spawn("Build").Add<BuildManager>();
        Press(Key.F1);
        // The key leaves the level at once, so the test has to wait before it can read the level
        // again.
        Assert.False(Game.IsPlaying);
        Game.WaitForLevel();
        Assert.Equal(Levels.Canyon, Game.Level);
    }
}
