namespace Game;

/// <summary>A find placed in a zone. It becomes an entity only when digging exposes it.</summary>
public sealed class ZoneItemSpawnData
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public required Template oreEntityPrefab;
    public ItemType itemType;

    /// <summary>Unique in the level.</summary>
    public int id;
}

/// <summary>How many of one find a zone is to hold.</summary>
public readonly record struct ZoneOreData(Template oreEntityPrefab, int count);

/// <summary>One horizontal band of the diggable ground.</summary>
public struct ZoneComp : IComponent
{
    public int seed;
    public Bounds zoneBounds;
    public float depth;

    /// <summary>Scales the dig tool's power and size in this band.</summary>
    public float digMultiplier;
    [FormerName("oresToSpawn")] public ZoneItemSpawnData[] itemsToSpawn;

    /// <summary>From 1 to 3.</summary>
    public int terrainLayerIdx;

    /// <summary>Finds the zone at the height of a position. Where two zones meet, the first walked wins.</summary>
    public static bool FindCurrentZone(World _world, Vector3 _positionWorld, out Entity _foundZoneEntity)
    {
        Vector3 probe = (TerrainComp.Of(_world).terrain.Size / 2).VorSetY(_positionWorld.Y);
        Entity found = Entity.Null;
        _world.Q().For((ref Iteration walk, Entity entity, ref ZoneComp zone, ref TransformComp place) =>
        {
            zone.zoneBounds.Center = place.transform.Position;
            walk.done = zone.zoneBounds.Contains(probe);
            if (walk.done) found = entity;
        });
        _foundZoneEntity = found;
        return found.IsAlive();
    }

    /// <summary>The zone at the height of a position, or nothing.</summary>
    public static ZoneComp? At(World world, Vector3 position) =>
        FindCurrentZone(world, position, out Entity zone) ? zone.GetComponent<ZoneComp>() : null;

    /// <summary>The terrain layer of the zone at the height of a position, or the fallback outside every zone.</summary>
    public static int LayerAt(World world, Vector3 position, int fallback) =>
        At(world, position)?.terrainLayerIdx % TerrainComp.Of(world).layerCount ?? fallback;

    public void SetDepth(float _depth)
    {
        depth = _depth;
        zoneBounds.Size = zoneBounds.Size.VorSetY(_depth);
    }
}

/// <summary>Holds a zone, with the recipe from which its finds were placed.</summary>
public sealed class ZoneSerialized : SerializedComponent<ZoneComp>
{
    /// <summary>How often placing one find may be tried.</summary>
    public const int CaveItemIteration = 200;

    public float minDistance = 0.2f;
    public Color gizmoColor = new(0, 1, 0);
    public ZoneOreData[] ores = [];
    public PrefabRenderer[] prefabRenderers = [];

    public void GenerateRenderers() =>
        prefabRenderers = [.. component.itemsToSpawn.Select(find => new PrefabRenderer(find.oreEntityPrefab))];

    public int GetArtifactCount() => component.itemsToSpawn.Count(find => find.itemType == ItemType.Artifact);
}
