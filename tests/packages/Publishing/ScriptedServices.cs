/*
 * Plays the ad, attribution, event, analytics and app services for the publishing tests. The
 * scripted classes write into one shared list, so a test can compare the order of calls across
 * services. Answers that take time in real life come when the test calls a method such as
 * FinishConsent or FinishLoad, or invokes a kept callback such as Answer or FinishFetch. Other
 * answers, such as the dependency check, come within the call itself. The set in All is what the
 * runtime receives, while the typed properties give a test the handles to steer the same objects.
 */
using Vorel.KestuSDK;

namespace Packages.Publishing;

/// <summary>Outside services that do nothing until a test says so, and note every call in one list.</summary>
internal sealed class ScriptedServices
{
    public ScriptedServices()
    {
        // The list already exists here, because property initializers run before the constructor's
        // body.
        Mediation = new ScriptedMediation(Calls);
        Attribution = new ScriptedAttribution(Calls);
        AppServices = new ScriptedAppServices(Calls);
        All = new OutsideServices
        {
            Mediation = Mediation,
            Attribution = Attribution,
            AppEvents = new ScriptedAppEvents(Calls),
            Analytics = new ScriptedAnalytics(Calls),
            AppServices = AppServices,
        };
    }

    public List<string> Calls { get; } = [];

    public ScriptedMediation Mediation { get; }

    public ScriptedAttribution Attribution { get; }

    public ScriptedAppServices AppServices { get; }

    public OutsideServices All { get; set; }

    /// <summary>The calls since the last time they were taken.</summary>
    public string[] TakeCalls()
    {
        // Copies before clearing. The list itself must stay the same object, since the services
        // hold references to it.
        string[] taken = [.. Calls];
        Calls.Clear();
        return taken;
    }
}

internal sealed class ScriptedMediation(List<string> calls) : IAdMediation
{
    public event Action? Started;

    public bool IsInitialized { get; private set; }

    public bool IsTablet => true;

    public ScriptedAds InterAds { get; } = new(calls);

    public ScriptedAds RewardedAds { get; } = new(calls);

    public ScriptedAds BannerAds { get; } = new(calls);

    public IFullScreenAds Interstitials => InterAds;

    public IRewardedAds Rewarded => RewardedAds;

    public IBannerAds Banners => BannerAds;

    /// <summary>
    /// Notes the request and leaves IsInitialized false, so whoever waits for Started goes on
    /// waiting until FinishConsent.
    /// </summary>
    public void Start() => calls.Add("consent");

    public void FinishConsent()
    {
        // Set before the event is raised, so a handler of Started that checks IsInitialized finds
        // it true.
        IsInitialized = true;
        Started?.Invoke();
    }
}

/// <summary>
/// One class serves the three ad formats, and the unit id in each noted call tells them apart. Load
/// and Show note the call and raise no event; the test decides what follows by calling FinishLoad,
/// FailLoad, Display, Close and the like.
/// </summary>
internal sealed class ScriptedAds(List<string> calls) : IRewardedAds, IBannerAds
{
    public event Action? Loaded, LoadFailed, Displayed, Clicked, Hidden, DisplayFailed, RewardReceived;

    public event Action<string, AdImpression>? RevenuePaid;

    public bool Ready { get; set; } = true;

    /// <summary>
    /// Ignores the unit id and gives the same answer for each unit until a test changes Ready.
    /// </summary>
    public bool IsReady(string adUnitId) => Ready;

    public void Load(string adUnitId) => calls.Add($"load {adUnitId}");

    public void Show(string adUnitId) => calls.Add($"show {adUnitId}");

    public void Hide(string adUnitId) => calls.Add($"hide {adUnitId}");

    public void Create(string adUnitId, Color background) => calls.Add($"create {adUnitId}");

    public void StartRefreshing(string adUnitId) => calls.Add($"refresh {adUnitId}");

    public void FinishLoad() => Loaded?.Invoke();

    public void FailLoad() => LoadFailed?.Invoke();

    public void Display() => Displayed?.Invoke();

    public void FailDisplay() => DisplayFailed?.Invoke();

    public void Click() => Clicked?.Invoke();

    public void Reward() => RewardReceived?.Invoke();

    public void Close() => Hidden?.Invoke();

    /// <summary>
    /// The network name is the part a test may vary. Passed on to ReportAdRevenue, "broken" makes
    /// that method throw.
    /// </summary>
    public void Pay(string network = "net") => RevenuePaid?.Invoke("unit", new AdImpression(network, "place", "id", "format", 2));
}

