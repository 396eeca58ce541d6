/*
 * Brings up the app services in steps and answers configuration lookups from a dictionary in
 * memory. Connect must come first, then Init checks the dependencies, and StartPlatform begins the
 * fetch. The fetched values are activated, written to the preferences as JSON and read back by
 * UpdateCache. UpdateCache can also be called alone, to serve the values stored by an earlier run
 * before a fetch has finished.
 */
using System.Text.Json;

namespace Vorel.KestuSDK;

/// <summary>The remote configuration as it is stored. Each value belongs to the key at its index.</summary>
public sealed class RemoteConfigCache
{
    public string[] keys = [];
    public string[] values = [];
}

/// <summary>Starts the app-services platform and keeps the remote configuration that it fetches.</summary>
public sealed class FirebaseHandler : Behaviour
{
    private const string CacheKey = "kestu_firebase_remote_config_cache";

    /// <summary>Without this file the platform stays off.</summary>
    public string configurationPath = Application.ShippedFilesFolder + "/google-services-desktop.json";

    private Dictionary<string, string> cache = [];
    private IAppServices platform = null!;
    private MainThreadQueue mainThread = null!;

    public bool AnalyticsInitialized { get; private set; }

    public bool RemoteConfigInitialized { get; private set; }

    private static string RemoteConfigCacheJson
    {
        get => Preferences.GetString(CacheKey);
        set => Preferences.SetString(CacheKey, value);
    }

    public void Init()
    {
        // Without the file no platform call is made and both flags stay false, but lookups still
        // serve what UpdateCache has loaded.
        if (!File.Exists(configurationPath))
        {
            Log.Warning(
                "[Kestu] google-services-desktop.json file not found in StreamingAssets. Firebase will not be initialized.");
            return;
        }

        // The callback only queues the work, so the handler's state changes on the main thread,
        // whichever thread the platform answers on.
        platform.CheckDependencies(state => mainThread.Enqueue(() => StartPlatform(state)));
    }

    public void InitRemoteConfig() => platform.FetchRemoteConfig(TimeSpan.Zero, () => mainThread.Enqueue(ActivateFetched));

    /// <summary>Reads the stored copy. Of a damaged one, the entries before the damage stay.</summary>
    public void UpdateCache()
    {
        if (RemoteConfigCacheJson == "") return;
        // Starts from an empty dictionary, since Add would throw on keys left from an earlier
        // load.
        cache = [];
        try
        {
            RemoteConfigCache stored = Json.Read<RemoteConfigCache>(RemoteConfigCacheJson);
            // Zip stops at the shorter array, and Add throws on a repeated key. Keys a, b, a keep
            // the first two entries and end in the catch.
            foreach ((string key, string value) in stored.keys.Zip(stored.values)) cache.Add(key, value);
            // Checked after the loop, so the complete pairs stay: three keys with two values keep
            // two entries and log an error.
            if (stored.values.Length < stored.keys.Length) throw new JsonException("There are fewer values than keys.");
            Log.Info("[FirebaseRemoteConfigHandler] Loading cache from json");
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            Log.Error($"[FirebaseRemoteConfigHandler] Failed to parse cache json {error.Message}");
        }
    }

    /// <summary>Nothing for a key that is absent or empty.</summary>
    public string? GetRemoteConfigValue(string key) => cache.GetValueOrDefault(key) is { Length: > 0 } value ? value : null;

    internal void Connect(IAppServices service, MainThreadQueue queue) => (platform, mainThread) = (service, queue);

    private void StartPlatform(DependencyState dependencies)
    {
        platform.EnableAnalytics();
        // Any other state ends the start here: no fetch begins, and AnalyticsInitialized stays
        // false.
        if (dependencies != DependencyState.Available)
        {
            Log.Error($"[Kestu] Could not resolve all Firebase dependencies: {dependencies}");
            return;
        }

        Log.Info($"[Kestu] Firebase Initialized {platform.App.Name} {platform.App.AppId} {platform.App.ProjectId}");
        AnalyticsInitialized = true;
        platform.TreatUncaughtExceptionsAsFatal();
        InitRemoteConfig();
    }

    private void ActivateFetched() => platform.ActivateRemoteConfig(() =>
    {
        Log.Info("[FirebaseRemoteConfigHandler] Initialized");
        mainThread.Enqueue(StoreActiveValues);
    });

    private void StoreActiveValues()
    {
        // Takes one snapshot, so that keys and values come from the same reading in the same order
        // and their indexes match.
        KeyValuePair<string, string>[] active = [.. platform.ActiveValues];
        RemoteConfigCacheJson = Json.Write(new RemoteConfigCache
        {
            keys = [.. active.Select(entry => entry.Key)],
            values = [.. active.Select(entry => entry.Value)],
        });
        UpdateCache();
        // Raised after the cache is refilled, so code that waits for the flag doesn't look up
        // values too early.
        RemoteConfigInitialized = true;
    }
}
