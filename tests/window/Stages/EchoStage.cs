namespace WindowTests;

/// <summary>Logs the input that reaches the engine. F1 starts text entry, F2 plays a tone, F3 opens <see cref="Addresses"/>.</summary>
public sealed class EchoStage : Stage
{
    public const float ToneLevel = 0.5f;

    /// <summary>A web address, the data folder, a file in it, an option and a bare path.</summary>
    public static string[] Addresses(string dataFolder) =>
    [
        "https://example.org/a?b=c d", new Uri(dataFolder).AbsoluteUri, new Uri(Path.Combine(dataFolder, "notes.sh")).AbsoluteUri,
        "--help", Path.Combine(dataFolder, "notes.sh"),
    ];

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
        if (Keyboard.Keys.WentDown(Key.F3)) OpenAddresses();
    }

    private static void OpenAddresses()
    {
        File.WriteAllText(Path.Combine(Application.DataFolder, "notes.sh"), "");
        foreach (string address in Addresses(Application.DataFolder)) Log.Info($"opened {Application.OpenUrl(address)}: {address}");
    }

    private static AudioClip Tone() =>
        new([.. Enumerable.Range(0, Mixer.SampleRate / 4).Select(i => ToneLevel * float.SinPi(i / 50f))]);
}
