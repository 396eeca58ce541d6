/*
 * Simulates ads in the editor by instantiating placeholder screens from three templates. A
 * full-screen request first asks the game's hook whether to skip; otherwise it announces the ad,
 * puts up the screen and returns at once. The rest happens in the click handlers, which fire the
 * closed event, call the caller back and destroy the screen. Level and custom events only write
 * log lines.
 */
namespace Vorel.KestuSDK;

/// <summary>The publishing layer inside the editor: placeholder screens stand for ads, and analytics go to the log.</summary>
public sealed class EditorImplementation : Behaviour, IKestuImplementation
{
    public Template fakeInter = null!;
    public Template fakeRewarded = null!;
    public Template fakeBanner = null!;

    public EventList OnInterShown { get; } = new();

    public EventList OnInterClosed { get; } = new();

    public EventList OnRewardedShown { get; } = new();

    /// <summary>Fires with whether the ad was watched.</summary>
    public EventList<bool> OnRewardedClosed { get; } = new();

    public EventList OnBannerShownCalled { get; } = new();

    public EventList OnBannerHiddenCalled { get; } = new();

    /// <summary>
    /// Passes over a doomed banner, so that one on its way out doesn't keep ShowBanner from making
    /// another.
    /// </summary>
    private static FakeBannerMono? Banner => Scenes.FindAll<FakeBannerMono>().Find(banner => !banner.Object.IsDoomed);

    public ShowAdResult ShowInter(Action? interClosedCallback)
    {
        // A skipped ad fires no events and isn't counted, but the callback still runs, before this
        // method returns.
        if (InstanceManager.GameIntegration.SkipInter())
        {
            interClosedCallback?.Invoke();
            return ShowAdResult.Skip;
        }

        OnInterShown.Fire();
        FakeInterMono screen = fakeInter.Instantiate().Get<FakeInterMono>();
        // The closed event comes before the callback, so the listeners, such as the input blocker,
        // have reacted by the time the game resumes.
        screen.closeButton.Clicked += () =>
        {
            OnInterClosed.Fire();
            interClosedCallback?.Invoke();
            screen.Object.Destroy();
        };
        UserData.Get().CountWatched(AdType.Inter);
        return ShowAdResult.Show;
    }

    public ShowAdResult ShowRewarded(Action<bool>? rewardedCallback)
    {
        if (InstanceManager.GameIntegration.SkipRewarded())
        {
            rewardedCallback?.Invoke(false);
            return ShowAdResult.Skip;
        }

        OnRewardedShown.Fire();
        FakeRewardedMono screen = fakeRewarded.Instantiate().Get<FakeRewardedMono>();
        screen.closeButton.Clicked += () => Close(watched: false);
        screen.watchButton.Clicked += () => Close(watched: true);
        // Counts the ad when it is shown, so closing it without watching counts too.
        UserData.Get().CountWatched(AdType.Rewarded);
        return ShowAdResult.Show;

        // Both buttons end here and differ only in the flag that the event and the callback
        // receive.
        void Close(bool watched)
        {
            OnRewardedClosed.Fire(watched);
            Log.Info(watched ? "[Kestu] rewarded watched" : "[Kestu] rewarded closed without watching");
            rewardedCallback?.Invoke(watched);
            screen.Object.Destroy();
        }
    }

    public ShowAdResult ShowBanner()
    {
        OnBannerShownCalled.Fire();
        if (Banner is null) fakeBanner.Instantiate();
        return ShowAdResult.Show;
    }

    public void HideBanner()
    {
        OnBannerHiddenCalled.Fire();
        Banner?.Object.Destroy();
    }

    public bool HasRewarded() => true;

    public bool HasInter() => true;

    public float GetBannerHeight()
    {
        FakeBannerMono.GetBannerDimensions(out _, out float height);
        return height;
    }

    public void LevelStarted(int levelNo) => Log.Info($"[Kestu] Level Started:{levelNo}");

    public void LevelFailed(int levelNo) => Log.Info($"[Kestu] Level Failed:{levelNo}");

    public void LevelCompleted(int levelNo) => Log.Info($"[Kestu] Level Completed:{levelNo}");

    /// <summary>
    /// The invariant format keeps the decimal point in each culture: ["shop", "open"] with 1.5
    /// gives "shop:open with value 1.5".
    /// </summary>
    public void CustomEvent(string[] @params, float value) =>
        Log.Info(FormattableString.Invariant($"[Kestu] Custom Event: {string.Join(':', @params)} with value {value}"));

    public string? GetRemoteConfigValue(string key) => null;

    public void ShowRateUs() => Log.Info("[Kestu] Show Rate Us");
}
