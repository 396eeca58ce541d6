namespace Desktop;

/// <summary>The GPU's copy of an asset.</summary>
internal interface IGpuCopy : IDisposable
{
    /// <summary>Uploads whatever has changed in the asset since the last call.</summary>
    void Refresh();
}

/// <summary>
/// Makes the GPU's copies of assets when they are needed, and frees those that are destroyed or no longer drawn: after a
/// while, or at once when the scene changes and the scene before drew them no more.
/// </summary>
internal sealed class GpuAssets(GL gl)
{
    private const int IdleFramesKept = 120;

    private readonly Dictionary<Asset, Entry> entries = [];
    private long frame, sceneStart;
    private Scene? scene;

    /// <summary>The one buffer from which every mesh reads its instances.</summary>
    public uint InstanceBuffer { get; } = gl.GenBuffer();

    public GpuMesh Of(Mesh mesh) => Find<GpuMesh>(mesh) ?? Add(mesh, new GpuMesh(gl, mesh, InstanceBuffer));

    public GpuTexture Of(Texture texture) => Find<GpuTexture>(texture) ?? Add(texture, new GpuTexture(gl, texture));

    public GroundTextures OfGround(Material ground) => Find<GroundTextures>(ground) ?? Add(ground, new GroundTextures(gl, ground));

    public void EndFrame()
    {
        // A level builds its own meshes each time it loads, so quick loads would otherwise pile up whole levels.
        bool sceneChanged = Scenes.Active != scene;
        long keptFrom = frame - IdleFramesKept + 1;
        if (sceneChanged) keptFrom = Math.Max(keptFrom, sceneStart);
        foreach ((Asset asset, Entry entry) in entries)
        {
            if (asset.Exists() && entry.LastUsed >= keptFrom) continue;
            entry.Copy.Dispose();
            entries.Remove(asset);
        }

        if (sceneChanged) (scene, sceneStart) = (Scenes.Active, frame);
        frame++;
    }

    private T? Find<T>(Asset asset) where T : class, IGpuCopy
    {
        if (!entries.TryGetValue(asset, out Entry? entry)) return null;
        if (entry.LastUsed != frame) entry.Copy.Refresh();
        entry.LastUsed = frame;
        return (T)entry.Copy;
    }

    private T Add<T>(Asset asset, T copy) where T : IGpuCopy
    {
        copy.Refresh();
        entries.Add(asset, new Entry(copy) { LastUsed = frame });
        return copy;
    }

    private sealed record Entry(IGpuCopy Copy)
    {
        public long LastUsed { get; set; }
    }
}
