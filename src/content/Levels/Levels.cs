/*
 * Describes the six levels as data, which LevelBuilder and Underground turn into scenes. In each
 * level the artifacts figure equals the buried artifacts plus the Treasure rewards in its caves
 * and rooms, and LevelBuilder makes it the level's target. The target therefore takes all of them,
 * and the figure has to change whenever one is added or removed. The depths of caves and rooms
 * stay below the sum of the zones' first figures. The short methods at the end make the rewards
 * that go into the chests.
 */
using static Content.Ore;

namespace Content;

/// <summary>The levels, in the order they are played. After the last, the last two come round again.</summary>
public static class Levels
{
    /// <summary>
    /// The one level that sets HasTutorial, which makes LevelBuilder add the tutorial. Its cave has
    /// no rewards, so Underground gives it neither pillar nor chest, and the two buried artifacts
    /// alone make up the target of 2. The zones add up to 12, and the cave lies at 7.5.
    /// </summary>
    public static readonly Level Meadow = new(Theme.Meadow, pitWidth: 10, artifacts: 2)
    {
        HasTutorial = true,
        Zones =
        [
            // Rich enough that a newcomer's first strokes away from the tutorial's spot still turn up ore.
            new(4, Soil.Loam, 1.0f, (Stone, 34), (Coal, 28)),
            new(4, Soil.Clay, 0.9f, (Stone, 14), (Coal, 34), (Bronze, 26)),
            new(4, Soil.Gravel, 0.8f, (Coal, 16), (Bronze, 32), (Iron, 20)),
        ],
        Buried = [(Artifact.Chalice, 4.5f), (Artifact.Crown, 10.5f)],
        Caves = [new(6.5f, Depth: 7.5f, 3.5f, Radius: 2)],
    };

    /// <summary>
    /// Two buried scarabs and the tomb's sun disc make the target of 3. C# allows a named argument
    /// such as Depth ahead of unnamed ones only in its own position, so the figures of a cave or
    /// room can't be reordered.
    /// </summary>
    public static readonly Level Canyon = new(Theme.Canyon, pitWidth: 12, artifacts: 3)
    {
        Zones =
        [
            new(5, Soil.Sandstone, 1.0f, (Stone, 30), (Coal, 34), (Bronze, 14)),
            new(6, Soil.RedRock, 0.9f, (Coal, 34), (Bronze, 42), (Iron, 24)),
            new(6, Soil.Limestone, 0.8f, (Bronze, 30), (Iron, 42), (Silver, 22)),
        ],
        Buried = [(Artifact.Scarab, 6), (Artifact.Scarab, 12)],
        Caves = [new(4, Depth: 7, 8, Radius: 2.3f, Coins(40), Bombs(2))],
        Rooms = [new(RoomStyle.Tomb, Wall.East, Along: 1.5f, Depth: 15.5f, Treasure(Artifact.SunDisc), Energy(30))],
    };

    /// <summary>
    /// Two buried helms and the vault's star make the target of 3. Both caves have rewards, so
    /// their chests are numbered 1 and 2 in this order, and swapping the caves would swap the
    /// chests' ids.
    /// </summary>
    public static readonly Level Tundra = new(Theme.Tundra, pitWidth: 12, artifacts: 3)
    {
        Zones =
        [
            new(6, Soil.Permafrost, 1.0f, (Stone, 24), (Coal, 46), (Bronze, 26)),
            new(8, Soil.BlueIce, 0.88f, (Bronze, 52), (Iron, 52), (Silver, 28)),
            new(8, Soil.Slate, 0.78f, (Iron, 40), (Silver, 56), (Gold, 30)),
        ],
        Buried = [(Artifact.HornedHelm, 9), (Artifact.HornedHelm, 20.5f)],
        Caves = [new(8, Depth: 6.5f, 4, Radius: 2.3f, Ores(Silver, 3), Energy(30)), new(4, Depth: 12.5f, 8, Radius: 2.4f, Coins(90), Bombs(2))],
        Rooms = [new(RoomStyle.CrystalVault, Wall.South, Along: -1, Depth: 18, Treasure(Artifact.FrostStar), Coins(60))],
    };

