namespace Vorel.KestuSDK;

/// <summary>The publishing layer's designer record.</summary>
public sealed class Settings : Asset
{
    public const string SettingResourcePath = "Kestu/KestuSettings";
    public const string SettingFolderPath = "src/content/Kestu";
    public const string SettingsAssetPath = SettingFolderPath + "/KestuSettings.cs";

    /// <summary>Its root carries a <see cref="GameIntegrationBase"/>.</summary>
    public Template? gameIntegrationPrefab;

    public string policyLink = "";
    public MaxAdSettings adSettings = new();
    public AdjustSettings adjustSettings = new();
    public string supportMailAddress = "";

    /// <summary>The record, or nothing after logging an error.</summary>
    public static Settings? Instance
    {
        get
        {
            Settings? settings = Resources.Find<Settings>(SettingResourcePath);
            if (settings is null) Log.Error("[VorelSDK] VorelSDKSettings not found, please create it from VorelSDK/Settings");
            return settings;
        }
    }

    internal static Settings Required =>
        Instance ?? throw new InvalidOperationException($"The settings record \"{SettingResourcePath}\" is missing.");
}

public sealed class MaxAdSettings
{
    public AdIds androidAdIds = new();
    public AdIds iosAdIds = new();
}

/// <summary>The mediation service's ad units on one platform.</summary>
public sealed class AdIds
{
    public string inter = "";
    public string rewarded = "";
    public string banner = "";
}

/// <summary>The attribution service's tokens. Without an app token it stays off.</summary>
public sealed class AdjustSettings
{
    public string appToken = "";
    public string interWatched_10 = "", interWatched_25 = "", interWatched_50 = "";
    public string rewardedWatched_10 = "", rewardedWatched_25 = "", rewardedWatched_50 = "";
    public string levelCompleted_20 = "", levelCompleted_50 = "", levelCompleted_100 = "", levelCompleted_200 = "";
    public string levelCompleted_300 = "", levelCompleted_500 = "", levelCompleted_1000 = "";

    /// <summary>The event token for having watched that many ads of a kind; empty between the milestones.</summary>
    internal string WatchedToken(AdType type, int count) => (type, count) switch
    {
        (AdType.Inter, 10) => interWatched_10,
        (AdType.Inter, 25) => interWatched_25,
        (AdType.Inter, 50) => interWatched_50,
        (AdType.Rewarded, 10) => rewardedWatched_10,
        (AdType.Rewarded, 25) => rewardedWatched_25,
        (AdType.Rewarded, 50) => rewardedWatched_50,
        _ => "",
    };

    /// <summary>The event token for completing a level; empty between the milestones.</summary>
    internal string LevelToken(int levelNo) => levelNo switch
    {
        20 => levelCompleted_20,
        50 => levelCompleted_50,
        100 => levelCompleted_100,
        200 => levelCompleted_200,
        300 => levelCompleted_300,
        500 => levelCompleted_500,
        1000 => levelCompleted_1000,
        _ => "",
    };
}
