/*
 * Sets the frame rate and rendering in Wake, then runs the preload as a routine from Start.
 */
using System.Collections;

namespace Vorel.KestuSDK;

/// <summary>The whole of the first scene: starts the outside services, then hands over to the game's hook.</summary>
public sealed class KestuPreloadMono : Behaviour
{
    private const int FrameRate = 60;

    protected override void Wake()
    {
        Clock.TargetFrameRate = FrameRate;
        if (!Application.GraphicsDeviceName.Contains("PowerVR", StringComparison.InvariantCultureIgnoreCase)) return;
        // Works on a copy, so the project's own settings keep their sample count.
        RenderSettings withoutMultisampling = Asset.Copy(RenderSettings.Project);
        withoutMultisampling.Samples = 1;
        RenderSettings.Active = withoutMultisampling;
    }

    protected override void Start() => StartRoutine(Preload());

    private static IEnumerator Preload()
    {
        InstanceManager.GameIntegration.OnPreloadStart();
        string state = "";
        // In the editor no yield is reached, so the hook gets OnPreloadStart and OnPreloadEnd in
        // the same step.
        if (!Application.IsEditor)
        {
            // The cast relies on InstanceManager loading the runtime template whenever this isn't
            // the editor.
            var runtime = (RuntimeImplementation)InstanceManager.Implementation;
            yield return runtime.Initialize();
            state = " " + runtime.GetStateText();
        }

        Log.Info($"[Kestu] Initialization Completed UserId:{UserData.Get().userId}{state}");
        InstanceManager.GameIntegration.OnPreloadEnd();
    }
}
