/*
 * Lowers the render quality one level at a time while the median frame rate is under 25 in
 * unpaused play. FrameStep feeds the sampler and, once enough frames are in and the wait has run
 * out, raises optimizationLevel. ApplyOptimizations then uses that level as an index into
 * Qualities and restarts the wait, so that the next verdict comes after the change has had time to
 * show. Wake has to run first, because Apply depends on the chip it detects. Only the cheat leads
 * back to full quality.
 */
using Vorel.Cheat;
using Vorel.DevelopmentUI;

namespace Game;

/// <summary>Watches the frame rate during play and lightens the picture step by step while it stays too low.</summary>
public sealed class OptimizationSystem : SystemBase
{
    /// <summary>
    /// The last index of Qualities. The two must change together, or ApplyOptimizations could index
    /// past the table.
    /// </summary>
    public const int MaxOptimizationLevel = 4;
    private const int SamplerBufferSize = 32;
    private const int MinFPSAllowed = 25;

    private static readonly Quality[] Qualities =
    [
        new(RenderScale: 1.0f, AntiAliasing: true, Shadows: true, Foliage: true),
        new(RenderScale: 1.0f, AntiAliasing: false, Shadows: false, Foliage: true),
        new(RenderScale: 0.7f, AntiAliasing: false, Shadows: false, Foliage: false),
        new(RenderScale: 0.6f, AntiAliasing: false, Shadows: false, Foliage: false),
        new(RenderScale: 0.4f, AntiAliasing: false, Shadows: false, Foliage: false),
    ];

    public int optimizationLevel;
    private bool isPowerVRDevice;
    private readonly FPSSampler fpsSampler = new(SamplerBufferSize, 30, 0.001f, 1);
    private Timer waitAfterOptimizationTimer = new(5);

    public void Wake()
    {
        isPowerVRDevice = Application.GraphicsDeviceName.Contains("PowerVR", StringComparison.InvariantCultureIgnoreCase);
        if (isPowerVRDevice)
        {
            Q().For((ref TerrainComp ground) => (ground.terrain.DetailDensity, ground.terrain.DetailDistance) = (0, 0));
        }

        ApplyOptimizations();
    }

    public void FrameStep()
    {
        if (world.Injected<LevelState>() is not { paused: false, state: GameState.Game }) return;
        fpsSampler.Update(Clock.UnscaledDeltaTime);
        FPSSample sample = fpsSampler.Sample(int.MaxValue);
        // The wait advances only on frames where the sampler already holds 32 frames, since the ||
        // stops at a short sample.
        if (sample.nFrames < SamplerBufferSize || !waitAfterOptimizationTimer.Update(Clock.UnscaledDeltaTime)) return;
        if (sample.medianFPS >= MinFPSAllowed || optimizationLevel >= MaxOptimizationLevel) return;
        optimizationLevel++;
        Log.Info($"[OptimizationSystem] Optimization Level Increased {optimizationLevel}");
        ApplyOptimizations();
    }

    [Cheat]
    public void ToggleOptimization()
    {
        optimizationLevel = (optimizationLevel + 1) % Qualities.Length;
        Log.Info($"OptimizationLevel {optimizationLevel}");
        ApplyOptimizations();
    }

    public void ApplyOptimizations()
    {
        // The field is public, so the range is checked before it serves as an index. A level
        // outside it leaves the picture alone but still restarts the wait.
        if (optimizationLevel is >= 0 and <= MaxOptimizationLevel) Apply(Qualities[optimizationLevel]);
        waitAfterOptimizationTimer.Restart();
    }

    private void Apply(Quality quality)
    {
        // The preload puts in settings of its own on some chips, and the rows would change a copy that draws nothing.
        RenderSettings.Active = RenderPipelineUtils.Instance;
        RenderPipelineUtils.Instance.RenderScale = quality.RenderScale;
        // A PowerVR device gets a single sample even at level 0, the only row that asks for
        // anti-aliasing.
        RenderPipelineUtils.Instance.Samples = quality.AntiAliasing && !isPowerVRDevice ? 2 : 1;
        foreach (Light light in Scenes.FindAll<Light>()) light.Shadows = quality.Shadows ? LightShadows.Hard : LightShadows.None;
        foreach (MeshBrushMono brush in Scenes.FindAll<MeshBrushMono>(includeInactive: true)) brush.Enabled = quality.Foliage;
    }

    private readonly record struct Quality(float RenderScale, bool AntiAliasing, bool Shadows, bool Foliage);
}
