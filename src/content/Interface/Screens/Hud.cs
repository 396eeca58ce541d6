/*
 * Builds the screen shown during play as one overlay whose children come from the helper methods
 * below. A helper typically makes an element, then hands its labels, buttons or faces to the
 * serialized component through which the game works it. Parts that need each other, such as a
 * button and the note about it, are joined through out parameters while the list of children is
 * evaluated. Elements are placed from the screen's edges or middle, except the smaller action
 * buttons, which AroundDig sets on an arc about the dig button.
 */
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>What lies over the world during play: the readouts along the top, the controls along the bottom.</summary>
public static class Hud
{
    /// <summary>
    /// Measured from the screen's bottom right corner, so a negative x leads inwards. The dig
    /// button and the arc around it both use this point and move together.
    /// </summary>
    private static readonly Vector2 DigButtonCentre = new(-102, 120);

    public static readonly Template Template = new(() =>
    {
        // The overlay comes first because CanvasMono needs its Canvas, and the joystick in turn
        // needs the CanvasMono.
        SceneObject screen = Overlay("HUD", InterfaceLayers.Hud);
        CanvasMono canvas = screen.Add(new CanvasMono { canvas = screen.Get<Canvas>(), sortingLayer = InterfaceLayers.Hud });
        // The order of these children matters, as arguments are evaluated from left to right: the
        // cross-hair and the counter must exist before the notes that take them, DigNote must come
        // before Dig, and Hook before HookNote.
        return screen
            .WithChildren(
                Picture(Icons.CrossHair, 38).As(out SceneObject crossHair),
                Meters(),
                Artifacts().As(out SceneObject counter).At(Anchor.Top, 0, -20),
                RadarNote(),
                FoundBanner(counter),
                DigNote(crossHair, out DigNoteShower digNote),
                Readouts.Coins().At(Anchor.TopRight, -84, -20),
                Settings().At(Anchor.TopRight, -16, -14),
                Depth().At(Anchor.TopRight, -16, -88),
                Joystick(canvas).At(Anchor.BottomLeft, 40, 40),
                Dig(digNote).CentredAt(Anchor.BottomRight, DigButtonCentre),
                Interaction().AroundDig(188),
                Hook(out HookNoteShower hookNote).AroundDig(147),
                HookNote(hookNote),
                Bomb().AroundDig(106),
                AutoDig().AroundDig(68))
            .AsEntity(new GameUISerialized { component = new() { crossAirActive = crossHair } });
    });

    // The very corner opens the console, so the meters stand beside it, or under it where the screen is narrow.
    private static SceneObject Meters() => Box("Meters", 250, 104)
        .WithChildren(Readouts.Energy(250).At(Anchor.Top), Readouts.Capacity(250).At(Anchor.Bottom))
        .Responsive(wide: (Anchor.TopLeft, 72, -20), tall: (Anchor.TopLeft, 20, -102));

    /// <summary>
    /// The component gets only the label to write the count in; the whole element goes to
    /// FoundCelebration, which scales it when the count rises.
    /// </summary>
    private static SceneObject Artifacts() => Readouts.Counter("Artifacts", Icons.Artifact, 132, out Label count)
        .AsEntity(new ArtifactUISerialized { component = new() { artifactCountText = count } });

    // Above the cross-hair, clear of the radar's note and of the tips.
    private static SceneObject FoundBanner(SceneObject counter) => Box("Found Banner", 440, 100)
        .At(Anchor.Middle, 0, 150)
        .WithChildren(Panel("Artifact Found", 440, 100, Look.Glass, Look.Corner).Hidden().WithChildren(
            Picture(Plates.Glow, 96).Tinted(Look.Gold).At(Anchor.Left, 4, 0).WithChildren(Picture(Icons.Artifact, 76)),
            Text("Artifact found!", 34, 320, Alignment.Left).Tinted(Look.Gold).At(Anchor.TopLeft, 104, -10),
            Note("", 19, 320, Alignment.Left).Tinted(Color.White).At(Anchor.BottomLeft, 104, 14).As(out Label tally)))
        .With(new FoundCelebration { counter = counter, tally = tally });