    /// <summary>
    /// The mask is listed twice, in the second cave and in the tomb; with the two buried frogs that
    /// makes 4.
    /// </summary>
    public static readonly Level Jungle = new(Theme.Jungle, pitWidth: 14, artifacts: 4)
    {
        Zones =
        [
            new(8, Soil.Peat, 1.0f, (Stone, 36), (Coal, 80), (Bronze, 60)),
            new(10, Soil.Clay, 0.87f, (Bronze, 70), (Iron, 90), (Silver, 62)),
            new(10, Soil.Greenstone, 0.76f, (Silver, 90), (Gold, 90), (Emerald, 28)),
        ],
        Buried = [(Artifact.GoldenFrog, 8), (Artifact.GoldenFrog, 26)],
        Caves = [new(4, Depth: 7, 4.5f, Radius: 2.3f, Coins(60), Bombs(1)), new(10, Depth: 21, 9.5f, Radius: 2.6f, Treasure(Artifact.JadeMask), Energy(50))],
        Rooms = [new(RoomStyle.Tomb, Wall.North, Along: -2.5f, Depth: 15, Treasure(Artifact.JadeMask), Ores(Gold, 3))],
    };

    /// <summary>
    /// Three artifacts are buried, and the second cave and the gallery hold one each, which makes
    /// 5. The first cave and the vault hold none, so their contents can change without touching the
    /// target.
    /// </summary>
    public static readonly Level Shore = new(Theme.Shore, pitWidth: 14, artifacts: 5)
    {
        Zones =
        [
            new(10, Soil.Sandstone, 1.0f, (Stone, 40), (Coal, 90), (Bronze, 90)),
            new(12, Soil.Slate, 0.85f, (Iron, 110), (Silver, 110), (Gold, 46)),
            new(12, Soil.CrystalRock, 0.74f, (Silver, 90), (Gold, 110), (Diamond, 56)),
        ],
        Buried = [(Artifact.GreatPearl, 9), (Artifact.Anchor, 20), (Artifact.GreatPearl, 32)],
        Caves = [new(10, Depth: 8, 10, Radius: 2.4f, Coins(80), Energy(40)), new(4.5f, Depth: 25, 4.5f, Radius: 2.6f, Treasure(Artifact.GreatPearl), Bombs(2))],
        Rooms =
        [
            new(RoomStyle.MineGallery, Wall.West, Along: 2, Depth: 15, Treasure(Artifact.Anchor), Bombs(3)),
            new(RoomStyle.CrystalVault, Wall.East, Along: 2.5f, Depth: 29, Ores(Diamond, 4), Coins(150)),
        ],
    };

    /// <summary>
    /// Three buried artifacts, the egg in the third cave and a blade in each room make 6. The
    /// vault, at 38.5, lies only 1.5 above the zones' sum of 40, so thinning a zone means checking
    /// it again.
    /// </summary>
    public static readonly Level Caldera = new(Theme.Caldera, pitWidth: 16, artifacts: 6)
    {
        Zones =
        [
            new(12, Soil.Gravel, 1.0f, (Coal, 130), (Bronze, 130), (Iron, 80)),
            new(14, Soil.Basalt, 0.84f, (Iron, 130), (Silver, 160), (Gold, 110)),
            new(14, Soil.MagmaRock, 0.72f, (Gold, 190), (Diamond, 130), (Emerald, 70)),
        ],
        Buried = [(Artifact.DragonEgg, 10), (Artifact.EmberBlade, 22), (Artifact.DragonEgg, 33)],
        Caves =
        [
            new(4.5f, Depth: 8, 11.5f, Radius: 2.4f, Coins(90), Bombs(2)),
            new(11.5f, Depth: 18, 11, Radius: 2.6f, Ores(Gold, 4), Energy(60)),
            new(5, Depth: 28, 4.5f, Radius: 2.8f, Treasure(Artifact.DragonEgg), Bombs(3)),
        ],
        Rooms =
        [
            new(RoomStyle.MineGallery, Wall.South, Along: -3, Depth: 16, Treasure(Artifact.EmberBlade), Coins(120)),
            new(RoomStyle.CrystalVault, Wall.East, Along: 2, Depth: 38.5f, Treasure(Artifact.EmberBlade), Ores(Emerald, 3)),
        ],
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below the levels;
    /// above them it would be filled with nulls.
    /// </summary>
    public static readonly IReadOnlyList<Level> All = [Meadow, Canyon, Tundra, Jungle, Shore, Caldera];

    /// <summary>
    /// An item given as a reward needs no listing elsewhere, since LevelBuilder gathers the rewards
    /// of caves and rooms into the level's item lookup.
    /// </summary>
    private static Reward Coins(int amount) => new() { item = Items.Coins, amount = amount };

    private static Reward Bombs(int amount) => new() { item = Items.Bombs, amount = amount };

    private static Reward Energy(int amount) => new() { item = Items.Energy, amount = amount };

    private static Reward Ores(Ore ore, int amount) => new() { item = Items.Of(ore), amount = amount };

    /// <summary>
    /// The amount is fixed at 1, so each use adds exactly one to the count that the level's
    /// artifacts figure has to match.
    /// </summary>
    private static Reward Treasure(Artifact artifact) => new() { item = Items.Of(artifact), amount = 1 };
}
