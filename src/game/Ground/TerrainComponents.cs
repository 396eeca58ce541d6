namespace Game;

public struct TerrainComp : IComponent
{
    [GetComponentInChildren] public Terrain terrain;

    /// <summary>The clods of each terrain layer; those of layer 0 also serve for the surface.</summary>
    public Template[] layerParticlesPrefabs;
    public int layerCount;

    /// <summary>The level's one terrain.</summary>
    public static TerrainComp Of(World world) =>
        world.Q().Find<TerrainComp>() ?? throw new InvalidOperationException("The level has no terrain.");
}

public sealed class TerrainSerialized : SerializedComponent<TerrainComp>
{
    protected override TerrainComp GetComponent() => component with { layerCount = component.terrain.Layers.Length };
}

public struct DigMasterComp : IComponent
{
    [GetComponentInChildren] public TerrainCarver carver;
}

public sealed class DigMasterSerialized : SerializedComponent<DigMasterComp>;
