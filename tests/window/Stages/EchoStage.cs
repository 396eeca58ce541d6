namespace WindowTests;

/// <summary>Logs the input that reaches the engine. F1 starts text entry, F2 plays a tone, F3 opens <see cref="Addresses"/>.</summary>
public sealed class EchoStage : Stage
{
    public const float ToneLevel = 0.5f;

    /// <summary>
    /// A web address and the data folder's path, each with the form that the opener gets of it; then, refused, a network file,
    /// the folder with an option, a file in it, as an address and as a path, and an option.
    /// </summary>
    public static (string Url, string? Opened)[] Addresses(string dataFolder) =>
    [
        ("https://example.org/a?b=c d", "https://example.org/a?b=c%20d"), (dataFolder, new Uri(dataFolder).AbsoluteUri),
        ("smb://example.org/share/notes.sh", null), (new Uri(dataFolder).AbsoluteUri + "?--help", null),
        (new Uri(Path.Combine(dataFolder, "notes.sh")).AbsoluteUri, null), (Path.Combine(dataFolder, "notes.sh"), null),
        ("--help", null),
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
        foreach ((string url, _) in Addresses(Application.DataFolder)) Log.Info($"opened {Application.OpenUrl(url)}: {url}");
    }

    private static AudioClip Tone() =>
        new([.. Enumerable.Range(0, Mixer.SampleRate / 4).Select(i => ToneLevel * float.SinPi(i / 50f))]);
}
