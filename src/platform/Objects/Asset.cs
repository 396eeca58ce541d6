namespace Platform;

/// <summary>Data that belongs to no scene. Copies of a template share its assets.</summary>
public abstract class Asset : EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>A deep copy of this asset. Other assets that it refers to stay shared.</summary>
    public static T Copy<T>(T asset) where T : Asset => Copier.CopyAsset(asset);

    public void Destroy() => IsDestroyed = true;
}
