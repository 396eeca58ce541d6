using Vorel.Ecs;

namespace Content;

/// <summary>
/// Shows a note once what calls for it has lasted a moment, and keeps it a while after, so that a player who lets go can
/// still read it.
/// </summary>
internal sealed class LingeringNote(float patience, float lingering)
{
    private float calledFor, sinceShown = float.MaxValue;

    /// <summary>Shows or hides the note for this frame. A dismissal hides it until it is called for long enough.</summary>
    public bool Step(SceneObject note, bool calledFor, bool dismissed)
    {
        this.calledFor = calledFor ? this.calledFor + Clock.DeltaTime : 0;
        if (this.calledFor >= patience) sinceShown = 0;
        else if (dismissed) sinceShown = float.MaxValue;
        else if (sinceShown < float.MaxValue) sinceShown += Clock.DeltaTime;
        bool shown = sinceShown <= lingering;
        if (note.ActiveSelf != shown) note.SetActive(shown);
        return shown;
    }
}

/// <summary>
/// Shows its one child while the hook is held below ground, and a moment after, since a newcomer lets go at the top
/// and drops back down.
/// </summary>
internal sealed class HookNoteShower : Behaviour
{
    public const string NetAdvice = "Look up at the net, and keep walking at the top";
    public const string GroundAdvice = "It caught the ground: look straight up at the net";

    private const float BelowGround = -0.5f;

    public ButtonHoverMono? button;
    private readonly LingeringNote timing = new(patience: 0.3f, lingering: 2);
    private Label? advice;
    private LevelController? level;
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
        bool held = button is { isHover: true };
        bool shown = timing.Step(Object.Transform.Children[0].Object, calledFor: held && below, dismissed: !below);
        if (!shown) caughtTheGround = false;
        string text = caughtTheGround ? GroundAdvice : NetAdvice;
        if (advice is not null && advice.Text != text) advice.Text = text;
    }
}

/// <summary>
/// Shows its one child while the dig button is held and the cross-hair has stayed off, which it is while nothing in reach
/// can be dug.
/// </summary>
internal sealed class DigNoteShower : Behaviour
{
    public ButtonHoverMono? button;
    public required SceneObject crossHair;

    // It stays a little after the button is let go, so that a player who gave up at once can still read it.
    private readonly LingeringNote timing = new(patience: 0.35f, lingering: 1.5f);

    protected override void LateStep()
    {
        bool held = button is { isHover: true };
        bool atNothing = !crossHair.ActiveSelf;
        timing.Step(Object.Transform.Children[0].Object, calledFor: held && atNothing, dismissed: held && !atNothing);
    }
}

/// <summary>Shows its one child while the radar is in the player's hand, and says how many of its rings are lit.</summary>
internal sealed class ShownWithRadar : Behaviour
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
