/*
 * Sends a scripted player after artifacts and chests and checks the radar, the banner, the end of
 * the level and what a respawn keeps. What happens during a fetch is caught by handlers on
 * Game.Stepped, because it is over by the time Fetch returns. The player field is set anew after
 * each start, and has to be before the player is used.
 */
namespace Game.Tests;

public sealed class ArtifactHuntTests : LevelFixture
{
    private ScriptedPlayer player = null!;

    private Vector3[] ArtifactChests => [.. Game.All<ChestArtifactComp>().Select(chest => chest.GetTransform().Position)];

    [Theory]
    [InlineData(Meadow, false)]
    [InlineData(Canyon, true)]
    public void The_radar_leads_to_the_last_artifact_buried_or_in_a_chest_and_finding_it_completes_the_level(int level, bool inAChest)
    {
        StartWithEnergyToSpare(level);
        // All artifacts but one are entered as found, so fetching the prize is what completes the
        // level.
        Record.areaData.artifactsFound.AddRange(Enumerable.Repeat("found", Game.Level.artifacts - 1));
        // Assert.Single also makes sure that the level has just one chest with an artifact;
        // otherwise the prize is one that lies outside the chests.
        Vector3 prize = inAChest ? Assert.Single(ArtifactChests) : player.Seeking.Artifacts.Except(ArtifactChests).First();

        int rings = Game.The<RadarComp>().haloDistances.Length;
        player.Travel.GoTo(player.Seeking.SpotAbove(prize));
        player.Fingers.LookAt(prize);
        // From above the prize some rings are lit but not all, which leaves room for the count to
        // rise on the way down.
        Assert.InRange(RingsLit(), 1, rings - 1);
        int ringsAtTheEnd = 0;
        Game.Stepped += () =>
        {
            // Overwritten in each step in which the prize is still listed, so what remains is the
            // reading from just before it was found.
            if (Game.IsPlaying && Game.System<ArtifactSystem>().GetArtifactPositions().Contains(prize)) ringsAtTheEnd = RingsLit();
        };
        player.Seeking.Fetch(prize);

        Assert.Equal(GameState.LevelComplete, Game.State);
        // The last ring means within a stroke's reach, and a chest may open from a little farther.
        Assert.InRange(ringsAtTheEnd, inAChest ? rings - 1 : rings, rings);
    }

    [Fact]
    public void An_artifact_found_is_hailed_with_how_many_are_left_and_one_found_before_the_level_loaded_is_not()
    {
        // The earlier find is entered while the record is being set up, before the level loads, so
        // that it must not count as news.
        Game.Start(record =>
        {
            (record.lastUnlockedLevel, record.tutorialStep, record.levelData.energyLevel) = (Canyon, int.MaxValue, 8);
            record.areaData.artifactsFound.Add("found");
        });
        Record.energy = Game.MaxEnergy;
        player = new ScriptedPlayer(Game);
        Host.Run(1);
        Assert.Empty(Banner());

        // Each showing counts once, when the banner comes up with its text.
        List<string> hailed = [];
        string[] shown = [];
        Game.Stepped += () =>
        {
            string[] now = [.. Banner()];
            hailed.AddRange(now.Except(shown));
            shown = now;
        };
        player.Seeking.Fetch(player.Seeking.Artifacts.Except(ArtifactChests).First());
        Game.Wait(3.5f);
        // One artifact from the record and one fetched make 2 of 3, and the list holding a single
        // text shows that the banner came up once.
        Assert.Equal(["2 of 3: one more to find"], hailed);
        Assert.Empty(Banner());

        static IEnumerable<string> Banner() =>
            Scenes.FindAll<Label>().Where(label => label.IsRunning && label.Text.EndsWith("to find", StringComparison.Ordinal))
                .Select(label => label.Text);
    }

    [Fact]
    public void An_opened_chest_is_still_open_after_a_respawn()
    {
        StartWithEnergyToSpare(Canyon);
        // A chest without an artifact is chosen, so that opening it pays coins.
        Vector3 chest = player.Seeking.Chests.Except(ArtifactChests).First();
        int coins = Game.Coins;
        player.Seeking.Fetch(chest);
        Assert.True(Game.Coins > coins);

        // An empty tank ends the run, and GoOn takes the player through to the respawn.
        Record.energy = 0;
        player.GoOn();

        Assert.Equal(GameState.Game, Game.State);
        Assert.DoesNotContain(chest, player.Seeking.Chests);
        // The chest is gone from the list of those to seek but still stands in the level, so it is
        // found by its exact position.
        Entity opened = Game.All<ChestComp>().Single(one => one.GetTransform().Position == chest);
        Assert.True(opened.GetComponent<AnimatorComp>().animator.Status().Is("ChestOpenedAlready"));
    }

    private void StartWithEnergyToSpare(int level)
    {
        Start(level);
        Record.levelData.energyLevel = 8;
        // Filled only after the energy level is raised, because the maximum depends on it.
        Record.energy = Game.MaxEnergy;
        player = new ScriptedPlayer(Game);
    }

    /// <summary>The radar's lit rings, or none while it is put away.</summary>
    private int RingsLit()
    {
        RadarComp radar = Game.The<RadarComp>();
        // The number is read back from the radar's material, so it is what the player sees and not
        // a distance worked out anew.
        return radar.model.ActiveInHierarchy ? (int)radar.radarDistanceRenderer.OwnMaterial.GetFloat(ShaderC.Range_Range) : 0;
    }
}
