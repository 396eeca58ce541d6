/*
 * Drives the ad units through a cycle of load, show, close and load again. InitializeAds wires the
 * cycle to the mediation service's events, after which each closing asks for the next ad and each
 * failed load is retried after a growing delay. A caller's callback waits in a field from the Show
 * call until the ad is hidden or fails to display, and is answered at once if no ad is ready.
 * Connect must supply the service before anything else is called.
 */
using System.Collections;

namespace Vorel.KestuSDK;

/// <summary>Keeps the three ad units loaded, shows them, and answers the caller when an ad closes.</summary>
public sealed class MaxAdHandler : Behaviour
{
    private const int LongestRetryExponent = 6;
    private const float AudioResetDelay = 0.5f;

    private IAdMediation mediation = null!;
    private string interAdId = "", rewardedAdId = "", bannerAdId = "";
    private bool isTablet;
    private Action? onInterClosed;
    private Action<bool>? onRewardedClosed;
    private int interRetryAttempt, rewardedRetryAttempt;
    /// <summary>
    /// Set when the reward arrives, then read and cleared by CloseRewarded, which hands it to the
    /// caller.
    /// </summary>
    private bool giveReward;
    private float fixAudioTimer;

    /// <summary>
    /// Meant for one call: a second would add the handlers again, so that each failure started two
    /// retries.
    /// </summary>
    public void InitializeAds(AdIds adIds)
    {
        (interAdId, rewardedAdId, bannerAdId) = (adIds.inter, adIds.rewarded, adIds.banner);
        Log.Info($"[Kestu] MaxAdHandler inter:{interAdId},rewarded:{rewardedAdId}, banner:{bannerAdId}");

        mediation.Banners.Create(bannerAdId, Color.Black);
        mediation.Banners.StartRefreshing(bannerAdId);

        mediation.Interstitials.Loaded += () => interRetryAttempt = 0;
        mediation.Interstitials.LoadFailed += () => StartRoutine(Retry(++interRetryAttempt, LoadInterstitial));
        FollowShowing(mediation.Interstitials, LoadInterstitial, CloseInter);
        // Comes after the subscriptions because Load may raise LoadFailed before it returns, as
        // the offline service does.
        LoadInterstitial();

        mediation.Rewarded.Loaded += () => rewardedRetryAttempt = 0;
        mediation.Rewarded.LoadFailed += () => StartRoutine(Retry(++rewardedRetryAttempt, LoadRewardedAd));
        FollowShowing(mediation.Rewarded, LoadRewardedAd, CloseRewarded);
        mediation.Rewarded.RevenuePaid += (_, _) => { };
        mediation.Rewarded.RewardReceived += () => giveReward = true;
        LoadRewardedAd();

        isTablet = mediation.IsTablet;
    }

    public void ShowInter(Action? interClosedCallback)
    {
        bool ready = HasInter();
        // Stored before Show, which may raise DisplayFailed inside the call and so reach
        // CloseInter at once.
        onInterClosed = ready ? interClosedCallback : null;
        if (ready) mediation.Interstitials.Show(interAdId);
        else interClosedCallback?.Invoke();
    }

    public void ShowRewarded(Action<bool>? rewardedCallback)
    {
        bool ready = HasRewarded();
        onRewardedClosed = ready ? rewardedCallback : null;
        if (ready) mediation.Rewarded.Show(rewardedAdId);
        else rewardedCallback?.Invoke(false);
    }

    public void ShowBanner() => mediation.Banners.Show(bannerAdId);

    public void HideBanner() => mediation.Banners.Hide(bannerAdId);

    public bool HasInter() => mediation.Interstitials.IsReady(interAdId);

    public bool HasRewarded() => mediation.Rewarded.IsReady(rewardedAdId);

    public float GetBannerHeight() => BannerSize.Height(isTablet);

    public void LoadInterstitial() => mediation.Interstitials.Load(interAdId);

    public void LoadRewardedAd() => mediation.Rewarded.Load(rewardedAdId);

    internal void Connect(IAdMediation service) => mediation = service;

    // An ad can take the sound device with it, so the output is opened anew shortly after each one.
    protected override void FrameStep()
    {
        // The timer stops once it passes the delay, so each closing, which sets it back to 0,
        // leads to one reset. It also starts at 0, so one reset comes without an ad.
        if (fixAudioTimer >= AudioResetDelay) return;
        fixAudioTimer += Clock.UnscaledDeltaTime;
        if (fixAudioTimer >= AudioResetDelay) Mixer.ResetOutput();
    }

    // Only the end of a showing needs an answer: however it ends, the caller is told and the next ad is loaded.
    private static void FollowShowing(IFullScreenAds ads, Action load, Action close)
    {
        ads.Displayed += () => { };
        ads.Clicked += () => { };
        // Combined delegates run left to right: after a normal close the next load is requested
        // before the caller hears of it, after a failed display the caller comes first.
        ads.Hidden += load + close;
        ads.DisplayFailed += close + load;
    }

    private static IEnumerator Retry(int attempt, Action load)
    {
        // Doubles the wait with each failure and caps it: attempt 1 waits 2 seconds, attempt 3
        // waits 8, attempt 6 and later wait 64. A successful load sets the count back to 0.
        yield return new Delay(1 << Math.Min(LongestRetryExponent, attempt));
        load();
    }

    // Both close paths forget the callback before calling it, since it may ask for the next ad.
    private void CloseInter()
    {
        Action? callback = onInterClosed;
        (onInterClosed, fixAudioTimer) = (null, 0);
        callback?.Invoke();
    }

    private void CloseRewarded()
    {
        (Action<bool>? callback, bool rewarded) = (onRewardedClosed, giveReward);
        (onRewardedClosed, giveReward, fixAudioTimer) = (null, false, 0);
        callback?.Invoke(rewarded);
    }
}
