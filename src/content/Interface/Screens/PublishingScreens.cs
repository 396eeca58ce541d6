using Vorel.KestuSDK;
using static Content.Ui;

namespace Content;

/// <summary>The panel that keeps touches from the game during an ad, and the ads that stand in for real ones in the editor.</summary>
public static class PublishingScreens
{
    public static readonly Template InputBlocker = new(() => Overlay("Input Blocker", InterfaceLayers.Ads).As(out Canvas canvas)
        .WithChildren(Popups.Dimmer(0.5f).Hidden().As(out SceneObject blocker))
        .With(new InputBlocker { blocker = blocker, canvas = canvas }));

    public static readonly Template FakeInter = new(() => TestAd("Interstitial ad", Icons.GoldStar, out Button close)
        .With(new FakeInterMono { closeButton = close }));

    public static readonly Template FakeRewarded = new(() => TestAd("Rewarded ad", Icons.Chest, out Button close)
        .WithChildren(Buttons.Main("Watch").At(Anchor.Middle, 0, -150).Reacting().As(out Button watch))
        .With(new FakeRewardedMono { closeButton = close, watchButton = watch }));

    // The banner's behaviour measures it in pixels, so its canvas is not scaled.
    public static readonly Template FakeBanner = new(() => Box("Test Banner")
        .With(new Canvas { SortingLayer = InterfaceLayers.Ads })
        .WithChildren(Panel("Banner", 320, 50, Look.Window, corner: 0).As(out RectTransform banner)
            .WithChildren(Text("", 32, 0).Stretched().As(out Label device)))
        .With(new FakeBannerMono { bannerRect = banner, deviceTypeText = device }));

    private static SceneObject TestAd(string kind, Sprite icon, out Button close) =>
        Overlay(kind, InterfaceLayers.Ads).WithChildren(
            Popups.Dimmer(1),
            Picture(icon, 150).At(Anchor.Middle, 0, 110),
            Text(kind, 46, 560).At(Anchor.Middle, 0, -10),
            Note("A real ad would play here.", 22, 560).At(Anchor.Middle, 0, -62),
            Buttons.Close().At(Anchor.TopRight, -20, -20).Reacting().As(out close));
}
