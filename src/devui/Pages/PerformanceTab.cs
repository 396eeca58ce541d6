/*
 * Measures the frame rate and shows its statistics. The frame step feeds the sampler, and drawing
 * only reads from it.
 */
namespace Vorel.DevelopmentUI;

public sealed class PerformanceTab : DevUITabBase
{
    private readonly FPSSampler fpsSampler = new(100, 30, 0.001f, 1);

    /// <summary>
    /// Unscaled time keeps the figures independent of the game's time scale, including a pause at
    /// 0.
    /// </summary>
    public override void FrameStep() => fpsSampler.Update(Clock.UnscaledDeltaTime);

    public override void DrawPage(float width, float height) => DrawRates(fpsSampler);

    internal static void DrawRates(FPSSampler sampler)
    {
        FPSSample sample = sampler.Sample(int.MaxValue);
        Gui.Label($"Sampled Frame Count {sample.nFrames}");
        Gui.Label($"Mean FPS: {sample.meanFPS}");
        Gui.Label($"Median FPS: {sample.medianFPS}");
        Gui.Label($"Max FPS: {sample.maxFPS}");
        Gui.Label($"Min FPS: {sample.minFPS}");
    }
}
