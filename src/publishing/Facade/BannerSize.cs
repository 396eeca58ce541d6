namespace Vorel.KestuSDK;

internal static class BannerSize
{
    /// <summary>The height in pixels of a banner of the usual proportions across the whole screen.</summary>
    public static float Height(bool isTablet) => (isTablet ? 90f / 728 : 50f / 320) * Screen.Width;
}
