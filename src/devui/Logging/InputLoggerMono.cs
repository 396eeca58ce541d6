namespace Vorel.DevelopmentUI;

/// <summary>Logs where fingers go down and up, so that a tester's log shows what they did.</summary>
public sealed class InputLoggerMono : Behaviour
{
    public static void StartInputLogging() => SceneObject.Spawn("[VorelInputLogger]").KeepAcrossLoads().Add<InputLoggerMono>();

    protected override void Wake() => Log.Info($"[InputLogger] Screen width and height: {Screen.Width}/{Screen.Height}");

    protected override void FrameStep()
    {
        for (int i = 0; i < Touches.Current.Count; i++)
        {
            Touch touch = Touches.Current[i];
            if (touch.Phase is TouchPhase.Moved or TouchPhase.Stationary) continue;
            Log.Info(FormattableString.Invariant($"[Input] {i} {touch.Phase} {touch.Position.X},{touch.Position.Y}"));
        }
    }
}
