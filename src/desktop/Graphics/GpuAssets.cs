namespace Desktop;

/// <summary>The GPU's copy of an asset.</summary>
internal interface IGpuCopy : IDisposable
{
    /// <summary>Uploads whatever has changed in the asset since the last call.</summary>
    void Refresh();
}

/// <summary>Makes the GPU's copies of assets when they are needed, and frees those that are destroyed or no longer drawn.</summary>
internal sealed class GpuAssets(GL gl)
{
    private const int IdleFramesKept = 120;

    private readonly Dictionary<Asset, Entry> entries = [];
    private long frame;

    /// <summary>The one buffer from which every mesh reads its instances.</summary>
    public uint InstanceBuffer { get; } = gl.GenBuffer();

    public GpuMesh Of(Mesh mesh) => Find<GpuMesh>(mesh) ?? Add(mesh, new GpuMesh(gl, mesh, InstanceBuffer));

    public GpuTexture Of(Texture texture) => Find<GpuTexture>(texture) ?? Add(texture, new GpuTexture(gl, texture));

    public GroundTextures OfGround(Material ground) => Find<GroundTextures>(ground) ?? Add(ground, new GroundTextures(gl, ground));

    public void EndFrame()
    {
        foreach ((Asset asset, Entry entry) in entries)
        {
            if (asset.Exists() && frame - entry.LastUsed < IdleFramesKept) continue;
            entry.Copy.Dispose();
            entries.Remove(asset);
        }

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
