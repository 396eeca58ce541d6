/*
 * Turns a level's zones into scene objects that list where each artifact and ore lies. BuildZones
 * walks the zones downwards, Build gathers one zone's finds, and Place draws random spots until
 * IsFree accepts one. The list of taken spots is shared by all zones, for spacing across their
 * borders and for the ids. The zones are built lazily, so enumerate them once and in order: a
 * second pass on the same instance would go on counting and avoid the finds of the first.
 */
namespace Content;

/// <summary>Scatters a level's finds, the same way every time: fully buried, and clear of caves, walls and each other.</summary>
public sealed class FindPlacement(Level level)
{
    /// <summary>The ground between a find and any surface.</summary>
    private const float Cover = 0.25f;
    /// <summary>
    /// Measured from a find's centre, so that its farthest part still has the cover around it.
    /// </summary>
    private const float Margin = Finds.Reach + Cover;
    /// <summary>
    /// Two finds of full reach would just touch at this distance, and IsFree asks for more.
    /// </summary>
    private const float Spacing = 2 * Finds.Reach;

    /// <summary>
    /// Copied because Level.Hollows works its spheres out afresh at each enumeration, and IsFree
    /// goes through them at every attempt.
    /// </summary>
    private readonly Hollow[] hollows = [.. level.Hollows];
    /// <summary>
    /// Only caves with rewards have a pillar beneath them.
    /// </summary>
    private readonly Cave[] pillars = [.. level.Caves.Where(cave => cave.Rewards.Length > 0)];
    private readonly List<Vector3> taken = [];

    /// <summary>The zones from the top down, each with its finds. Ids count from 1 through the level.</summary>
    public IEnumerable<SceneObject> BuildZones()
    {
        float top = 0;
        foreach ((int index, Zone zone) in level.Zones.Index())
        {
            yield return Build(zone, top, layer: index + 1);
            top += zone.Thickness;
        }
    }

    private SceneObject Build(Zone zone, float top, int layer)
    {
        // Each layer gets its own sequence. The path contains the theme's name, so a new name
        // reshuffles the level.
        int seed = Animator.Hash(level.ScenePath) + layer;
        var random = new RandomSource(seed);
        float bottom = top + zone.Thickness;
        ZoneOreData[] ores = [.. zone.Ores.Select(ore => new ZoneOreData(Finds.Of(ore.Ore), ore.Count))];
        // Artifacts come first and claim their spots before the ores. They share one random
        // sequence, so adding an artifact also moves the zone's ores. A depth on a border belongs
        // to the lower zone: with zones 3 and 4 thick, depth 3 falls in the second.
        ZoneItemSpawnData[] finds =
        [
            .. level.Buried.Where(buried => buried.Depth >= top && buried.Depth < bottom)
                .Select(buried => Place(Finds.Of(buried.Artifact), ItemType.Artifact, buried.Depth, buried.Depth, random)),
            .. ores.SelectMany(ore => Enumerable.Repeat(ore.oreEntityPrefab, ore.count)).Select(ore => Place(ore, ItemType.Ore, top, bottom, random)),
        ];

        // Depths count downwards but Y upwards: a zone from 3 to 7 has its centre at Y = -5.
        Vector3 centre = level.Middle with { Y = -(top + bottom) / 2 };
        return new SceneObject($"Zone {layer}").Posed(centre).AsEntity(new ZoneSerialized
        {
            ores = ores,
            minDistance = Spacing,
            component = new()
            {
                seed = seed,
                zoneBounds = Bounds.OfSize(centre, new Vector3(level.pitWidth, zone.Thickness, level.pitWidth)),
                depth = zone.Thickness,
                digMultiplier = zone.Softness,
                itemsToSpawn = finds,
                terrainLayerIdx = layer,
            },
        });
    }

    private ZoneItemSpawnData Place(Template template, ItemType type, float fromDepth, float toDepth, RandomSource random)
    {
        for (int attempt = 0; attempt < ZoneSerialized.CaveItemIteration; attempt++)
        {
            // The margins apply to the level's top and bottom, not to borders between zones, which
            // a find may straddle. An artifact comes with equal depths, so within the margins only
            // its X and Z vary.
            float depth = random.Range(MathF.Max(fromDepth, Margin), MathF.Min(toDepth, level.Depth - Margin));
            var position = new Vector3(random.Range(Margin, level.pitWidth - Margin), -depth, random.Range(Margin, level.pitWidth - Margin));
            if (!IsFree(position)) continue;
            // Must come before the id is read, so that the first find gets 1.
            taken.Add(position);
            return new ZoneItemSpawnData { position = position, rotation = random.Rotation(), oreEntityPrefab = template, itemType = type, id = taken.Count };
        }

        // A missing find would leave the level short of its stated counts, so building stops
        // instead. The same level fails at the same find each time.
        throw new InvalidOperationException($"{level.ScenePath} has no room for another find between {fromDepth} and {toDepth} m.");
    }

    /// <summary>
    /// A pillar counts only from its cave's centre downwards, and by horizontal distance: with the
    /// centre at Y = -5, a find at -4 has just the spheres to clear, one at -6 the pillar too.
    /// Empty lists pass.
    /// </summary>
    private bool IsFree(Vector3 position) =>
        hollows.All(hollow => Vector3.Distance(position, hollow.Centre) > hollow.Radius + Margin)
        && pillars.All(cave => position.Y > cave.Centre.Y || Vector3.Distance(position.VorSetY(0), cave.Centre.VorSetY(0)) > Cave.PillarRadius + Margin)
        && taken.TrueForAll(other => Vector3.DistanceSquared(position, other) > Spacing * Spacing);
}
