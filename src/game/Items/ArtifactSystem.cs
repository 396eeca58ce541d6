namespace Game;

public struct ArtifactUIComp : IComponent
{
    public Label artifactCountText;

    public readonly string ArtifactCount { get => artifactCountText.Text; set => artifactCountText.Text = value; }
}

public sealed class ArtifactUISerialized : SerializedComponent<ArtifactUIComp>;

/// <summary>Counts the found artifacts on the HUD, and knows where the others lie.</summary>
public sealed class ArtifactSystem : SystemBase
{
    private readonly List<int> artifactIds = [];

    public void Wake() => artifactIds.AddRange(
        Get<AreaSystem>().allOresMap.Values.Where(find => find.itemType == ItemType.Artifact).Select(find => find.id));

    /// <summary>The artifacts found in the level, chests' included, and how many it asks for.</summary>
    public static (int Found, int Target) Tally(World world) =>
        (world.Injected<AreaData>().artifactsFound.Count, world.Injected<LevelSettings>().artifactTargetCount);

    public void FrameStep() => Q().For((Entity entity, ref ArtifactUIComp counter) =>
    {
        (int found, int target) = Tally(entity.world);
        counter.ArtifactCount = NumberText.Fraction(found, target);
    });

    /// <summary>The artifacts still to be found: those in the open, those still buried, then those in closed chests.</summary>
    public List<Vector3> GetArtifactPositions()
    {
        List<Vector3> positions = [];
        AppendPositions(Q().Include<ItemArtifactComp>(), positions);
        foreach (int id in artifactIds)
        {
            if (Get<AreaSystem>().allOresMap.TryGetValue(id, out ZoneItemSpawnData? buried)) positions.Add(buried.position);
        }

        AppendPositions(Q().Include<ChestArtifactComp, InteractionComp>(), positions);
        return positions;
    }

    private static void AppendPositions(Filter entities, List<Vector3> positions)
    {
        if (entities.IsEmpty()) return;
        foreach (Entity entity in entities.GetEntities()) positions.Add(entity.GetTransform().Position);
    }
}
