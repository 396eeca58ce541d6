/*
 * Starts the outside services in a fixed order and routes the game's calls to them. Wake creates
 * the services and connects the two handlers, so it must run before Initialize and before any
 * request. A full-screen request passes through Decide and, if an ad is ready, on to maxAdHandler,
 * which keeps the callback until the ad closes. Paid impressions and attribution answers may
 * arrive on other threads, so they are queued in mainThreadActions and run from LateStep.
 * adjustInitialized holds back attribution reports until that service has started.
 */
using System.Collections;
using System.Globalization;

namespace Vorel.KestuSDK;

/// <summary>The publishing layer of a device build: starts the outside services and hands them the game's requests.</summary>
public sealed class RuntimeImplementation : Behaviour, IKestuImplementation
{
    private const float SettleSeconds = 0.5f;

    public MaxAdHandler maxAdHandler = null!;
    public FirebaseHandler firebaseHandler = null!;

    /// <summary>Supplies the services when the object wakes.</summary>
    public Func<OutsideServices> createServices = () => new OutsideServices();

    private readonly MainThreadQueue mainThreadActions = new();
    private OutsideServices services = null!;
    private GameIntegrationBase? integration;
    private int mainThreadId;
    /// <summary>
    /// Stays false when the settings hold no app token, which silences SendAdjustEvent and the ad
    /// revenue report.
    /// </summary>
    private bool adjustInitialized;

    public EventList OnInterShown { get; } = new();

    public EventList OnInterClosed { get; } = new();

    public EventList OnRewardedShown { get; } = new();

    /// <summary>Always fires with false. The caller's own callback carries the outcome.</summary>
    public EventList<bool> OnRewardedClosed { get; } = new();

    public EventList OnBannerShownCalled { get; } = new();

    public EventList OnBannerHiddenCalled { get; } = new();

    internal bool AttributionStarted => adjustInitialized;

    /// <summary>
    /// Falls back to the shared integration for requests made before Initialize has stored one.
    /// </summary>
    private GameIntegrationBase Hook => integration ?? InstanceManager.GameIntegration;

    /// <summary>
    /// Waits for the mediation service's consent flow, however long it takes, and only then starts the other services.
    /// </summary>
    public IEnumerator Initialize()
    {
        integration = InstanceManager.GameIntegration;
        Object.KeepAcrossLoads();
        Log.Info("[Kestu] Start consent flow");
        UserData.Get();

        bool consentFlowCompleted = false;
        // Subscribed before Start, because the offline service raises Started inside that call.
        // Subscribing later would miss it and leave the loop below waiting forever.
        services.Mediation.Started += () => consentFlowCompleted = true;
        services.Mediation.Start();
        while (!consentFlowCompleted) yield return null;

        Log.Info("[Kestu] Consent Flow is Completed, initializing SDKs...");
        InitMaxAds();
        InitAdjust();
        InitFacebook();
        InitGameAnalytics();
        firebaseHandler.Init();
        yield return new Delay(SettleSeconds);
    }

    /// <summary>
    /// Test needs the social, ads and gameplay analytics services. Launch also needs attribution,
    /// app analytics and remote configuration, so an empty Adjust token gives
    /// "Test:True-Launch:False" even when the rest are up.
    /// </summary>
    public string GetStateText()
    {
        bool social = services.AppEvents.IsInitialized, ads = services.Mediation.IsInitialized;
        bool analytics = services.Analytics.IsStarted;
        bool appAnalytics = firebaseHandler.AnalyticsInitialized, remote = firebaseHandler.RemoteConfigInitialized;
        bool test = social && ads && analytics;
        bool launch = test && adjustInitialized && appAnalytics && remote;
        return $"Test:{test}-Launch:{launch}-Facebook:{social},{services.AppEvents.AppId}-MaxAds:{ads}-GameAnalytics:{analytics}-"
            + $"Adjust:{adjustInitialized}-FirebaseAnalytics:{appAnalytics}-FirebaseRemote:{remote}-";
    }

    /// <summary>
    /// The callback is answered whatever the result: here at once for Skip and NoFill, otherwise by
    /// the handler, which tests readiness again before showing.
    /// </summary>
    public ShowAdResult ShowInter(Action? interClosedCallback)
    {
        // HasInter is passed uncalled, so a skipped request never asks the mediation service.
        ShowAdResult result = Decide(AdType.Inter, Hook.SkipInter(), HasInter);
        if (result == ShowAdResult.Show) maxAdHandler.ShowInter(interClosedCallback);
        else interClosedCallback?.Invoke();
        return result;
    }

