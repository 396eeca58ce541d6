using static Content.Ui;

namespace Content;

/// <summary>The numbers that the game keeps up to date wherever they are shown.</summary>
internal static class Readouts
{
    private const float Height = 46;
    private const float IconSize = 54;
    private const float SmoothTime = 0.12f;

    public static SceneObject Coins() => Counter("Coins", Icons.Coin, 144, out Label coins)
        .AsEntity(new CurrencyUISerialized { component = new() { currencyText = coins } });

    public static SceneObject Energy(float width)
    {
        // The game shakes the slider's handle when energy is lacking. That is the bolt, held still by a track of no length.
        SceneObject bolt = Picture(Icons.Energy, IconSize);
        SceneObject meter = Meter(
            "Energy", Box("Track", 0, 0).WithChildren(bolt), Ink.Sky, width, out Slider bar, out Label amount);
        bar.HandleRect = bolt.Rect();
        return meter.AsEntity(new EnergyUISerialized
        {
            component = new() { energySlider = bar, energyText = amount, smoothTime = SmoothTime },
        });
    }

    public static SceneObject Capacity(float width) =>
        Meter("Capacity", Picture(Icons.Bag, IconSize), Look.AccentInk, width, out Slider bar, out Label amount)
            .AsEntity(new CapacityUISerialized
            {
                component = new() { capacitySlider = bar, capacityText = amount, smoothTime = SmoothTime },
            });

    // Labels start blank: in the frame before the game fills them, as a level starts or the player respawns, they show no
    // figure rather than a wrong one.

    /// <summary>A number on a pill, with an icon over its left end.</summary>
    public static SceneObject Counter(string name, Sprite icon, float width, out Label number) =>
        Panel(name, width, Height, Look.Glass)
            .WithChildren(Badge(Picture(icon, IconSize)), Text("", 26, width - 62).At(Anchor.Right, -12, 0).As(out number));

    private static SceneObject Meter(string name, SceneObject icon, Ink fill, float width, out Slider bar, out Label amount) =>
        Panel(name, width, Height, Look.Glass).WithChildren(
            Bars.Gauge(width - 56, 30, fill).At(Anchor.Right, -8, 0).As(out bar)
                .WithChildren(Text("", 21, width - 80).As(out amount)),
            Badge(icon));

    private static SceneObject Badge(SceneObject icon) => icon.CentredAt(Anchor.Left, new(20, 1));
}
