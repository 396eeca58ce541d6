namespace Vorel.KestuSDK;

public enum ShowAdResult
{
    /// <summary>No ad was ready. The callback has already been called.</summary>
    NoFill,

    /// <summary>The game asked to skip the ad. The callback has already been called.</summary>
    Skip,

    /// <summary>The ad is on its way. The callback comes when it closes.</summary>
    Show,
}

public enum AdType { Inter, Rewarded, Banner }

/// <summary>
/// What stands behind the <see cref="Kestu"/> facade: the outside services on a device, placeholders in the editor.
/// </summary>
public interface IKestuImplementation
{
    EventList OnInterShown { get; }

    EventList OnInterClosed { get; }

    EventList OnRewardedShown { get; }

    EventList<bool> OnRewardedClosed { get; }

    EventList OnBannerShownCalled { get; }

    EventList OnBannerHiddenCalled { get; }

    ShowAdResult ShowInter(Action? interClosedCallback);

    /// <summary>The callback is told whether the ad was watched.</summary>
    ShowAdResult ShowRewarded(Action<bool>? rewardedCallback);

    ShowAdResult ShowBanner();

    void HideBanner();

    bool HasRewarded();

    bool HasInter();

    /// <summary>In screen pixels.</summary>
    float GetBannerHeight();

    void LevelStarted(int levelNo);

    void LevelFailed(int levelNo);

    void LevelCompleted(int levelNo);

    void CustomEvent(string[] @params, float value);

    string? GetRemoteConfigValue(string key);

    void ShowRateUs();
}
