/*
 * Registers four factories under the paths that the publishing layer's own constants name.
 * Registering only stores them, so Register has to run before that layer looks for its resources.
 */
using Vorel.KestuSDK;

namespace Content;

/// <summary>The publishing layer's settings and templates, registered where it looks for them.</summary>
public static class PublishingSetup
{
    public static void Register()
    {
        Resources.Register(Settings.SettingResourcePath, () => KestuSettings.Create(new Template(Hook)));
        Resources.Register(InstanceManager.InputBlockerResourcePath, () => PublishingScreens.InputBlocker);
        Resources.Register(InstanceManager.RuntimeInstanceResourcePath, () => new Template(Runtime));
        Resources.Register(InstanceManager.EditorInstanceResourcePath, () => new Template(Editor));
    }

    private static SceneObject Runtime()
    {
        // The handlers are made here and then also added to the object, so that the fields and the
        // object's behaviours are the same instances.
        var runtime = new RuntimeImplementation { maxAdHandler = new(), firebaseHandler = new() };
        return new SceneObject("Runtime").With(runtime, runtime.maxAdHandler, runtime.firebaseHandler);
    }

    private static SceneObject Editor() => new SceneObject("Editor").With(new EditorImplementation
    {
        fakeInter = PublishingScreens.FakeInter,
        fakeRewarded = PublishingScreens.FakeRewarded,
        fakeBanner = PublishingScreens.FakeBanner,
    });

    private static SceneObject Hook()
    {
        // Shared in the same way: the integration must refer to the timer that sits on its object,
        // not to a second one.
        var adTimer = new AdTimer();
        return new SceneObject("GameIntegration")
            .With(adTimer, new GameIntegration { adTimer = adTimer, inputBlockerSortingLayer = InterfaceLayers.Ads });
    }
}
