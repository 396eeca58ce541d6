namespace Platform;

/// <summary>Assets that can be asked for by path. Each is built once, when it is first asked for.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<Asset>> assets = [];

    /// <summary>Replaces any asset at that path. An asset without a name takes the last part of its path.</summary>
    public static void Register(string path, Func<Asset> build) => assets[path] = new Lazy<Asset>(() =>
    {
        Asset asset = build();
        if (asset.Name == "") asset.Name = Path.GetFileName(path);
        return asset;
    });

    /// <summary>The asset, or nothing when there is none of that type at the path.</summary>
    public static T? Find<T>(string path) where T : Asset => assets.GetValueOrDefault(path)?.Value as T;

    public static T Load<T>(string path) where T : Asset =>
        Find<T>(path) ?? throw new KeyNotFoundException($"The resource \"{path}\" ({typeof(T).Name}) is missing.");

    internal static void Shutdown() => assets.Clear();
}
