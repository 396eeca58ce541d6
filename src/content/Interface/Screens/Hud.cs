using Vorel.Ecs;
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>What lies over the world during play: the readouts along the top, the controls along the bottom.</summary>
public static class Hud
{
    private static readonly Vector2 DigButtonCentre = new(-102, 120);

    public static readonly Template Template = new(() =>
    {
        SceneObject screen = Overlay("HUD", InterfaceLayers.Hud);
        CanvasMono canvas = screen.Add(new CanvasMono { canvas = screen.Get<Canvas>(), sortingLayer = InterfaceLayers.Hud });
        return screen
            .WithChildren(
                Picture(Icons.CrossHair, 38).As(out SceneObject crossHair),
                Meters(),
                Artifacts(out Label artifactCount, out SceneObject counter).At(Anchor.Top, 0, -20),
                RadarNote(),
                FoundBanner(artifactCount, counter),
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

    private static SceneObject Artifacts(out Label count, out SceneObject counter) =>
        Readouts.Counter("Artifacts", Icons.Artifact, 132, out count).As(out counter)
            .AsEntity(new ArtifactUISerialized { component = new() { artifactCountText = count } });

    // Above the cross-hair, clear of the radar's note and of the tips.
    private static SceneObject FoundBanner(Label count, SceneObject counter) => Box("Found Banner", 440, 100)
        .At(Anchor.Middle, 0, 150)
        .WithChildren(Panel("Artifact Found", 440, 100, Look.Glass, Look.Corner).Hidden().WithChildren(
            Picture(Plates.Glow, 96).Tinted(Look.Gold).At(Anchor.Left, 4, 0).WithChildren(Picture(Icons.Artifact, 76)),
            Text("Artifact found!", 34, 320, Alignment.Left).Tinted(Look.Gold).At(Anchor.TopLeft, 104, -10),
            Note("", 19, 320, Alignment.Left).Tinted(Color.White).At(Anchor.BottomLeft, 104, 14).As(out Label tally)))
        .With(new FoundCelebration { count = count, counter = counter, tally = tally });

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

    private static SceneObject Settings() => Buttons.Round("Settings", 58, Icons.Gear).Pressable(out ButtonMono button)
        .AsEntity(new SettingsUISerialized
        {
            component = new() { settingsButton = button, settingsPopupEntityPrefab = SettingsPopup.Template },
        });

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

    private static SceneObject Bomb() => Buttons.Round("Bomb", 82, Icons.Bomb).WithKeyCap("B").Clickable()
        .WithChildren(
            Panel("Stock", 32, 28, Look.Danger).At(Anchor.TopLeft, -6, 4).WithChildren(Text("0", 19, 26).As(out Label stock)))
        .AsEntity(new BombButtonSerialized { component = new() { bombCountText = stock } });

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

    private static SceneObject Switched(string state, Color plate, Color ink) => Panel(state, 40, 22, plate)
        .At(Anchor.Bottom, 0, -9).WithChildren(Note(state, 14, 36).Tinted(ink).At(Anchor.Middle, 0, 1));

    /// <summary>On a circle around the dig button, in degrees counter-clockwise from its right.</summary>
    private static SceneObject AroundDig(this SceneObject button, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return button.CentredAt(Anchor.BottomRight, DigButtonCentre + 146 * new Vector2(cos, sin));
    }

    /// <summary>Shows its one child while the radar is in the player's hand, and says how many of its rings are lit.</summary>
    private sealed class ShownWithRadar : Behaviour
    {
        public static readonly string[] Nearness =
        [
            "Dig this way: more rings light up as you near it",
            "Two rings lit: you are getting nearer",
            "Three rings lit: nearer still, keep going",
            "Four rings lit: close now, a step or two away",
            "All rings lit: it is right by you, dig around",
        ];

        public required Label nearness;
        private SceneObject? radar;
        private MeshRenderer? dial;

        protected override void LateStep()
        {
            if (radar is null || radar.IsDoomed)
            {
                radar = Scenes.FindFirst<Gear.RadarFace>(includeInactive: true)?.Object;
                dial = radar?.Transform.Find(HeldModels.RadarDialPath)?.Object.Get<MeshRenderer>();
            }

            SceneObject note = Object.Transform.Children[0].Object;
            bool shown = radar is { ActiveInHierarchy: true };
            if (note.ActiveSelf != shown) note.SetActive(shown);
            if (!shown || dial is null) return;
            int rings = Math.Clamp((int)dial.OwnMaterial.GetFloat(ShaderC.Range_Range), 1, Nearness.Length);
            if (nearness.Text != Nearness[rings - 1]) nearness.Text = Nearness[rings - 1];
        }
    }

    /// <summary>
    /// Makes a moment of each artifact found: the counter swells and a banner says how many remain. It reads the counter's own
    /// "found/target" text, so it counts what the player sees, chests' artifacts included.
    /// </summary>
    private sealed class FoundCelebration : Behaviour
    {
        private const float Shown = 3.2f, Swell = 0.6f;

        public required Label count;
        public required SceneObject counter;
        public required Label tally;
        private int found = -1;
        private float since = float.MaxValue;

        protected override void LateStep()
        {
            SceneObject banner = Object.Transform.Children[0].Object;
            if (Parse(count.Text) is (int now, int target))
            {
                if (found >= 0 && now > found) Celebrate(now, target);
                found = now;
            }

            if (since == float.MaxValue) return;
            since += Clock.DeltaTime;
            // Pops in as the other popups do: from 0.6 past full size and back.
            float pop = since < 0.18f ? 0.6f + since / 0.18f * 0.45f : since < 0.3f ? 1.05f - (since - 0.18f) / 0.12f * 0.05f : 1;
            banner.Transform.LocalScale = new Vector3(pop);
            float swell = since < Swell ? 1 + 0.35f * MathF.Sin(MathF.PI * since / Swell) : 1;
            counter.Transform.LocalScale = new Vector3(swell);
            if (since < Shown) return;
            banner.SetActive(false);
            since = float.MaxValue;
        }

        private void Celebrate(int now, int target)
        {
            int left = target - now;
            tally.Text = left switch
            {
                <= 0 => $"All {target} found: the level is yours!",
                1 => $"{now} of {target}: one more to find",
                _ => $"{now} of {target}: {left} more to find",
            };
            Object.Transform.Children[0].Object.SetActive(true);
            since = 0;
        }

        private static (int Found, int Target)? Parse(string text)
        {
            int slash = text.IndexOf('/');
            return slash > 0
                && int.TryParse(text.AsSpan(0, slash), out int found) && int.TryParse(text.AsSpan(slash + 1), out int target)
                ? (found, target)
                : null;
        }
    }

    /// <summary>
    /// Shows its one child while the hook is held below ground, and a moment after, since a newcomer lets go at the top
    /// and drops back down.
    /// </summary>
    private sealed class HookNoteShower : Behaviour
    {
        public const string NetAdvice = "Look up at the net, and keep walking at the top";
        public const string GroundAdvice = "It caught the ground: look straight up at the net";

        private const float Patience = 0.3f, Lingering = 2;
        private const float BelowGround = -0.5f;

        public ButtonHoverMono? button;
        private Label? advice;
        private LevelController? level;
        private float held, sinceShown = float.MaxValue;
        private bool caughtTheGround;

        public HookNoteShower Advising(Label label)
        {
            advice = label;
            return this;
        }

        protected override void LateStep()
        {
            // A rope that caught the ground below the rim pulls into a wall, not up the shaft. The note says so for as long
            // as it shows, since such a pull ends at once.
            if (level is null || level.Object.IsDoomed) level = Scenes.FindFirst<LevelController>();
            bool? caught = null;
            level?.world?.Q().For((ref HookLinkComp link) => caught = link.targetPosition.Y < BelowGround);
            if (caught is { } latest) caughtTheGround = latest;

            bool below = Camera.Main is { } camera && camera.Transform.Position.Y - PlayerRig.EyeHeight < BelowGround;
            held = button is { isHover: true } && below ? held + Clock.DeltaTime : 0;
            if (held >= Patience) sinceShown = 0;
            else if (!below) sinceShown = float.MaxValue;
            else if (sinceShown < float.MaxValue) sinceShown += Clock.DeltaTime;
            SceneObject note = Object.Transform.Children[0].Object;
            bool shown = sinceShown <= Lingering;
            if (note.ActiveSelf != shown) note.SetActive(shown);
            if (!shown) caughtTheGround = false;
            string text = caughtTheGround ? GroundAdvice : NetAdvice;
            if (advice is not null && advice.Text != text) advice.Text = text;
        }
    }

    /// <summary>Shows its one child while the dig button is held and the cross-hair has stayed off, which it is while nothing in reach can be dug.</summary>
    private sealed class DigNoteShower : Behaviour
    {
        private const float Patience = 0.35f;

        // It stays a little after the button is let go, so that a player who gave up at once can still read it.
        private const float Lingering = 1.5f;

        public ButtonHoverMono? button;
        public required SceneObject crossHair;
        private float heldAtNothing, sinceShown = float.MaxValue;

        protected override void LateStep()
        {
            bool held = button is { isHover: true };
            heldAtNothing = held && !crossHair.ActiveSelf ? heldAtNothing + Clock.DeltaTime : 0;
            if (heldAtNothing >= Patience) sinceShown = 0;
            else if (held && crossHair.ActiveSelf) sinceShown = float.MaxValue;
            else if (sinceShown < float.MaxValue) sinceShown += Clock.DeltaTime;
            SceneObject note = Object.Transform.Children[0].Object;
            bool shown = sinceShown <= Lingering;
            if (note.ActiveSelf != shown) note.SetActive(shown);
        }
    }
}
