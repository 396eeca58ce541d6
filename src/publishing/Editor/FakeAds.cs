/*
 * Provides the placeholder ad screens and puts their canvases on top. The shared Wake sets the
 * sorting and keeps the object across scene loads; the buttons are left for the code that
 * instantiates the screens to wire up. The banner also measures itself again in each frame step,
 * so it follows a resized window.
 */
namespace Vorel.KestuSDK;

/// <summary>A placeholder for an ad. It draws above everything and outlives scene loads.</summary>
public abstract class FakeAdMono : Behaviour
{
    protected override void Wake()
    {
        FakeAdUtils.SetCanvasSortingOrder(Object.Get<Canvas>());
        Object.KeepAcrossLoads();
    }
}

public sealed class FakeInterMono : FakeAdMono
{
    public Button closeButton = null!;
}

public sealed class FakeRewardedMono : FakeAdMono
{
    public Button closeButton = null!;
    public Button watchButton = null!;
}

/// <summary>A strip along the bottom edge, as large as a real banner would be.</summary>
public sealed class FakeBannerMono : FakeAdMono
{
    private const float TallestTablet = 1.6f;

    public RectTransform bannerRect = null!;
    public Label deviceTypeText = null!;

    public static bool IsTablet => Tallness <= TallestTablet;

    /// <summary>
    /// The cast comes before the division, which would otherwise drop the fraction: 2048 by 1536
    /// gives 1.33, a tablet, and 1920 by 1080 gives 1.78, a phone.
    /// </summary>
    private static float Tallness => (float)Screen.Height / Screen.Width;

    public static void GetBannerDimensions(out float width, out float height) =>
        (width, height) = (Screen.Width, BannerSize.Height(IsTablet));

    protected override void Wake()
    {
        base.Wake();
        // Sizes the strip at once instead of leaving the template's size until the first frame
        // step.
        FrameStep();
    }

    protected override void FrameStep()
    {
        GetBannerDimensions(out float width, out float height);
        bannerRect.SizeDelta = new Vector2(width, height);
        bannerRect.Position = new Vector3(width / 2, height / 2, 0);
        deviceTypeText.Text = FormattableString.Invariant($"{(IsTablet ? "Tablet" : "Phone")} {Tallness:0.0}");
        deviceTypeText.FontSize = (int)(width * 0.1f);
    }
}

public static class FakeAdUtils
{
    public static string? GetTopSortingLayerName()
    {
        if (Application.IsEditor) return SortingLayers.Top;
        Log.Warning("Can't access sorting layers outside the editor.");
        return null;
    }

    public static void SetCanvasSortingOrder(Canvas canvas)
    {
        canvas.SortingLayer = GetTopSortingLayerName();
        canvas.SortingOrder = short.MaxValue;
    }
}
