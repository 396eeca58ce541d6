using Vorel.Tutorial;
using static Content.Ui;

namespace Content;

/// <summary>The white glove that shows where to touch. Its fingertip is by its object's position.</summary>
internal static class PointingHand
{
    private const float Lifted = 1.14f;
    private const float Pressed = 0.9f;

    private const float GloveSize = 76;

    // Over the upper right of a button, so that its caption stays readable and the glove keeps clear of the row below.
    private static readonly Vector3 Hovering = new(46, 18, 0), Touching = new(38, 10, 0);

    /// <summary>The hand that a tutorial moves about, hidden at first.</summary>
    public static SceneObject Guide() => Box("Hand", 0, 0).As(out RectTransform rect)
        .WithChildren(Glove().Hidden().As(out SceneObject finger))
        .AsEntity(new TutorialHandSerialized
        {
            component = new() { rectTransform = rect, fingerGO = finger, animator = finger.Add(Gestures()) },
        });

    /// <summary>A hand that swipes from side to side by itself.</summary>
    /// <remarks>It points at nothing that a popup holds, so a popup covers it as it does the scene.</remarks>
    public static SceneObject Swiping() => Box("Swipe", 0, 0)
        .With(new Canvas { OverrideSorting = true, SortingLayer = InterfaceLayers.Hud, SortingOrder = 2 })
        .WithChildren(Panel("Track", 230, 22, Look.Glass with { A = 0.5f }), Glove())
        .Animated("Swipe", new AnimationClip(2.2f, loops: true)
            .Move("Finger", Ease.Smooth, (0, new(-104, 0, 0)), (1.1f, new(104, 0, 0)), (2.2f, new(-104, 0, 0))));

    private static SceneObject Glove() => Box("Finger", 0, 0).WithChildren(
        Picture(Plates.Ring, 44).Named("Ripple"),
        Picture(Icons.PointingHand, GloveSize).Named("Glove").Pivoted(Icons.Fingertip));

    private static Animator Gestures() => new Animator()
        .WithState("TutorialHandClickLooped", new AnimationClip(1, loops: true)
            .Scale("Glove", Ease.Smooth, (0, Lifted), (0.3f, Pressed), (0.45f, Pressed), (0.9f, Lifted))
            .Move("Glove", Ease.Smooth, (0, Hovering), (0.3f, Touching), (0.45f, Touching), (0.9f, Hovering))
            .Scale("Ripple", Ease.Out, (0.3f, 0), (1, 2.6f))
            .Fade("Ripple", (0.4f, 1), (1, 0)))
        .WithState("TutorialHandFingerDown", Gesture(from: Lifted, to: Pressed, ripple: 1))
        .WithState("TutorialHandFingerUp", Gesture(from: Pressed, to: Lifted, ripple: 0));

    private static AnimationClip Gesture(float from, float to, float ripple) => new AnimationClip(0.2f)
        .Scale("Glove", Ease.Out, (0, from), (0.2f, to))
        .Move("Glove", Ease.Linear, (0, default))
        .Scale("Ripple", Ease.Linear, (0, 1))
        .Fade("Ripple", (0, 1 - ripple), (0.2f, ripple));
}
