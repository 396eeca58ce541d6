/*
 * Lays out the loading screen as one template: a backdrop, the title, a progress bar and a caption
 * with hopping dots. The stretched sky catches touches, and the rest is placed from one shared
 * horizon point. The bar's slider and the animators of the rays and dots go to the two components
 * at the end, which drive them.
 */
using static Content.Ui;

namespace Content;

/// <summary>The game's title over a slice of ground, shown while a level loads.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Each dot starts 0.15 s after the last and hops for 0.4 s, so the third lands at 0.7 s. A
    /// fifth would land at 1 s, past the end of the 0.9 s loop.
    /// </summary>
    private const int Dots = 3;

    /// <summary>
    /// The hills reach 20 below this point and the ground 20 above it, so they overlap by 40 and no
    /// gap shows.
    /// </summary>
    private static readonly Vector2 Horizon = new(0.5f, 0.4f);

    public static readonly Template Template = new(() => Overlay("Loading", InterfaceLayers.Loading)
        .WithChildren(
            Picture(Backdrop.Sky, 0).Stretched().CatchingTouches(),
            Picture(Plates.Sunburst, 900).Tinted(Color.White with { A = 0.5f }).CentredAt(Horizon, new(0, 90))
                .Animated("LoadingVorelIconBackground", Motions.SlowTurn).As(out Animator rays),
            Plate("Hills", Backdrop.Hills).CentredAt(Horizon, new(0, Backdrop.HillsSize.Y / 2 - 20)),
            Picture(Icons.Shovel, 190).Turned(32).CentredAt(Horizon, new(8, 62)),
            Plate("Ground", Backdrop.Ground).CentredAt(Horizon, new(0, 20 - Backdrop.GroundSize.Y / 2)),
            Text("Spadework", 104, 610).Tinted(Look.Gold).CentredAt(Horizon, new(0, 250)),
            Panel("Progress", 440, 42, Look.Glass).CentredAt(Horizon, new(0, -140))
                .WithChildren(Bars.Gauge(426, 28, Look.AccentInk).As(out Slider progress)),
            Caption().CentredAt(Horizon, new(0, -92)).As(out Animator dots))
        .With(
            new LoadingUIMono { slider = progress },
            new LoadingUIAnimationControllerMono { backgroundAnimator = rays, loadingTextAnimator = dots }));

    private static SceneObject Caption()
    {
        SceneObject caption = Box("Caption", 150, 40).WithChildren(Text("Loading", 28, 112).At(Anchor.Left));
        var hopping = new AnimationClip(0.9f, loops: true);
        for (int i = 0; i < Dots; i++)
        {
            // The panels are added without a place, so the clip alone puts them at 44, 57 and 70.
            Vector3 rest = new(44 + 13 * i, -7, 0);
            float start = 0.15f * i;
            caption.WithChildren(Panel($"Dot {i}", 8, 8, Color.White));
            hopping.Move($"Dot {i}", Ease.Smooth, (start, rest), (start + 0.2f, rest + 9 * Vector3.UnitY), (start + 0.4f, rest));
        }

        return caption.Animated("LoadingDots", hopping);
    }
}