    /// <summary>
    /// Works like ShowInter, but a skipped or unfilled request answers false, so the caller grants
    /// nothing.
    /// </summary>
    public ShowAdResult ShowRewarded(Action<bool>? rewardedCallback)
    {
        ShowAdResult result = Decide(AdType.Rewarded, Hook.SkipRewarded(), HasRewarded);
        if (result == ShowAdResult.Show) maxAdHandler.ShowRewarded(rewardedCallback);
        else rewardedCallback?.Invoke(false);
        return result;
    }

    /// <summary>
    /// Unlike the full-screen ads, a banner is not tested for readiness: Show means that it was
    /// asked for, not that it is visible. A skipped banner fires no event.
    /// </summary>
    public ShowAdResult ShowBanner()
    {
        if (Hook.SkipBanner()) return ShowAdResult.Skip;
        OnBannerShownCalled.Fire();
        maxAdHandler.ShowBanner();
        return ShowAdResult.Show;
    }

    public void HideBanner()
    {
        OnBannerHiddenCalled.Fire();
        maxAdHandler.HideBanner();
    }

    public bool HasRewarded() => maxAdHandler.HasRewarded();

    public bool HasInter() => maxAdHandler.HasInter();

    public float GetBannerHeight() => maxAdHandler.GetBannerHeight();

    public void LevelStarted(int levelNo) => ReportProgression(ProgressionStatus.Start, levelNo);

    public void LevelFailed(int levelNo) => ReportProgression(ProgressionStatus.Fail, levelNo);

    /// <summary>
    /// Level 7 completed on day 2 is reported as "level_completed:level_7:day_2", then as a
    /// milestone if the level has a token, then as progression.
    /// </summary>
    public void LevelCompleted(int levelNo)
    {
        int day = UserData.Get().GetDaysSinceInstall(DateTime.Now);
        services.Analytics.ReportDesignEvent(FormattableString.Invariant($"level_completed:level_{levelNo}:day_{day}"));
        SendAdjustEvent(Settings.Required.adjustSettings.LevelToken(levelNo));
        ReportProgression(ProgressionStatus.Complete, levelNo);
    }

    /// <summary>
    /// The parts become one id: "shop" and "open" give "shop:open".
    /// </summary>
    public void CustomEvent(string[] @params, float value) =>
        services.Analytics.ReportDesignEvent(string.Join(':', @params), value);

    /// <summary>
    /// Null means that remote configuration is not ready yet, so the caller needs a default of its
    /// own.
    /// </summary>
    public string? GetRemoteConfigValue(string key) =>
        firebaseHandler.RemoteConfigInitialized ? firebaseHandler.GetRemoteConfigValue(key) : null;

    public void ShowRateUs()
    {
        Log.Info("[Kestu] Show Rate Us");
        StartRoutine(AskForReview());
    }

    public void SendAdjustEvent(string token)
    {
        if (adjustInitialized && token != "") services.Attribution.ReportEvent(token);
    }

    public void ThreadLog(string tag)
    {
        bool onMainThread = Environment.CurrentManagedThreadId == mainThreadId;
        Log.Info($"[Kestu] {tag}" + (onMainThread ? " on Main Thread" : " on Background Thread"));
    }

    protected override void Wake()
    {
        // Taken from the thread that runs Wake, which ThreadLog then treats as the main one.
        mainThreadId = Environment.CurrentManagedThreadId;
        services = createServices();
        maxAdHandler.Connect(services.Mediation);
        firebaseHandler.Connect(services.AppServices, mainThreadActions);
    }

    /// <summary>
    /// Queued actions run nowhere else, so work from other threads waits for the next LateStep.
    /// </summary>
    protected override void LateStep() => mainThreadActions.Drain();

    /// <summary>Settles what becomes of a request for a full-screen ad, and logs it.</summary>
    private static ShowAdResult Decide(AdType type, bool skip, Func<bool> isReady)
    {
        (ShowAdResult result, string verb) =
            skip ? (ShowAdResult.Skip, "Skip") : isReady() ? (ShowAdResult.Show, "Show") : (ShowAdResult.NoFill, "No Fill");
        Log.Info($"[Kestu] {verb} {type}");
        return result;
    }

