using System.Collections;

namespace Vorel.Core;

/// <summary>Lets code without a behaviour run a routine on the engine's own schedule.</summary>
public sealed class EasyCoroutine : Behaviour
{
    public static RunningRoutine Run(IEnumerator routine, bool dontDestroyOnLoad = false)
    {
        var host = SceneObject.Spawn("EasyCoroutine");
        if (dontDestroyOnLoad) host.KeepAcrossLoads();
        return host.Add<EasyCoroutine>().StartRoutine(routine);
    }
}
