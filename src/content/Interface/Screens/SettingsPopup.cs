/*
 * Builds the settings window: switches for sound and vibration, a look speed slider, a list of the
 * controls and three buttons. The out variables are filled as the window's contents are built, so
 * the calls chained after it can use them. Most go to the settings component, which acts on them,
 * but Resume goes only to AlsoClosedBy, as it does nothing but close the window.
 */
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>Sound, vibration, look speed and a reminder of the controls. The level waits while it is open.</summary>
public static class SettingsPopup
{
    /// <summary>
    /// The rows are placed 74 apart, at 76, 150 and 224 from the top, which leaves gaps of 8. Those
    /// offsets are written out, so a change here means moving them too.
    /// </summary>
    private const float RowHeight = 66;

    public static readonly Template Template = new(() => Popups.Window(
            "Settings",
            Icons.Gear,
            Popups.FullSize,
            Setting(Icons.Sound, "Sound", 290, Buttons.Switch(out ButtonMono sound, out Animator soundSwitch))
                .At(Anchor.TopLeft, 16, -76),
            Setting(Icons.Vibration, "Vibration", 290, Buttons.Switch(out ButtonMono vibration, out Animator vibrationSwitch))
                .At(Anchor.TopRight, -16, -76),
            Setting(Icons.Eye, "Look speed", 588, Bars.Adjuster(370, out Slider sensitivity)).At(Anchor.Top, 0, -150),
            Controls().At(Anchor.Top, 0, -224),
            Buttons.Quiet("Privacy policy").At(Anchor.BottomLeft, 16, 20).Pressable(out ButtonMono policy),
            Buttons.Quiet("Contact us").At(Anchor.BottomLeft, 174, 20).Pressable(out ButtonMono contact),
            Buttons.Main("Resume").At(Anchor.BottomRight, -16, 12).Pressable(out ButtonMono resume))
        .AlsoClosedBy(resume)
        .AsEntity(
            new PauseSerialized(),
            new SettingsPopupSerialized
            {
                component = new()
                {
                    soundButton = sound,
                    soundAnimator = soundSwitch,
                    vibrationButton = vibration,
                    vibrationAnimator = vibrationSwitch,
                    sensitivitySlider = sensitivity,
                    policyButton = policy,
                    contactUsButton = contact,
                },
            }));

    /// <summary>
    /// The name ends at 192 and the control keeps 16 from the right, so a panel of 290 has 82 for
    /// its control, and the wide one of 588 has 380, of which the slider takes 370.
    /// </summary>
    private static SceneObject Setting(Sprite icon, string name, float width, SceneObject control) =>
        Panel(name, width, RowHeight, Look.Card, Look.Corner).WithChildren(
            Picture(icon, 46).At(Anchor.Left, 12, 0),
            Text(name, 22, 124, Alignment.Left).At(Anchor.Left, 68, 0),
            control.At(Anchor.Right, -16, 0));

    /// <summary>
    /// These are plain texts, not read from the key bindings, so a changed key must be changed here
    /// too. Four rows of 37 with gaps of 4 take 160 of the 188; a fifth would need 201 and
    /// overflow.
    /// </summary>
    private static SceneObject Controls() => Panel("Controls", 588, 188, Look.Shade, Look.Corner).WithChildren(
        Column("Moving", 4,
            Control("W A S D", "Walk"),
            Control("Right mouse", "Hold to look"),
            Control("Space", "Hold to dig"),
            Control("E", "Use or open")).At(Anchor.Left, 16, 0),
        Column("Tools", 4,
            Control("Q", "Hold to hook"),
            Control("B", "Throw a bomb"),
            Control("1 2 3", "Swap dig tool"),
            Control("H", "Hide the HUD")).At(Anchor.Right, -16, 0));

    /// <summary>
    /// The cap ends 150 from the right and the note takes 138, so 12 lies between them. Caps of any
    /// length line up on that edge and grow leftward into the remaining 120.
    /// </summary>
    private static SceneObject Control(string keys, string action) => Box(action, 270, 37).WithChildren(
        Buttons.KeyCap(keys).At(Anchor.Right, -150, 0),
        Note(action, 18, 138, Alignment.Left).Tinted(Color.White).At(Anchor.Right));
}
