/*
 * Stands in for a mediation service by answering at once: Start raises Started, Load raises
 * LoadFailed and Show raises DisplayFailed, each before the call returns. Listeners must therefore
 * subscribe first. MaxAdHandler then runs its usual retry cycle without ever finding an ad ready.
 */
namespace Vorel.KestuSDK;

/// <summary>Has no consent to ask for, and never has an ad.</summary>
public sealed class OfflineMediation : IAdMediation
{
    public event Action? Started;

    public bool IsInitialized { get; private set; }

    public bool IsTablet => false;

    public IFullScreenAds Interstitials { get; } = new NoAds();

    public IRewardedAds Rewarded { get; } = new NoAds();

    public IBannerAds Banners { get; } = new NoAds();

    public void Start()
    {
        // Set before Started is raised, so a listener already sees the service as initialized.
        IsInitialized = true;
        Started?.Invoke();
    }

    /// <summary>Can only fail, so it keeps no listeners for anything else.</summary>
    private sealed class NoAds : IRewardedAds, IBannerAds
    {
        /// <summary>
        /// The two events that are really raised, so their listeners are kept.
        /// </summary>
        public event Action? LoadFailed, DisplayFailed;

        public event Action Loaded { add { } remove { } }

        public event Action Displayed { add { } remove { } }

        public event Action Clicked { add { } remove { } }

        public event Action Hidden { add { } remove { } }

        public event Action RewardReceived { add { } remove { } }

        public event Action<string, AdImpression> RevenuePaid { add { } remove { } }

        public void Load(string adUnitId) => LoadFailed?.Invoke();

        public bool IsReady(string adUnitId) => false;

        /// <summary>
        /// Serves banners too. IBannerAds has no DisplayFailed to subscribe to, so showing a banner
        /// does nothing.
        /// </summary>
        public void Show(string adUnitId) => DisplayFailed?.Invoke();

        public void Create(string adUnitId, Color background) { }

        public void StartRefreshing(string adUnitId) { }

        public void Hide(string adUnitId) { }
    }
}
