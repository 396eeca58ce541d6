namespace Content;

/// <summary>The sorting layers of the game's canvases, from the lowest up.</summary>
public static class InterfaceLayers
{
    public const string Hud = "HUD";
    public const string Popups = "Popups";
    public const string Tutorial = "Tutorial";
    public const string LevelEnd = "Level End";
    public const string Loading = "Loading";
    public const string Ads = "Ads";

    public static void Define() => SortingLayers.Define(Hud, Popups, Tutorial, LevelEnd, Loading, Ads);
}
