/*
 * Builds the world in which the publishing tests run: settings, input blocker, editor ads, runtime
 * and a preload scene, registered under the paths by which the publishing layer looks them up. A
 * test calls one of the protected start methods, which go through the private Start with a
 * callback that sets up the runtime. It then moves time on through Host and reads the outcome from
 * Hook and, after a scripted start, from Services. A change to Settings or Host that the preload
 * should see belongs before the start.
 */
using Vorel.KestuSDK;

namespace Packages.Publishing;

/// <summary>A preload scene and the resources that a game supplies to the publishing layer.</summary>
public abstract class PublishingFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    private protected ScriptedServices Services { get; } = new();

    protected Settings Settings { get; } = new()
    {
        gameIntegrationPrefab = new Template(new SceneObject("Hook").With(new TestHook())),
        supportMailAddress = "help@example.org",
        adSettings = { androidAdIds = { inter = "inter", rewarded = "rewarded", banner = "banner" } },
        adjustSettings =
        {
            appToken = "secret-app", levelCompleted_20 = "secret-l20",
            interWatched_10 = "i10", interWatched_25 = "i25", interWatched_50 = "i50",
            rewardedWatched_10 = "r10", rewardedWatched_25 = "r25", rewardedWatched_50 = "r50",
        },
    };

    /// <summary>
    /// Looked up anew at each access, so a test that restarts the host doesn't hold on to the hook
    /// of the earlier run.
    /// </summary>
    private protected static TestHook Hook => (TestHook)InstanceManager.GameIntegration;

    /// <summary>
    /// Reads the panel inside the blocker, not the blocker's own object, and throws if no
    /// InputBlocker is found.
    /// </summary>
    protected static bool InputBlocked => Scenes.FindFirst<InputBlocker>()!.blocker.ActiveSelf;

    /// <summary>
    /// Join makes the action's effects complete on return. An exception in the action isn't passed
    /// to the caller but goes unhandled on the new thread.
    /// </summary>
    public static void OnAnotherThread(Action action)
    {
        var thread = new System.Threading.Thread(() => action());
        thread.Start();
        thread.Join();
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Starts with the stand-ins that the game ships with, and runs the preload to its end.</summary>
    protected void StartOffline()
    {
        Start(_ => { });
        Host.RunUntil(() => Hook.preloadEnded);
    }

    /// <summary>Starts with the scripted services and stops at the consent flow.</summary>
    protected void StartScripted() => Start(runtime =>
    {
        // The lambda reads Services.All when it is called, so a test can put another set there
        // before the runtime asks.
        runtime.createServices = () => Services.All;
        runtime.firebaseHandler.configurationPath = Path.Combine(Host.DataFolder, "configuration.json");
        File.WriteAllText(runtime.firebaseHandler.configurationPath, "{}");
    });

    protected void StartScriptedAndConsent()
    {
        StartScripted();
        // FinishFetch isn't called here, so the preload has to reach its end without an answer to
        // the remote fetch.
        Services.Mediation.FinishConsent();
        Host.RunUntil(() => Hook.preloadEnded);
        // Drops the calls of the start-up, so that a test sees those it causes itself.
        Services.Calls.Clear();
    }

    private static void Register(string path, Func<SceneObject> build) => Resources.Register(path, () => new Template(build));

    private static SceneObject Overlay(Behaviour behaviour, params SceneObject[] children) =>
        new SceneObject("Overlay", new RectTransform()).With(new Canvas(), new InputReceiver(), behaviour).WithChildren(children);

    private static T Element<T>(float x = 0) where T : Behaviour, new() =>
        new SceneObject("Element", new RectTransform { AnchoredPosition = new Vector2(x, 0) }).With(new Image()).Add<T>();

    private static SceneObject Blocker()
    {
        // The panel comes first because Overlay takes it as a child, and the canvas is set last
        // because Overlay creates it. The panel starts switched off, so InputBlocked is false
        // until something turns it on.
        var blocker = new InputBlocker { blocker = new SceneObject("Panel", new RectTransform()) };
        blocker.blocker.SetActive(false);
        blocker.canvas = Overlay(blocker, blocker.blocker).Get<Canvas>();
        return blocker.Object;
    }

    private static SceneObject Editor()
    {
        var inter = new FakeInterMono { closeButton = Element<Button>() };
        // The two buttons stand 400 units apart, so a tap on one doesn't land on the other.
        var rewarded = new FakeRewardedMono { closeButton = Element<Button>(-200), watchButton = Element<Button>(200) };
        Label label = Element<Label>();
        var banner = new FakeBannerMono { bannerRect = (RectTransform)label.Transform, deviceTypeText = label };
        return new SceneObject("Editor").With(new EditorImplementation
        {
            fakeInter = new Template(Overlay(inter, inter.closeButton.Object)),
            fakeRewarded = new Template(Overlay(rewarded, rewarded.closeButton.Object, rewarded.watchButton.Object)),
            fakeBanner = new Template(Overlay(banner, label.Object)),
        });
    }

    private void Start(Action<RuntimeImplementation> configure)
    {
        Host.Start(() =>
        {
            Resources.Register(Settings.SettingResourcePath, () => Settings);
            Register(InstanceManager.InputBlockerResourcePath, Blocker);
            Register(InstanceManager.EditorInstanceResourcePath, Editor);
            Register(InstanceManager.RuntimeInstanceResourcePath, () =>
            {
                var runtime =
                    new RuntimeImplementation { maxAdHandler = new MaxAdHandler(), firebaseHandler = new FirebaseHandler() };
                // Runs before the runtime is attached to an object, so its services and paths are
                // chosen by the time it joins the scene.
                configure(runtime);
                return new SceneObject("Runtime").With(runtime, runtime.maxAdHandler, runtime.firebaseHandler);
            });
            Scenes.Register("Preload", () => [new SceneObject("Preload").With(new KestuPreloadMono())]);
        });
        Host.Step();
    }
}

internal sealed class TestHook : GameIntegrationBase
{
    public bool preloadEnded;
    public bool skipAds;

    public override void OnPreloadEnd() => preloadEnded = true;

    public override bool SkipInter() => skipAds;

    public override bool SkipRewarded() => skipAds;

    public override bool SkipBanner() => skipAds;
}