internal sealed class ScriptedAttribution(List<string> calls) : IAttribution
{
    /// <summary>
    /// Holds the callback of the latest request and is null before the first. The request itself
    /// isn't noted in the list.
    /// </summary>
    public Action<InstallAttribution>? Answer { get; private set; }

    public void Start(AttributionSetup setup) => calls.Add($"attribution {setup.AppToken} {setup.SocialAppId}");

    public void RequestAttribution(Action<InstallAttribution> answer) => Answer = answer;

    public void ReportEvent(string token) => calls.Add($"token {token}");

    /// <summary>
    /// The throw happens while the argument is worked out, before Add runs, so a broken report
    /// leaves no entry in the list.
    /// </summary>
    public void ReportAdRevenue(AdRevenue revenue) => calls.Add(revenue.Network == "broken"
        ? throw new InvalidOperationException("The service broke.")
        : $"revenue {revenue.Source} {revenue.Amount} {revenue.Currency} {revenue.Network} {revenue.AdUnitId} {revenue.Placement}");
}

internal sealed class ScriptedAppEvents(List<string> calls) : IAppEvents
{
    public bool IsInitialized { get; private set; }

    public string AppId => "social-id";

    /// <summary>
    /// Calls finished before returning, with IsInitialized already true. It adds nothing to the
    /// list, so the first trace of this service there is a reported activation or event.
    /// </summary>
    public void Start(Action finished, Action<bool> visibilityChanged)
    {
        IsInitialized = true;
        finished();
    }

    public void ReportActivation() => calls.Add("activation");

    /// <summary>
    /// With no parameters the joined part is empty and the entry ends in a space, which an expected
    /// string has to include.
    /// </summary>
    public void ReportEvent(string name, float valueToSum, params EventParameter[] parameters) =>
        calls.Add($"{name} {valueToSum} {string.Join(' ', parameters)}");
}

internal sealed class ScriptedAnalytics(List<string> calls) : IGameplayAnalytics
{
    public bool IsStarted { get; private set; }

    /// <summary>
    /// The property has no setter but its elements can be replaced. Start joins them at the time of
    /// its call, so the noted entry shows the labels put in before then, not "a b".
    /// </summary>
    public string[] BuildLabels { get; } = ["a", "b"];

    public void Start()
    {
        IsStarted = true;
        calls.Add($"analytics {string.Join(' ', BuildLabels)}");
    }

    public void FollowImpressions(IAdMediation mediation) => calls.Add("follow impressions");

    public void ReportProgression(ProgressionStatus status, string level) => calls.Add($"{status} {level}");

    /// <summary>
    /// A null value prints as nothing, and TrimEnd removes the space left over: "design x" without
    /// a value, "design x 0" with zero.
    /// </summary>
    public void ReportDesignEvent(string id, float? value = null) => calls.Add($"design {id} {value}".TrimEnd());
}

internal sealed class ScriptedAppServices(List<string> calls) : IAppServices
{
    /// <summary>
    /// Has to be set before the check, which hands over the present value at once.
    /// </summary>
    public DependencyState Dependencies { get; set; }

    public Action? FinishFetch { get; private set; }

    public AppIdentity App => new("app", "app-id", "project");

    public IEnumerable<KeyValuePair<string, string>> ActiveValues => [new("speed", "3"), new("blank", "")];

    public void CheckDependencies(Action<DependencyState> finished)
    {
        calls.Add("dependencies");
        finished(Dependencies);
    }

    public void EnableAnalytics() => calls.Add("collect");

    public void TreatUncaughtExceptionsAsFatal() => calls.Add("fatal");

    public void ReportEvent(string name, params EventParameter[] parameters) => calls.Add($"{name} {string.Join(' ', parameters)}");

    /// <summary>
    /// Keeps the callback and notes nothing, so the fetch stays open until a test invokes
    /// FinishFetch.
    /// </summary>
    public void FetchRemoteConfig(TimeSpan cacheLifetime, Action finished) => FinishFetch = finished;

    /// <summary>
    /// Runs the callback on a second thread and waits for it, so the receiver has to cope with an
    /// answer from outside the main thread.
    /// </summary>
    public void ActivateRemoteConfig(Action finished) => PublishingFixture.OnAnotherThread(finished);
}
