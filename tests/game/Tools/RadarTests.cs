/*
 * Places an artifact at set offsets from the view and compares the radar's model, rings, pings and
 * note with what each offset should give. The radar gets round numbers first, so the cases can be
 * worked out by hand. They run in order in one level and share the radar's state.
 */
namespace Game.Tests;

public sealed class RadarTests : LevelFixture
{
    [Fact]
    public void The_radar_shows_for_an_artifact_in_its_box_and_pings_faster_with_each_ring_and_the_hud_says_what_it_means()
    {
        Start();
        Entity artifact = World.Instantiate(Finds.Of(Artifact.Crown));
        // The rings lit are the number of halo distances beyond the artifact, in whatever order
        // they stand: at 7 that is just the 8, at 1 all three. The copy shares its model and
        // renderer with the live radar, so reading them later shows the current state.
        RadarComp radar = Game.The<RadarComp>() with
        {
            haloDistances = [2, 8, 4],
            radarSoundFrequency = [1.9f, 0.9f, 0.45f],
            maxDistance = 10,
            radarSize = 2,
        };
        // The changed copy has no effect until it is written back into the world.
        World.Q().Singleton<RadarComp>().ref1 = radar;
        Game.View.Rotation = Rotations.Euler(-45, 90, 0);
        SceneObject note = Scenes.FindAll<Label>(includeInactive: true).Single(label => label.Text.Contains("artifact lies ahead")).Object;

        (Vector3 Offset, bool Shown, int Rings, int Pings)[] cases =
        [
            (new(0, 0, 9), true, 0, 0), (new(0, 0, 7), true, 1, 1), (new(0.9f, -0.9f, 3), true, 2, 2), (new(0, 0, 1), true, 3, 4),
            (new(0, 0, 10.1f), false, 3, 0), (new(1.1f, 0, 3), false, 3, 0), (new(0, 0, -1), false, 3, 0),
        ];
        // Within two seconds, intervals of 1.9, 0.9 and 0.45 fit 1, 2 and 4 pings. The hidden
        // cases expect 3 rings because the last shown case left them so, which makes the order
        // matter.
        Assert.All(cases, test =>
        {
            // Resetting the timer keeps the previous case's wait from shifting the count.
            World.Q().Singleton<RadarComp>().ref1.radarPingTimer = 0;
            artifact.GetTransform().Position = Game.View.ToWorld(test.Offset);
            int pings = TimesPlayed(Sounds.RadarPing, () => Game.Wait(2));
            float rings = radar.radarDistanceRenderer.OwnMaterial.GetFloat(ShaderC.Range_Range);
            Assert.Equal((test.Shown, test.Rings, test.Pings), (radar.model.ActiveSelf, rings, pings));
            Assert.Equal(test.Shown, note.ActiveInHierarchy);
            if (!test.Shown) return;
            string nearness = test.Rings switch { 3 => "Three rings lit", 2 => "Two rings lit", _ => "Dig this way" };
            Assert.Contains(note.Transform.Parent!.Object.FindAllInChildren<Label>(), label => label.Text.StartsWith(nearness, StringComparison.Ordinal));
        });
    }
}
