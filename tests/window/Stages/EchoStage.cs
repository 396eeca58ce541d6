namespace WindowTests;

/// <summary>Logs the input that reaches the engine. F1 starts text entry, F2 plays a tone.</summary>
public sealed class EchoStage : Stage
{
    public const float ToneLevel = 0.5f;

    protected override void Start() => Log.Info($"editor {Application.IsEditor}, data in {Application.DataFolder}");

    protected override void FrameStep()
    {
        foreach (Key key in Enum.GetValues<Key>())
        {
            if (Keyboard.Keys.WentDown(key)) Log.Info($"{key} down");
            if (Keyboard.Keys.WentUp(key)) Log.Info($"{key} up");
        }

        if (Mouse.Buttons.WentDown(MouseButton.Left)) Log.Info($"click at {Mouse.Position.X} {Mouse.Position.Y} of {Screen.Height}");
        if (Keyboard.TypedText != "") Log.Info($"typed {Keyboard.TypedText}");
        if (Keyboard.IsEnteringText) Log.Info("entering text");
        if (Keyboard.Keys.WentDown(Key.F1)) Keyboard.IsEnteringText = true;
        if (Keyboard.Keys.WentDown(Key.F2)) Object.Add(new AudioSource { Clip = Tone() }).Play();
    }

    private static AudioClip Tone() =>
        new([.. Enumerable.Range(0, Mixer.SampleRate / 4).Select(i => ToneLevel * float.SinPi(i / 50f))]);
}
