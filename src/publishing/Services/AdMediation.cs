namespace Vorel.KestuSDK;

/// <summary>The service that finds and shows ads.</summary>
public interface IAdMediation
{
    /// <summary>Raised when the consent flow is over and the service has started.</summary>
    event Action Started;

    bool IsInitialized { get; }

    bool IsTablet { get; }

    IFullScreenAds Interstitials { get; }

    IRewardedAds Rewarded { get; }

    IBannerAds Banners { get; }

    /// <summary>Runs the consent flow, then starts the service.</summary>
    void Start();
}

public interface IPaidAds
{
    /// <summary>Raised on any thread, with the ad unit's id. All other notifications come on the main thread.</summary>
    event Action<string, AdImpression> RevenuePaid;
}

public interface IFullScreenAds : IPaidAds
{
    event Action Loaded, LoadFailed, Displayed, Clicked, Hidden, DisplayFailed;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);

    void Show(string adUnitId);
}

public interface IRewardedAds : IFullScreenAds
{
    event Action RewardReceived;
}

public interface IBannerAds : IPaidAds
{
    /// <summary>Makes a hidden banner at the bottom centre of the screen.</summary>
    void Create(string adUnitId, Color background);

    void StartRefreshing(string adUnitId);

    void Show(string adUnitId);

    void Hide(string adUnitId);
}

/// <summary>One paid showing of an ad. The revenue is in US dollars.</summary>
public sealed record AdImpression(string NetworkName, string Placement, string AdUnitIdentifier, string AdFormat, double Revenue);
