namespace Game;

/// <summary>A round cave that is still to be carved.</summary>
public struct CaveMakerComp : IComponent
{
    public Transform center;
    public float radius;
}

public sealed class CaveMakerSerialized : SerializedComponent<CaveMakerComp>
{
    protected override void DrawMarkers() => Markers.WireSphere(component.center.Position, component.radius, new Color(1, 0, 1));
}

/// <summary>Carves the level's caves: once per run, or inside the editor at every start of the level.</summary>
public sealed class CaveSystem : SystemBase
{
    private const float CaveStrength = 50;

    private readonly List<CarveRequest> modifications = [];

    public void FrameStep()
    {
        // Completing a level clears the flag for the next one; the finished level must not set it again.
        if (world.Injected<LevelState>().state != GameState.Game) return;
        PlayerData player = PlayerData.Get();
        if (player.cavesCreated && !Application.IsEditor) return;

        modifications.Clear();
        Q().For((ref CaveMakerComp cave) => modifications.Add(new CarveRequest
        {
            Position = cave.center.Position,
            LayerIndex = ZoneComp.LayerAt(world, cave.center.Position, fallback: 0),
            Strength = CaveStrength,
            Size = new Vector3(cave.radius),
        }));
        foreach (CarveRequest cave in modifications)
        {
            Get<DigSystem>().RegisterDigInstant(cave.Position, cave.Size, cave.Strength, cave.LayerIndex);
        }

        player.cavesCreated = true;
        Q().Include<CaveMakerComp>().RemoveComponentAll<CaveMakerComp>();
    }
}
