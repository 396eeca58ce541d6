namespace Content;

/// <summary>A level as its designer describes it. Depths are metres below the surface; the pit spans 0 to its width in x and z.</summary>
/// <param name="artifacts">How many artifacts complete the level.</param>
public sealed record Level(Theme theme, float pitWidth, int artifacts)
{
    /// <summary>The strata from the top down, at most three.</summary>
    public required Zone[] Zones { get; init; }

    /// <summary>The artifacts that lie in the ground itself. Others may lie in chests.</summary>
    public (Artifact Artifact, float Depth)[] Buried { get; init; } = [];

    public Cave[] Caves { get; init; } = [];

    public Room[] Rooms { get; init; } = [];

    public bool HasTutorial { get; init; }

    public string ScenePath => $"Levels/{theme.Name}";

    public float Depth => Zones.Sum(zone => zone.Thickness);

    /// <summary>The middle of the pit's top.</summary>
    public Vector3 Middle => new(pitWidth / 2, 0, pitWidth / 2);

    public Vector3 Spawn => Middle with { X = -1.8f };

    public Vector3 Market => new(0.75f * pitWidth, 0, pitWidth + 4);

    public Vector3 Workshop => Market with { Z = -4 };

    /// <summary>Every sphere that is carved out when the level starts.</summary>
    public IEnumerable<Hollow> Hollows => Caves.SelectMany(cave => cave.Hollows).Concat(Rooms.SelectMany(room => room.Porch(this)));
}

/// <param name="Softness">Scales the width and the bite of a stroke.</param>
public sealed record Zone(float Thickness, Soil Soil, float Softness, params (Ore Ore, int Count)[] Ores);

public readonly record struct Hollow(Vector3 Centre, float Radius);

/// <summary>A cave. With rewards it holds a chest, on a pillar that reaches down to the bedrock so that it can't be undermined.</summary>
public sealed record Cave(float X, float Depth, float Z, float Radius, params Reward[] Rewards)
{
    public const float PillarRadius = 0.85f;

    public Vector3 Centre => new(X, -Depth, Z);

    public Vector3 Floor => Centre - Vector3.UnitY * Radius * 0.86f;

    /// <summary>A dome with three lower lobes, so that it doesn't look like a ball.</summary>
    public IEnumerable<Hollow> Hollows => Enumerable.Range(0, 3)
        .Select(lobe => Rotations.Euler(0, 125 * lobe + 40 * Depth, 0).Rotate(new Vector3(0, -0.2f, 0.62f)))
        .Select(offset => new Hollow(Centre + offset * Radius, Radius * 0.68f))
        .Prepend(new Hollow(Centre, Radius));
}

/// <summary>The pit's walls, each with the yaw that looks out through it.</summary>
public enum Wall { North = 0, East = 90, South = 180, West = 270 }

/// <summary>A room with a chest behind one of the pit's walls.</summary>
/// <param name="Along">How far right of the wall's middle the doorway lies.</param>
/// <param name="Depth">The depth of the floor.</param>
public sealed record Room(RoomStyle Style, Wall Wall, float Along, float Depth, params Reward[] Rewards)
{
    public static readonly Vector3 Size = new(4.5f, 3, 5);

    /// <summary>The pit's point for one given from the doorway's sill, with z into the room.</summary>
    public Vector3 ToPit(Level level, Vector3 point) =>
        level.Middle + Rotations.Euler(0, (float)Wall, 0).Rotate(new Vector3(Along, -Depth, level.pitWidth / 2) + point);

    /// <summary>The cave before the doorway, whose floor meets the sill.</summary>
    public Hollow[] Porch(Level level) =>
    [
        new(ToPit(level, new(-0.5f, 1.3f, -0.2f)), 1.55f),
        new(ToPit(level, new(0.5f, 1.3f, -0.2f)), 1.55f),
        new(ToPit(level, new(0, 1.65f, -1.6f)), 1.9f),
    ];
}
