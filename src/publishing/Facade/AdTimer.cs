/*
 * Measures the time since the last full-screen ad event, so that a game's hook can ask SkipInter
 * whether an interstitial would come too soon.
 */
namespace Vorel.KestuSDK;

/// <summary>Spaces out interstitials, in real time.</summary>
public sealed class AdTimer : Behaviour
{
    public int interIntervalInSeconds = 30;
    public float timer;
    public bool pause;

    /// <summary>Lets every full-screen ad restart the interval.</summary>
    public void Setup()
    {
        Kestu.Ads.Events.RegisterInterShown(ResetTimer);
        Kestu.Ads.Events.RegisterInterClosed(ResetTimer);
        Kestu.Ads.Events.RegisterRewardedClosed(_ => ResetTimer());
        Kestu.Ads.Events.RegisterRewardedShown(ResetTimer);
    }

    public void ResetTimer() => timer = 0;

    /// <summary>
    /// The count starts at 0, so the first interstitial waits too. With 30 seconds, exactly 30
    /// still skips.
    /// </summary>
    public bool SkipInter() => timer <= interIntervalInSeconds;

    protected override void FrameStep()
    {
        if (!pause) timer += Clock.UnscaledDeltaTime;
    }
}
