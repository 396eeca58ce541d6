/*
 * Keeps the installation's record in one JSON file and one static cache. Get returns the cached
 * record, else reads the file, else creates and saves a new record. Changes to the fields stay in
 * memory until Save or CountWatched writes them.
 */
using System.Text.Json;

namespace Vorel.KestuSDK;

/// <summary>What is known of this installation. It is made at the first start and outlives updates.</summary>
public sealed class UserData
{
    private static UserData? cache;

    public string installVersion = "";
    public long installDateLong;
    public string userId = "";
    public string network = "none";
    public string campaign = "none";
    public string adgroup = "none";
    public string creative = "none";
    public double cpi;
    public int watchedInterCount;
    public int watchedRewardedCount;

    public static string DirectoryPath => Path.Combine(Application.DataFolder, "Kestu");

    public static string FilePath => Path.Combine(DirectoryPath, "user_data.json");

    /// <summary>
    /// Ticks of local time, as Create takes them from DateTime.Now.
    /// </summary>
    public DateTime InstallDate => new(installDateLong);

    public static UserData Get() => cache ??= Read() ?? Create();

    public static void Save() => Save(Get());

    /// <summary>A file that can't be written is logged, and the record lives on in memory.</summary>
    public static void Save(UserData userData)
    {
        try
        {
            WholeFile.Write(FilePath, Json.Write(userData, indented: Application.IsEditor));
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Warning($"[Kestu] {FilePath} can't be written: {error.Message}");
        }
    }

    [OnStartup(StartupPhase.Registration)]
    public static void Reset() => cache = null;

    /// <summary>
    /// Counts full spans of 24 hours, not calendar days: from 23:00 to 22:00 the next day is 0.
    /// Pass local time, to match the install date.
    /// </summary>
    public int GetDaysSinceInstall(DateTime now) => (now - InstallDate).Days;

    /// <summary>Counts a watched full-screen ad, saves, and returns the new count of its kind.</summary>
    internal int CountWatched(AdType type)
    {
        // Each type but Rewarded goes to the interstitial count, so pass only full-screen kinds.
        int count = type == AdType.Rewarded ? ++watchedRewardedCount : ++watchedInterCount;
        Save(this);
        return count;
    }

    private static UserData? Read()
    {
        if (!File.Exists(FilePath)) return null;
        try
        {
            UserData stored = Json.Read<UserData>(File.ReadAllText(FilePath));
            // A missing field reads as 0 and is refused. The upper bound keeps InstallDate from
            // throwing on ticks that DateTime can't hold.
            bool hasDate = stored.installDateLong > 0 && stored.installDateLong <= DateTime.MaxValue.Ticks;
            // Thrown to the catch below, so a bad date is treated like unreadable JSON and leads
            // to a new record.
            return hasDate ? stored : throw new JsonException("The record has no valid install date.");
        }
        catch (Exception error) when (error is JsonException || WholeFile.IsFileError(error))
        {
            Log.Warning($"[Kestu] {FilePath} can't be read, so a new record replaces it: {error.Message}");
            return null;
        }
    }

    private static UserData Create()
    {
        var created = new UserData
        {
            installVersion = Application.Version,
            installDateLong = DateTime.Now.Ticks,
            userId = DeviceIdUtils.GetDeviceId(),
        };
        // Passes the record explicitly, because the cache is still empty here: Save() would call
        // Get and come back to Create without end.
        Save(created);
        return created;
    }
}
