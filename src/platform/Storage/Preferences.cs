/*
 * Keeps preferences as strings in one dictionary, which answers the reads, while a change to it
 * rewrites or deletes the JSON file through WholeFile. Load has to run before the first read or
 * change, because it replaces the dictionary with what the file holds. A failure there is only
 * remembered, and a startup hook logs it later.
 */
using System.Globalization;
using System.Text.Json;

namespace Platform;

/// <summary>Small values kept by key in the data folder. Every change is written at once.</summary>
public static class Preferences
{
    private static Dictionary<string, string> values = [];
    private static string? loadFailure;

    private static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key gives null, which fails to parse just as "abc" does, so both end in the
    /// fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        // Setting the value that is already held costs no disk write.
        if (values.GetValueOrDefault(key) == value) return;
        values[key] = value;
        Store(() => WholeFile.Write(FilePath, JsonSerializer.Serialize(values)));
    }

    public static void DeleteAll()
    {
        values.Clear();
        Store(() => WholeFile.Delete(FilePath));
    }

    internal static void Load()
    {
        (values, loadFailure) = ([], null);
        if (!File.Exists(FilePath)) return;
        try
        {
            // A file holding just the JSON word null parses without error, so it is turned into a
            // failure here.
            values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath))
                ?? throw new JsonException("The file holds no preferences.");
        }
        catch (Exception error) when (error is JsonException || WholeFile.IsFileError(error))
        {
            // The throw came before the assignment, so the dictionary is still the empty one.
            loadFailure = error.Message;
        }
    }

    // The log file needs the preferences, so it opens only after they have been loaded.
    [OnStartup(StartupPhase.AfterModulesLoaded)]
    private static void ReportLoadFailure()
    {
        if (loadFailure is not null) Log.Warning($"The preferences in {FilePath} can't be read, so the defaults apply: {loadFailure}");
    }

    /// <summary>
    /// A refused write leaves the change in memory, and the next successful SetString saves it too,
    /// as it writes the whole dictionary.
    /// </summary>
    private static void Store(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Warning($"The preferences can't be written to {FilePath}: {error.Message}");
        }
    }
}
