/*
 * Builds the two full-screen endings of a level from one layout, Ending, which dims the scene,
 * stacks emblem, headline, story and button, and plays the reveal. The callers wire up the button:
 * Complete passes it to a component on the whole screen, while Failed puts its component on the
 * button itself. The winning screen's trophy adds rays, stars and confetti, the last built in a
 * loop as a single clip.
 */
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>The two ways a level ends, each with one button to go on.</summary>
public static class LevelEndScreens
{
    private const float Dimming = 0.8f;

    public static readonly Template Complete = new(() => Ending(
            "Level complete!",
            "You dug up the artifacts. On to the next site,\nwhere coins and upgrades start afresh!",
            Trophy(),
            Buttons.Main("Continue").Pressable(out ButtonMono next))
        .AsEntity(new ContinueButtonSerialized { component = new() { buttonMono = next } }));

    public static readonly Template Failed = new(() => Ending(
        "Out of energy",
        "You lost the ore in your bag, and wake with half a tank.\nYour coins, upgrades and artifacts are safe.",
        Emblem(Icons.EmptyBattery, Look.Danger with { A = 0.55f }),
        Buttons.Main("Try again").Pressable(out _).Clickable().AsEntity(new RespawnButtonSerialized())));

    /// <summary>
    /// The headline doubles as the overlay's name. The button must arrive with its action attached,
    /// since only its place, key cap and Enter key are added here.
    /// </summary>
    private static SceneObject Ending(string headline, string story, SceneObject emblem, SceneObject button) =>
        Overlay(headline, InterfaceLayers.LevelEnd)
            .WithChildren(
                Popups.Dimmer(Dimming),
                Box(Popups.Body, 600, 500).WithChildren(
                    emblem.At(Anchor.Top, 0, -10),
                    Text(headline, 58, 600).At(Anchor.Bottom, 0, 180),
                    Paragraph(story, 22, 580, 64).At(Anchor.Bottom, 0, 112),
                    button.At(Anchor.Bottom, 0, 24).WithKeyCap("Enter", drop: 18).PressedBy(Key.Enter)))
            .With(new GroupOpacity())
            .Animated("Reveal", Popups.Reveal);

    /// <summary>
    /// The glow, at 380, spills well past the 230 box, and it is the box alone that callers place.
    /// </summary>
    private static SceneObject Emblem(Sprite icon, Color glow) => Box("Emblem", 230, 230)
        .WithChildren(Picture(Plates.Glow, 380).Tinted(glow), Picture(icon, 190));

    /// <summary>
    /// Children are listed from back to front: rays, confetti, emblem, then the stars over its
    /// sides.
    /// </summary>
    private static SceneObject Trophy() => Box("Trophy", 230, 230).WithChildren(
        Picture(Plates.Sunburst, 560).Tinted(Look.Gold with { A = 0.55f }).Animated("Turn", Motions.SlowTurn),
        Confetti(),
        Emblem(Icons.Artifact, Look.Gold with { A = 0.6f }),
        Picture(Icons.GoldStar, 84).At(Anchor.Middle, -156, -20).Turned(18).Pulsing(),
        Picture(Icons.GoldStar, 84).At(Anchor.Middle, 156, -20).Turned(-18).Pulsing());

    private static SceneObject Confetti()
    {
        // Keep this above 3, the latest moment at which a scrap starts to shrink, or the keys of
        // its scale track would run out of order.
        const float Seconds = 3.5f;
        Ink[] papers = [Ink.Red, Ink.Sky, Ink.Leaf, Ink.Gold, Ink.Violet];
        // The seed is fixed, so the scatter is the same each time. Adding or reordering the draws
        // below changes the whole pattern.
        var random = new RandomSource(7);
        SceneObject confetti = Box("Confetti", 0, 0);
        var burst = new AnimationClip(Seconds).Move("", Ease.In, (0, default), (Seconds, new(0, -420, 0)));
        for (int i = 0; i < 48; i++)
        {
            (float sin, float cos) = MathF.SinCos(random.Range(-0.5f, MathF.PI + 0.5f));
            // The angle runs from -0.5 to pi + 0.5 radians, so scraps fly over the upper half and
            // up to about 29 degrees below level on either side. The spread is wider than high: at
            // full strength a scrap at angle 0 goes 480 sideways, and one straight up only 210.
            Vector3 flight = new Vector3(cos * 480, sin * 210, 0) * random.Range(0.5f, 1);
            // The clip finds each scrap by this name, so the panel and its three tracks must share
            // it, and the index keeps it unique.
            string name = $"Scrap {i}";
            confetti.WithChildren(Panel(name, 18, 10, Color.Hex(papers[i % papers.Length].Light), corner: 3));
            burst.Move(name, Ease.Out, (0, default), (random.Range(0.5f, 1.4f), flight))
                .Scale(name, Ease.In, (random.Range(2, 3f), 1), (Seconds, 0))
                .Turn(name, Ease.Out, (0, default), (Seconds, new(0, 0, random.Range(-720f, 720))));
        }

        return confetti.Animated("Burst", burst);
    }
}
