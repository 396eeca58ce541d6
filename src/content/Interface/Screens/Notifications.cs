/*
 * Builds the warnings and find cards on the left of the screen. The three indicators start hidden
 * and are handed, with the energy thresholds and the card prefab, to the notification component.
 * Each card plays one clip, sliding in, stepping down and sliding out, and is destroyed as that
 * ends. A small behaviour shows the whole overlay only while the HUD runs.
 */
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>The left side of the screen: standing warnings, and under them a card for each find.</summary>
public static class Notifications
{
    /// <summary>
    /// The face starts 280 to the left of its place, which is 20 from the screen's edge, so it is
    /// fully out of sight only while this is at most 260.
    /// </summary>
    private const float CardWidth = 230;
    /// <summary>
    /// Sets both the clip's length and the card's lifetime, so that the card goes just as it has
    /// slid out. It must stay above 1.25, the time of the clip's key before last.
    /// </summary>
    private const float CardSeconds = 1.5f;

    /// <summary>
    /// Card is declared further down and is still null while the fields above it are set up.
    /// Reading it inside the lambda puts that off until the template is built. The two energy
    /// indicators share one spot, so they would overlap if both were shown.
    /// </summary>
    public static readonly Template Template = new(() => Overlay("Notifications", InterfaceLayers.Hud, order: 1)
        .With(new ShownWithHud())
        .WithChildren(
            Indicator(Icons.Warning, "Energy is low", "Refill at the workshop", Look.Glass).At(Anchor.Left, 20, 146)
                .As(out SceneObject low),
            Indicator(Icons.EmptyBattery, "Almost out of energy!", "Head back now", Look.Danger.Shaded(0.85f))
                .At(Anchor.Left, 20, 146).Pulsing().As(out SceneObject critical),
            // Pulsing, since a find taken with a full bag is lost.
            Indicator(Icons.Bag, "Your bag is full", "Sell at the market", Look.Glass).At(Anchor.Left, 20, 82)
                .Pulsing().As(out SceneObject full),
            Box("Cards", CardWidth, 52).At(Anchor.Left, 20, 14).As(out RectTransform cards))
        .AsEntity(new NotificationUISerialized
        {
            component = new()
            {
                criticalEnergySoundEffectEntityPrefab = Sounds.CriticalEnergy,
                notificationUIInfoPrefab = Card!,
                inventoryFullGO = full,
                energyWarningGO = low,
                energyCriticalGO = critical,
                energyWarningThreshold = Tuning.WarningEnergy,
                energyCriticalThreshold = Tuning.CriticalEnergy,
                notificationSpawnPoint = cards,
                warningIcon = Icons.Warning,
            },
        }));

    // The next card may come half way through, by when this one has stepped down out of its way.
    private static readonly AnimationClip Reveal = new AnimationClip(CardSeconds)
        .Move("Face", Ease.Out, (0, new(-280, 0, 0)), (0.18f, new(10, 0, 0)), (0.28f, default), (0.62f, default),
            (0.8f, new(0, -58, 0)), (1.25f, new(0, -58, 0)), (CardSeconds, new(-280, -58, 0)));

    /// <summary>
    /// Only the face moves, found by its name in the clip, while the box around it stays put. Its
    /// step down of 58 is the card's height of 52 and a gap of 6.
    /// </summary>
    private static readonly Template Card = new(() => Box("Notification", CardWidth, 52)
        .WithChildren(Panel("Face", CardWidth, 52, Look.Glass, Look.Corner).WithChildren(
            Picture(Plates.Glow, 62).Tinted(Look.Faded).At(Anchor.Left, 1, 0)
                .WithChildren(Picture(Icons.Warning, 50).As(out Image icon)),
            Text("", 22, CardWidth - 76, Alignment.Left).At(Anchor.Left, 64, 0).As(out Label text)))
        .Animated("RevealNotificationAnim", Reveal).As(out Animator animator)
        .AsEntity(
            new NotificationCardSerialized { component = new() { notificationText = text, notificationIcon = icon } },
            new AnimatorSerialized { component = new() { animator = animator } },
            new DestroyLaterSerialized { component = new() { lifeTime = CardSeconds } }));

    /// <summary>
    /// The news text also names the panel. Text starts at 58 and is 190 wide, which leaves 16 of
    /// the panel's 264 at the right.
    /// </summary>
    private static SceneObject Indicator(Sprite icon, string news, string advice, Color color) =>
        Panel(news, 264, 56, color, Look.Corner)
            .WithChildren(
                Picture(icon, 44).At(Anchor.Left, 8, 0),
                Text(news, 19, 190, Alignment.Left).At(Anchor.TopLeft, 58, -5),
                Note(advice, 15, 190, Alignment.Left).Tinted(Color.White).At(Anchor.BottomLeft, 58, 7))
            .Hidden();

    // Only the canvas is switched: the game takes an inactive energy warning for one that it has yet to sound.
    private sealed class ShownWithHud : Behaviour
    {
        private CanvasMono? hud;

        /// <summary>
        /// Inactive objects are searched too, since the HUD may not be active yet when this starts.
        /// It is looked up just once.
        /// </summary>
        protected override void Start() => hud = Scenes.FindFirst<CanvasMono>(includeInactive: true);

        /// <summary>
        /// With no HUD found, the pattern fails and the canvas stays off.
        /// </summary>
        protected override void LateStep() => Object.Get<Canvas>().Enabled = hud is { IsRunning: true };
    }
}