    // Under the artifact counter, or under the meters where the screen is narrow.
    private static SceneObject RadarNote() => Box("Radar Note", 330, 58)
        .Responsive(wide: (Anchor.Top, 0, -78), tall: (Anchor.Top, 0, -312))
        .WithChildren(Panel("Artifact Ahead", 330, 58, Look.Glass, Look.Corner).Hidden().WithChildren(
            Picture(Icons.Artifact, 46).At(Anchor.Left, 8, 0),
            Text("An artifact lies ahead!", 20, 260, Alignment.Left).At(Anchor.TopLeft, 60, -5),
            Note(ShownWithRadar.Nearness[0], 15, 260, Alignment.Left).Tinted(Color.White)
                .At(Anchor.BottomLeft, 60, 7).As(out Label nearness)))
        .With(new ShownWithRadar { nearness = nearness });

    private static SceneObject Depth() => Readouts.Counter("Depth", Icons.Depth, 144, out Label depth)
        .AsEntity(new DepthMeterUISerialized { component = new() { depthText = depth } });

    /// <summary>
    /// At 58 wide and 16 from the edge, the button ends 74 in, which leaves 10 before the coins at
    /// 84. It ends 72 down, which leaves 16 above the depth readout at 88.
    /// </summary>
    private static SceneObject Settings() => Buttons.Round("Settings", 58, Icons.Gear).Pressable(out ButtonMono button)
        .AsEntity(new SettingsUISerialized
        {
            component = new() { settingsButton = button, settingsPopupEntityPrefab = SettingsPopup.Template },
        });

    /// <summary>
    /// The plate is the stick's area and the knob its handle, with (176 - 72) / 2 = 52 between
    /// their rims when the knob is centred. The margin of 40 is to the plate's edges: At adds half
    /// its size, so its centre lies at (128, 128) from the corner.
    /// </summary>
    private static SceneObject Joystick(CanvasMono canvas) => Plate("Joystick", 176, 176, Plates.Well)
        .As(out RectTransform area)
        .WithChildren(
            Text("W", 19, 30).At(Anchor.Top, 0, -12),
            Text("A", 19, 30).At(Anchor.Left, 10, 0),
            Text("S", 19, 30).At(Anchor.Bottom, 0, 12),
            Text("D", 19, 30).At(Anchor.Right, -10, 0),
            Plate("Knob", Plates.Knob(72)).As(out RectTransform knob))
        .With(new JoystickControl())
        .AsEntity(
            new JoyStickUISerialized { component = new() { joyStickArea = area, joyStickHandle = knob } },
            new CanvasMonoSerialized { component = new() { canvasMono = canvas } });

    /// <summary>
    /// The game's component and the note's behaviour share one hover button, so both follow the
    /// same press. The note's behaviour was already made by DigNote.
    /// </summary>
    private static SceneObject Dig(DigNoteShower note) =>
        Buttons.Round("Dig", 144, Icons.Shovel, Look.AccentInk).WithKeyCap("Space").PressedBy(Key.Space)
            .Holdable(out ButtonHoverMono hover)
            .AsEntity(new DigActionButtonSerialized { component = new() { buttonHover = note.button = hover } });

    // Under the cross-hair, where the player looks while digging at nothing.
    private static SceneObject DigNote(SceneObject crossHair, out DigNoteShower shower) => Box("Dig Note", 360, 58)
        .At(Anchor.Middle, 0, -92)
        .WithChildren(Panel("Nothing To Dig", 360, 58, Look.Glass, Look.Corner).Hidden().WithChildren(
            Picture(Icons.Shovel, 42).At(Anchor.Left, 10, 0),
            Text("Nothing in reach to dig", 20, 290, Alignment.Left).At(Anchor.TopLeft, 60, -5),
            Note("Step closer, look lower, or aim off dark bedrock", 15, 290, Alignment.Left).Tinted(Color.White)
                .At(Anchor.BottomLeft, 60, 7)))
        .With(shower = new DigNoteShower { crossHair = crossHair });

    /// <summary>
    /// Here the button comes first: it makes the note's behaviour and gives it the hover button,
    /// and HookNote later attaches that behaviour to the note and adds the label for its advice.
    /// </summary>
    private static SceneObject Hook(out HookNoteShower note) =>
        Buttons.Round("Hook", 82, Icons.Hook).WithKeyCap("Q").Holdable(out ButtonHoverMono hover)
            .AsEntity(new HookButtonSerialized { component = new() { hookHoverButton = (note = new HookNoteShower()).button = hover } });

