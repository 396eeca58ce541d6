using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>The frame that all popups share: a dimmed scene, a window with a title and a close button, easing in and out.</summary>
internal static class Popups
{
    /// <summary>The name of the child that <see cref="Reveal"/> brings in.</summary>
    public const string Body = "Body";

    private const float Dimming = 0.62f;

    /// <summary>The most that fits every shape of screen and leaves room for a hint below.</summary>
    public static readonly Vector2 FullSize = new(620, 500);

    /// <summary>Fades a screen in while its body swells, but little: the tutorial aims at buttons in the first frame.</summary>
    public static readonly AnimationClip Reveal = new AnimationClip(0.24f)
        .Scale(Body, Ease.Out, (0, 0.96f), (0.12f, 1.025f), (0.24f, 1))
        .Drive<GroupOpacity>("", SetOpacity, Ease.Out, (0, 0), (0.14f, 1));

    private static readonly AnimationClip Hide = new AnimationClip(0.16f)
        .Scale(Body, Ease.In, (0, 1), (0.16f, 0.9f))
        .Drive<GroupOpacity>("", SetOpacity, Ease.In, (0, 1), (0.16f, 0));

    public static SceneObject Window(string title, Sprite icon, Vector2 size, params SceneObject[] contents)
    {
        SceneObject popup = Overlay(title, InterfaceLayers.Popups).With(new GroupOpacity()).WithChildren(
            Dimmer(Dimming),
            Plate(Body, Plates.Frame(size.X, size.Y, Color.Hex(0x6E72B8))).At(Anchor.Middle, 0, 30)
                .WithChildren(
                    Picture(icon, 54).At(Anchor.TopLeft, 18, -11),
                    Text(title, 36, 280, Alignment.Left).At(Anchor.TopLeft, 82, -13),
                    Buttons.Close().At(Anchor.TopRight, -15, -14).PressedBy(Key.Escape).Pressable(out ButtonMono close))
                .WithChildren(contents));
        Animator animator = popup.Add(new Animator().WithState("Reveal", Reveal).WithState("Hide", Hide));
        return popup.AsEntity(
            new UIStateSerialized(),
            new PopupSerialized
            {
                component = new()
                {
                    canvas = popup.Get<Canvas>(),
                    graphicRaycaster = popup.Get<InputReceiver>(),
                    closeButtonMonoList = [close],
                },
            },
            new PopupAnimationSerialized
            {
                component = new()
                {
                    popupAnimationsList = [new() { animator = animator, revealAnimation = "Reveal", hideAnimation = "Hide" }],
                },
            });
    }

    public static SceneObject AlsoClosedBy(this SceneObject popup, ButtonMono button)
    {
        ref PopupComp component = ref popup.Get<PopupSerialized>().component;
        component.closeButtonMonoList = [.. component.closeButtonMonoList!, button];
        return popup;
    }

    /// <summary>Darkens what lies behind and swallows its touches.</summary>
    public static SceneObject Dimmer(float strength) =>
        Panel("Dimmer", 0, 0, Look.Dusk with { A = strength }, corner: 0).Stretched().CatchingTouches();

    private static void SetOpacity(GroupOpacity group, float opacity) => group.Opacity = opacity;
}
