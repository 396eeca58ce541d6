using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>The faces of buttons, and the ways in which a face is made to work.</summary>
internal static class Buttons
{
    private const float OfferHeight = 54;
    private const float KnobTravel = 17;
    private const float FlipSeconds = 0.16f;

    public static SceneObject Round(string name, float diameter, Sprite icon, Ink? ink = null) =>
        Plate(name, Plates.Slab(diameter, diameter, diameter / 2, ink ?? Look.QuietInk))
            .WithChildren(Picture(icon, diameter * 0.68f).At(Anchor.Middle, 0, diameter * 0.025f));

    public static SceneObject Slab(string name, float width, float height, Ink ink) =>
        Plate(name, Plates.Slab(width, height, Look.Corner, ink));

    /// <summary>The one button that a screen most wants pressed.</summary>
    public static SceneObject Main(string caption) =>
        Slab(caption, 250, 64, Look.AccentInk).WithChildren(Text(caption, 28, 220).At(Anchor.Middle, 0, 2));

    public static SceneObject Quiet(string caption) =>
        Slab(caption, 150, 46, Look.QuietInk).WithChildren(Note(caption, 17, 130).Tinted(Color.White).At(Anchor.Middle, 0, 2));

    public static SceneObject Close() => Round("Close", 50, Icons.Close, Ink.Red);

    // The price leans left, out from under the pointing hand's finger.
    public static SceneObject Offer(float width, out Label price) => Slab("Offer", width, OfferHeight, Look.AccentInk)
        .WithChildren(Price(22, out price).At(Anchor.Middle, -12, 2));

    public static SceneObject TooDear(float width, out Label price)
    {
        SceneObject face = Panel("Too Dear", width, OfferHeight, Look.Shade, Look.Corner).Hidden()
            .WithChildren(Price(22, out price));
        price.Color = Color.Hex(0xFF8A8A);
        return face;
    }

    /// <summary>The game plays "SwitchOff" when the setting is on, and "Switch" when it is off.</summary>
    public static SceneObject Switch(out ButtonMono button, out Animator animator) => Panel("Switch", 76, 42, Look.Shade)
        .WithChildren(Panel("Lit", 76, 42, Look.Accent), Plate("Knob", Plates.Knob(36)))
        .With(animator = new Animator().WithState("SwitchOff", Flip(toOn: true)).WithState("Switch", Flip(toOn: false)))
        .Pressable(out button);

    public static SceneObject KeyCap(string key)
    {
        float width = 18 + 8 * key.Length;
        return Plate($"Key {key}", Plates.Slab(width, 26, 7, Ink.Glove))
            .WithChildren(Note(key, 15, width - 6).Tinted(Look.Night).At(Anchor.Middle, 0, 1.5f));
    }

    /// <summary>Shows the key that stands in for the button, over its bottom edge.</summary>
    public static SceneObject WithKeyCap(this SceneObject button, string key, float drop = 9) =>
        button.WithChildren(KeyCap(key).At(Anchor.Bottom, 0, -drop));

    /// <summary>Lets a key stand in for a finger on the button.</summary>
    public static SceneObject PressedBy(this SceneObject button, Key key) => button.With(new KeyControl { Key = key });

    /// <summary>Makes a face catch touches and give way under them.</summary>
    public static SceneObject Reacting(this SceneObject face) => face.Find<Button>() is null
        ? face.CatchingTouches().With(new Button(), new DimmedWhileOff(face.Add<GroupOpacity>()))
        : face;

    /// <summary>A button that sounds, and that the game asks whether it was clicked.</summary>
    public static SceneObject Pressable(this SceneObject face, out ButtonMono button)
    {
        button = face.Add(new ButtonMono { buttons = [face.Reacting().Get<Button>()] });
        return face.AsEntity(new ButtonSoundSerialized
        {
            component = new() { button = button, buttonSoundEffectEntityPrefab = Sounds.Button },
        });
    }

    /// <summary>A button whose clicks are events on its own entity.</summary>
    public static SceneObject Clickable(this SceneObject face) => face.ClickedThrough(face.Reacting());

    /// <summary>Makes the clicks of a button inside the element events on the element's entity.</summary>
    public static SceneObject ClickedThrough(this SceneObject element, SceneObject button) =>
        element.AsEntity(new ButtonSerialized { component = new() { buttons = [button.Get<Button>()] } });

    /// <summary>A button that works for as long as it is held.</summary>
    public static SceneObject Holdable(this SceneObject face, out ButtonHoverMono hover) =>
        face.Reacting().With(hover = new ButtonHoverMono());

    private static AnimationClip Flip(bool toOn)
    {
        Vector3 end = new(toOn ? KnobTravel : -KnobTravel, 0, 0);
        return new AnimationClip(FlipSeconds)
            .Move("Knob", Ease.Out, (0, -end), (FlipSeconds, end))
            .Fade("Lit", (0, toOn ? 0 : 1), (FlipSeconds, toOn ? 1 : 0));
    }
}