    // Below the dig note's place, so that the two never cover each other.
    private static SceneObject HookNote(HookNoteShower shower) => Box("Hook Note", 400, 58)
        .At(Anchor.Middle, 0, -160)
        .WithChildren(Panel("Climbing Out", 400, 58, Look.Glass, Look.Corner).Hidden().WithChildren(
            Picture(Icons.Hook, 42).At(Anchor.Left, 10, 0),
            Text("Hold Q and W together", 20, 330, Alignment.Left).At(Anchor.TopLeft, 60, -5),
            Note(HookNoteShower.NetAdvice, 15, 330, Alignment.Left).Tinted(Color.White)
                .At(Anchor.BottomLeft, 60, 7).As(out Label advice)))
        .With(shower.Advising(advice));

    /// <summary>
    /// The stock badge overhangs the button's top left corner by 6 to the left and 4 upwards. Its
    /// label starts at 0 and is handed to the component as the bomb count.
    /// </summary>
    private static SceneObject Bomb() => Buttons.Round("Bomb", 82, Icons.Bomb).WithKeyCap("B").Clickable()
        .WithChildren(
            Panel("Stock", 32, 28, Look.Danger).At(Anchor.TopLeft, -6, 4).WithChildren(Text("0", 19, 26).As(out Label stock)))
        .AsEntity(new BombButtonSerialized { component = new() { bombCountText = stock } });

    /// <summary>
    /// Two faces share one box, idle showing and ready hidden at first, and the component holds
    /// both to swap them. The key and the click belong to the box, so they do not depend on which
    /// face is active.
    /// </summary>
    private static SceneObject Interaction() => Box("Interaction", 82, 82)
        .WithChildren(
            Plate("Idle", 82, 82, Plates.Well).WithChildren(Picture(Icons.OpenHand, 54).Tinted(Look.Faded))
                .As(out SceneObject idle),
            Buttons.Round("Ready", 82, Icons.OpenHand, Look.AccentInk).Pulsing().Hidden().As(out SceneObject ready))
        .WithKeyCap("E").PressedBy(Key.E).Clickable()
        .AsEntity(new InteractionButtonSerialized
        {
            component = new() { buttonNonInteractedStateGO = idle, buttonInteractedStateGO = ready },
        });

    // Each face says which it is, where the other buttons show their keys.
    private static SceneObject AutoDig() => Box("Auto Dig", 64, 64)
        .WithChildren(
            Buttons.Round("Off", 64, Icons.AutoDig).WithChildren(Switched("OFF", Look.Night, Look.Muted)).As(out SceneObject off),
            Buttons.Round("On", 64, Icons.AutoDig, Look.AccentInk).Pulsing().Hidden()
                .WithChildren(Switched("ON", Color.Hex(Ink.Leaf.Dark), Color.White)).As(out SceneObject on),
            Text("Auto dig", 16, 90).At(Anchor.Top, 0, 20))
        .Pressable(out _).Clickable()
        .AsEntity(new AutoDigSerialized { component = new() { autoDigEnabledGO = on, autoDigDisabledGO = off } });

    /// <summary>
    /// The plate is 22 high and shifted down by 9, so it straddles the lower edge of the button's
    /// face with 13 above it and 9 below. Tinted replaces the muted colour that Note sets.
    /// </summary>
    private static SceneObject Switched(string state, Color plate, Color ink) => Panel(state, 40, 22, plate)
        .At(Anchor.Bottom, 0, -9).WithChildren(Note(state, 14, 36).Tinted(ink).At(Anchor.Middle, 0, 1));

    /// <summary>On a circle around the dig button, in degrees counter-clockwise from its right.</summary>
    private static SceneObject AroundDig(this SceneObject button, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // At 188 degrees the offset is about (-144.6, -20.3), which puts the interaction button's
        // centre at (-246.6, 99.7) from the corner. The three buttons 82 wide stand 41 degrees
        // apart, so their centres are about 102 from each other and 20 stays free between them. A
        // larger button or a smaller angle uses up that gap.
        return button.CentredAt(Anchor.BottomRight, DigButtonCentre + 146 * new Vector2(cos, sin));
    }
}
