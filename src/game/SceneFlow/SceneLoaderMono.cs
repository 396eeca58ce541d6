/*
 * Runs a scene change behind a loading screen and keeps the screen's animations in step. LoadScene
 * spawns an object whose Start begins the Load routine; that routine shows the screen, waits for
 * the load, fills the bar and then removes both the screen and its own object.
 */
using System.Collections;

namespace Game;

/// <summary>Loads a scene behind the loading screen, whose bar follows the load and then fills up.</summary>
public sealed class SceneLoaderMono : Behaviour
{
    /// <summary>
    /// The bar starts at 25%, the real load moves it to 45%, and a timed fill covers the rest.
    /// </summary>
    private const float RealLoadingPercentageStart = 0.25f;
    private const float RealLoadingPercentageEnd = 0.45f;
    private const float FillSeconds = 0.5f;

    /// <summary>
    /// Holds the scene's path, as LoadScene passes it.
    /// </summary>
    public required string sceneName;

    public static void LoadScene(string scenePath) =>
        SceneObject.Spawn("SceneLoader").Add(new SceneLoaderMono { sceneName = scenePath });

    protected override void Start() => StartRoutine(Load());

    private IEnumerator Load()
    {
        SceneObject screen = Resources.Load<Template>(ResourceC.LoadingUI).Instantiate().KeepAcrossLoads();
        Slider bar = screen.Get<LoadingUIMono>().slider;
        bar.Value = RealLoadingPercentageStart;
        // The routine runs on this object, which must outlive the old scene or the screen would
        // never be taken down.
        Object.KeepAcrossLoads();
        // Gives the screen a frame to appear before the load begins.
        yield return null;

        SceneLoad load = Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            float loaded = RealLoadingPercentageStart + (RealLoadingPercentageEnd - RealLoadingPercentageStart) * load.Progress;
            // Keeps the bar from moving backwards. Half-way progress gives 0.25 + 0.2 * 0.5 =
            // 0.35.
            bar.Value = MathF.Max(bar.Value, loaded);
            yield return null;
        }

        var fill = new Timer(FillSeconds);
        while (!fill.Update(Clock.DeltaTime))
        {
            bar.Value = RealLoadingPercentageEnd + (1 - RealLoadingPercentageEnd) * fill.NormalizedTime;
            yield return null;
        }

        bar.Value = 1;
        screen.Destroy();
        Object.Destroy();
        Application.ReleaseUnusedMemory();
    }
}

public sealed class LoadingUIMono : Behaviour
{
    public required Slider slider;
}

/// <summary>Starts the loading screen's loops where they would be had they run since the program started.</summary>
public sealed class LoadingUIAnimationControllerMono : Behaviour
{
    public required Animator backgroundAnimator;
    public required Animator loadingTextAnimator;

    protected override void Start()
    {
        PlayInPhase(backgroundAnimator, "LoadingVorelIconBackground");
        PlayInPhase(loadingTextAnimator, "LoadingDots");
    }

    /// <summary>
    /// With a 2-second loop and the clock at 7.5, playback starts 1.5 seconds in. A length of zero
    /// starts at 0, as a remainder by zero would not be a number.
    /// </summary>
    private static void PlayInPhase(Animator animator, string state) =>
        animator.PlayAtSeconds(state, 0, animator.Status().Length is > 0 and var length ? Clock.Time % length : 0);
}
