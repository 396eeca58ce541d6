/*
 * Checks how the game lightens its picture when frames are slow. The tests set the host's frame
 * time, let simulated time pass, and compare the optimization level with the render settings, the
 * lights' shadows and the foliage.
 */
namespace Game.Tests;

public sealed class PerformanceLevelTests : LevelFixture
{
    private int PerformanceLevel => Game.System<OptimizationSystem>().optimizationLevel;

    [Fact]
    public void Slow_frames_lighten_the_picture_a_step_every_five_seconds_until_the_next_level()
    {
        (float Scale, int Samples, bool Shadows, bool Foliage)[] rows =
            [(1, 2, true, true), (1, 1, false, true), (0.7f, 1, false, false), (0.6f, 1, false, false), (0.4f, 1, false, false)];
        Start();
        MeshBrushMono brush = SceneObject.Spawn("Brush").Add<MeshBrushMono>();
        Host.FrameTime = 1 / 26f;
        // Twelve seconds would be enough for two steps if 26 frames a second counted as slow.
        Host.Run(12);
        Assert.Equal(rows[0], Picture());

        Host.FrameTime = 1 / 20f;
        // Stops at the first step, so that the loop is timed from there.
        Host.RunUntil(() => PerformanceLevel == 1, seconds: 2);
        for (int level = 1; level <= 5; level++)
        {
            // Looks just before the next step is due, then passes it. The fifth round finds the
            // fourth level still in place, since there is no further one.
            Host.Run(4.8f);
            Assert.Equal(rows[Math.Min(level, 4)], Picture());
            Host.Run(0.3f);
        }

        Assert.Equal(4, Host.Messages.Count(message => message.StartsWith("[OptimizationSystem] Optimization Level Increased")));
        Record.energy = 0;
        GoOn();
        // The brush is still the object spawned in the first level and stays off; the other values
        // are read afresh.
        Assert.Equal(rows[0] with { Foliage = false }, Picture());

        (float, int, bool, bool) Picture() => (
            RenderSettings.Active.RenderScale,
            RenderSettings.Active.Samples,
            Scenes.FindAll<Light>().Exists(light => light.Shadows != LightShadows.None),
            brush.Enabled);
    }

    [Fact]
    public void Slow_frames_do_not_count_while_the_level_is_paused()
    {
        Start();
        Tap(Controls.Settings);
        Host.FrameTime = 1 / 10f;
        // Time for four steps, had the open settings not paused the level.
        Host.Run(20);
        Assert.Equal(0, PerformanceLevel);
    }

    [Fact]
    public void A_weak_graphics_chip_starts_without_grass_and_smoothing_and_still_lightens_its_picture()
    {
        // Set before the start, where the chip's name takes effect.
        Host.GraphicsDeviceName = "powervr Rogue";
        Start();
        Assert.Equal((1, 0), (RenderSettings.Active.Samples, Game.The<TerrainComp>().terrain.DetailDensity));

        Host.FrameTime = 1 / 20f;
        Host.RunUntil(() => PerformanceLevel == 2, seconds: 20);
        Assert.Equal((0.7f, 1), (RenderSettings.Active.RenderScale, RenderSettings.Active.Samples));
    }
}
