using Vorel.Save;

namespace Vorel.DevelopmentUI;

/// <summary>Ends the program and leaves no preference, save or log behind.</summary>
[ExecutionOrder(100000)]
public sealed class ResetAndQuitMono : Behaviour
{
    public static void ResetAndQuit() => SceneObject.Spawn("").KeepAcrossLoads().Add<ResetAndQuitMono>();

    // Others save while they quit or are destroyed, and only the engine's stop comes after all of them.
    protected override void Wake() => Engine.Stopped += Erase;

    protected override void LateStep() => EraseAndQuit();

    protected override void Quitting() => EraseAndQuit();

    protected override void Destroyed() => EraseAndQuit();

    private static void EraseAndQuit()
    {
        Application.Quit();
        Erase();
    }

    private static void Erase()
    {
        Logger.Stop();
        SaveUtils.StopSaving();
        Preferences.DeleteAll();
        SaveUtils.ResetAllData();
    }
}