    // Subscribes before the handler does, so that the input blocker is down when a caller hears that its ad has closed.
    private void InitMaxAds()
    {
        IAdMediation mediation = services.Mediation;
        // DisplayFailed is not wired to these lists, so an ad that fails to display reaches the
        // caller's callback but fires no closed event.
        mediation.Interstitials.Displayed += OnInterShown.Fire;
        mediation.Interstitials.Hidden += OnInterClosed.Fire;
        mediation.Rewarded.Displayed += OnRewardedShown.Fire;
        mediation.Rewarded.Hidden += () => OnRewardedClosed.Fire(false);
        FanOutImpressions(mediation.Rewarded, AdType.Rewarded);
        FanOutImpressions(mediation.Interstitials, AdType.Inter);
        FanOutImpressions(mediation.Banners, AdType.Banner);

        MaxAdSettings units = Settings.Required.adSettings;
        maxAdHandler.InitializeAds(OperatingSystem.IsIOS() ? units.iosAdIds : units.androidAdIds);
    }

    private void FanOutImpressions(IPaidAds ads, AdType type)
    {
        var fanOut = new ImpressionFanOut(this, services);
        // RevenuePaid may come on any thread, while Report touches the user data, so the report is
        // queued.
        ads.RevenuePaid += (adUnitId, impression) => mainThreadActions.Enqueue(() => fanOut.Report(adUnitId, impression, type));
    }

    private void InitAdjust()
    {
        string appToken = Settings.Required.adjustSettings.appToken;
        adjustInitialized = false;
        // Without a token the service is never started, and the flag stays false.
        if (appToken == "") return;

        AttributionEnvironment environment =
            Application.IsDebugBuild ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
        services.Attribution.Start(new AttributionSetup(appToken, environment, Application.IsDebugBuild, services.AppEvents.AppId));
        services.Attribution.RequestAttribution(OnAttributionChanged);
        // Set only after Start has returned, so no event is sent to a service that has not
        // started.
        adjustInitialized = true;
        Log.Info($"[Kestu] Adjust Initialized env:{environment} fb:{services.AppEvents.AppId}");
    }

    /// <summary>
    /// The answer may come more than once and on any thread. Each one overwrites the saved campaign
    /// data from the queue.
    /// </summary>
    private void OnAttributionChanged(InstallAttribution attribution) => mainThreadActions.Enqueue(() =>
    {
        UserData user = UserData.Get();
        (user.network, user.campaign, user.adgroup, user.creative, double? cost) = attribution;
        // A missing cost is saved as 0, the same as an install that cost nothing.
        user.cpi = cost ?? 0;
        UserData.Save(user);
    });

    private void InitFacebook()
    {
        Log.Info("[Kestu] Facebook Initialize");
        // A service that is already up is not started again. Otherwise Start calls
        // ReportActivation when it finishes.
        if (services.AppEvents.IsInitialized) ReportActivation();
        else services.AppEvents.Start(ReportActivation, visibilityChanged: _ => { });
    }

    private void ReportActivation()
    {
        // Start calls back even when it failed, so success has to be tested here.
        if (!services.AppEvents.IsInitialized) return;
        Log.Info("[Kestu] Facebook Activate App");
        services.AppEvents.ReportActivation();
    }

    private void InitGameAnalytics()
    {
        // Fills the service's own array, and does so before Start, which may read the labels as
        // the logged service does.
        Array.Fill(services.Analytics.BuildLabels, UserData.Get().installVersion);
        services.Analytics.Start();
        services.Analytics.FollowImpressions(services.Mediation);
    }

    private void ReportProgression(ProgressionStatus status, int levelNo) =>
        services.Analytics.ReportProgression(status, levelNo.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Runs as a routine that looks at each task once a step, so the game goes on while the store
    /// answers.
    /// </summary>
    private IEnumerator AskForReview()
    {
        Log.Info("[Kestu] Show");
        Task<ReviewRequest> request = services.Reviews.RequestReview();
        while (!request.IsCompleted) yield return null;
        // Without a store the request fails and the routine ends here, with no dialog.
        if (request.Result.Error != ReviewError.None) yield break;

        Task<ReviewError> launch = services.Reviews.LaunchReview(request.Result.Ticket);
        while (!launch.IsCompleted) yield return null;
        if (launch.Result == ReviewError.None) Log.Info("[Kestu] Rate Us");
        else Log.Error($"[Kestu] Review {launch.Result}");
    }
}
