/*
 * Builds one object that holds the level's cave makers, a pillar with a chest for each cave that
 * has rewards, and each room with its walls and chest. Shrine and Structure place their chests in
 * their own local space, so a chest turns with its pillar or room. Chest ids are made in Build
 * from the level's scene path and a running number.
 */
using static Content.Authoring;
using static Content.Solids;

namespace Content;

/// <summary>Builds what waits below the surface: caves, rooms and their chests.</summary>
public static class Underground
{
    /// <summary>
    /// The floor, ceiling, back and sides lie outside the room's size by this much; the front
    /// reaches inwards by half of it.
    /// </summary>
    private const float WallThickness = 0.4f;

    /// <summary>
    /// Caves are numbered after those without rewards are dropped, so giving an earlier cave its
    /// first reward shifts the ids of the later ones. The words "cave" and "room" keep the two
    /// series apart.
    /// </summary>
    public static SceneObject Build(Level level) => new SceneObject("Underground").WithChildren(
    [
        .. level.Hollows.Select(CaveMaker),
        .. level.Caves.Where(cave => cave.Rewards.Length > 0).Select((cave, i) => Shrine(level, cave, $"{level.ScenePath}/cave {i + 1}")),
        .. level.Rooms.Select((room, i) => Structure(level, room, $"{level.ScenePath}/room {i + 1}")),
    ]);

    private static SceneObject CaveMaker(Hollow hollow)
    {
        SceneObject maker = new SceneObject("Cave").Posed(hollow.Centre);
        return maker.AsEntity(new CaveMakerSerialized { component = new() { center = maker.Transform, radius = hollow.Radius } });
    }

    private static SceneObject Shrine(Level level, Cave cave, string chestId)
    {
        // The floor's Y is negative, so this is the distance from the cave's floor down to the
        // pit's bottom. The pillar reaches all the way, so digging under the cave doesn't leave
        // the chest hanging.
        float height = level.Depth + cave.Floor.Y;
        // Rounded up so that the drums cover the whole height: 8 / 1.5 gives 6 drums, whose 9
        // reach 1 below the bottom. The collider below stops at exactly 8.
        int drums = (int)MathF.Ceiling(height / 1.5f);
        Shape drum = Lathe(Paints.Granite, 8, (0.74f, 0), (Cave.PillarRadius, 0.08f), (Cave.PillarRadius, 1.42f), (0.74f, 1.5f));
        // Drum i has its foot at -1.5 * (i + 1), so the first one's top is level with the cave's
        // floor. The 1.5 must match the drum's height in the profile above.
        Shape pillar = Repeat(drums, i => drum.Varied(seed: i).At(0, -1.5f * (i + 1), 0));
        Mesh solid = Cylinder(Paints.Granite, Cave.PillarRadius, height).At(0, -height, 0).ToMesh();
        // Only the heading is kept, so the pillar stays upright. A cave right at the pit's middle
        // would give no direction.
        float towardsTheMiddle = Rotations.Looking(level.Middle - cave.Centre.VorSetY(0)).ToEuler().Y;
        return pillar.ToObject("Pillar", ShadowCasting.Off)
            .OnLayer(LayerC.StructureLayer)
            .With(new MeshCollider { Mesh = solid })
            .Posed(cave.Floor, new(0, towardsTheMiddle, 0))
            .WithChildren(Chest(chestId, cave.Rewards).Posed(new(0, 0, -0.12f)), GearModels.Lantern(lightRange: 6).Posed(new(0.42f, 0, 0.48f)));
    }

    private static SceneObject Structure(Level level, Room room, string chestId)
    {
        Vector3 size = Room.Size;

        // The cut box isn't turned with the room, so it is square in plan.
        var doorway = Bounds.OfSize(Vector3.UnitY * BuriedRoom.DoorHeight / 2, new(BuriedRoom.DoorWidth, BuriedRoom.DoorHeight, BuriedRoom.DoorWidth));
        // Starts 0.5 behind the doorway, so standing on the threshold doesn't count as inside, and
        // 0.5 below the floor, so feet at floor level do.
        var inside = Bounds.Between(new(-size.X / 2, -0.5f, 0.5f), size with { X = size.X / 2 });
        // The wall's enum value is itself the angle in degrees, so renumbering Wall would turn the
        // rooms.
        return BuriedRoom.Create(room.Style, size)
            .Posed(room.ToPit(level, Vector3.Zero), new(0, (float)room.Wall, 0))
            .WithChildren([.. Walls(size), Chest(chestId, room.Rewards).Posed(new(0, 0, size.Z - 1.2f), new(0, 180, 0))])
            .AsEntity(
                new StructureCutLimitsSerialized { component = new() { cutLimits = doorway } },
                new StructureSerialized { component = new() { insideBounds = [inside] } });
    }

    private static IEnumerable<SceneObject> Walls(Vector3 size)
    {
        float side = size.X / 2, door = BuriedRoom.DoorWidth / 2;
        const float t = WallThickness;
        // In the room's own space the doorway is at Z 0 and the room runs towards +Z. The last
        // three boxes make the front: one on each side of the door and one above it, which leaves
        // the opening free.
        Bounds[] boxes =
        [
            Bounds.Between(new(-side, -t, 0), new(side, 0, size.Z)),
            Bounds.Between(new(-side, size.Y, 0), new(side, size.Y + t, size.Z)),
            Bounds.Between(new(-side, 0, size.Z), new(side, size.Y, size.Z + t)),
            Bounds.Between(new(-side - t, 0, 0), new(-side, size.Y, size.Z)),
            Bounds.Between(new(side, 0, 0), new(side + t, size.Y, size.Z)),
            Bounds.Between(new(-side, 0, 0), new(-door, size.Y, t / 2)),
            Bounds.Between(new(door, 0, 0), new(side, size.Y, t / 2)),
            Bounds.Between(new(-door, BuriedRoom.DoorHeight, 0), new(door, size.Y, t / 2)),
        ];
        return boxes.Select(box => Block(LayerC.StructureLayer, box.Center, box.Size));
    }

    private static SceneObject Chest(string id, Reward[] rewards)
    {
        SceneObject chest = ChestModel.Create();
        // The usable box stands out round the chest, so that a glance roughly its way is enough to open it.
        var usable = new BoxCollider { Center = new(0, 0.55f, 0), Size = new(1.5f, 1.1f, 1.2f) };
        return chest.OnLayer(LayerC.InteractibleLayer).With(usable).AsEntity(
            new ItemIdSerialized { component = new() { itemId = id } },
            new AnimatorSerialized { component = new() { animator = chest.Get<Animator>() } },
            new ChestSerialized { component = new() { rewards = rewards, chestPopup = ChestPopup.Template } },
            new InteractionSerialized());
    }
}
