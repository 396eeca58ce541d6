/*
 * Follows finds from solid ground to the bag: how their state is judged, when a cut makes them
 * appear, and how they fall and are collected once free. The tests take a find's place and id from
 * the AreaSystem's map, carve around that place, run the host and look the entity up again by its
 * id. Collected finds are then checked in the record, in one case across restarts too.
 */
namespace Game.Tests;

public sealed class BurialTests : LevelFixture
{
    public BurialTests() => Start();

    [Fact]
    public void A_find_is_buried_in_solid_ground_revealed_at_a_surface_and_free_in_the_open()
    {
        // The hole spans heights -1.5 to -4.5 under a surface at 0, so the list below passes down
        // through air, surface, solid ground, the hole's roof, its open middle, its floor and
        // solid ground again.
        Carve(new Vector3(2, -3, 8), 1.5f);
        (float Height, ItemBuriedState State)[] fromTheTop =
        [
            (0.3f, ItemBuriedState.AboveGround), (0, ItemBuriedState.Revealed), (-0.7f, ItemBuriedState.Buried),
            (-1.5f, ItemBuriedState.Revealed), (-3, ItemBuriedState.AboveGround), (-4.5f, ItemBuriedState.Revealed),
            (-6, ItemBuriedState.Buried),
        ];
        Assert.All(fromTheTop, test =>
        {
            Assert.Equal(test.State, StateAt(test.Height, before: ItemBuriedState.Buried));
            // The earlier state matters: a find that was once above ground stays so at each of
            // these heights, even inside solid ground.
            Assert.Equal(ItemBuriedState.AboveGround, StateAt(test.Height, before: ItemBuriedState.AboveGround));
        });

        static ItemBuriedState StateAt(float height, ItemBuriedState before) => DigItemSystem.GetItemState(
            new Vector3(2, height, 8), Quaternion.Identity, Bounds.OfSize(default, new Vector3(0.4f)), before);
    }

    [Fact]
    public void A_find_appears_when_a_cut_reaches_it_stays_put_until_freed_and_never_comes_back()
    {
        ZoneItemSpawnData artifact = Game.System<AreaSystem>().allOresMap.Values.First(find => find.itemType == ItemType.Artifact);
        // A cut of radius 1 centred one unit higher only just reaches the find's centre, which
        // reveals it and leaves it held from below.
        Carve(artifact.position + Vector3.UnitY, 1);
        Host.Run(2);
        Entity find = Assert.Single(InTheWorld());
        Assert.Equal(ItemBuriedState.Revealed, find.GetComponent<ItemStateComp>().buriedState);
        Assert.Equal(artifact.position, find.GetTransform().Position);
        Assert.Single(Game.System<ArtifactSystem>().GetArtifactPositions(), artifact.position);

        // A find that was revealed but not collected is there again after the restart.
        Game.Restart();
        find = Assert.Single(InTheWorld());
        Carve(artifact.position, 1.2f);
        // Stops just short of the collecting delay, while the find still exists and its fall can
        // be measured; the 0.3 s after that carry it past the delay.
        Host.Run(find.GetComponent<CollectibleComp>().freeCollectDelay - 0.1f);
        Assert.True(find.GetTransform().Position.Y < artifact.position.Y - 0.1f);
        Host.Run(0.3f);
        Assert.Single(Record.areaData.artifactsFound);
        Assert.Contains(Host.Messages, message => message.Contains("artifect_found:1"));

        Game.Restart();
        Assert.Empty(InTheWorld());
        Assert.DoesNotContain(artifact.position, Game.System<ArtifactSystem>().GetArtifactPositions());
        Assert.Equal($"1/{Game.Level.artifacts}", Game.The<ArtifactUIComp>().ArtifactCount);

        // Evaluated anew at each call, so it sees the entities of the level as it stands after a
        // restart.
        IEnumerable<Entity> InTheWorld() =>
            Game.All<ItemStateComp>().Where(one => one.GetComponent<ItemIdComp>().itemAreaId == artifact.id);
    }

    [Fact]
    public void An_ore_that_digs_around_it_leave_hanging_falls_and_is_carried_without_another_stroke()
    {
        ZoneItemSpawnData ore = Game.System<AreaSystem>().allOresMap.Values
            .First(find => find.itemType == ItemType.Ore && find.position.Y is < -2 and > -5);
        // The shaft runs beside the ore and 1.5 below it. At 0.65 to the side with a radius of 0.6
        // it passes 0.05 from the ore's centre, so the ore is laid bare on one side and still held
        // on the other.
        for (float depth = 0; depth > ore.position.Y - 1.5f; depth -= 0.3f) Carve(ore.position with { X = ore.position.X + 0.65f, Y = depth }, 0.6f);
        Host.Run(0.5f);
        Entity find = Assert.Single(Game.All<ItemStateComp>(), one => one.GetComponent<ItemIdComp>().itemAreaId == ore.id);
        Assert.Equal(ItemBuriedState.Revealed, find.GetComponent<ItemStateComp>().buriedState);

        // Strokes all round it, through the carver's own queue as a dig tool's go, leave only the ore's core.
        IEnumerable<Vector3> around =
            from x in new[] { -1, 0, 1 }
            from y in new[] { -1, 0, 1 }
            from z in new[] { -1, 0, 1 }
            where (x, y, z) != (0, 0, 0)
            select Vector3.Normalize(new Vector3(x, y, z));
        // There are 26 directions, the 27 combinations less the middle. Each stroke is centred
        // 0.75 away and reaches 0.5, which leaves about 0.25 of ground around the ore's centre.
        foreach (Vector3 side in around) Assert.True(Game.System<DigSystem>().RegisterDig(ore.position + 0.75f * side, 0.5f, CarveRequest.FullStrength, 1));
        // The strokes are only queued above, so the state means nothing until the carver has
        // worked them off.
        Host.RunUntil(() => !Game.The<DigMasterComp>().carver.IsBusy);
        Assert.Equal(ItemBuriedState.AboveGround, find.GetComponent<ItemStateComp>().buriedState);

        Host.Run(find.GetComponent<CollectibleComp>().freeCollectDelay - 0.1f);
        Assert.True(find.GetTransform().Position.Y < ore.position.Y - 0.1f);
        Host.Run(0.3f);
        Assert.False(find.IsAlive());
        Assert.Contains(ore.id, Record.areaData.mined);
        // The strokes may free other ores nearby, so the number carried has a range and not one
        // value.
        Assert.InRange(Game.Carried, 1, Record.areaData.mined.Count);
    }

    [Fact]
    public void An_ore_that_the_wall_holds_only_by_its_edge_falls_out_of_it()
    {
        ZoneItemSpawnData ore = Game.System<AreaSystem>().allOresMap.Values
            .First(find => find.itemType == ItemType.Ore && find.position.Y is < -3 and > -6);
        const float Room = 1.5f, WallToCentre = 0.17f;
        // The sphere is centred 1.33 to the side and has a radius of 1.5, so its far wall lies
        // 0.17 beyond the ore's centre: the centre is in the open and only the back of the rock is
        // in the ground.
        Carve(ore.position + new Vector3(Room - WallToCentre, 0, 0), Room);
        Host.Run(0.2f);

        Entity find = Assert.Single(Game.All<ItemStateComp>(), one => one.GetComponent<ItemIdComp>().itemAreaId == ore.id);
        MeshFilter rock = find.GetComponent<ItemStateComp>().itemMeshFilter;
        Vector3 drawn = rock.Mesh!.Bounds.Extents * rock.Transform.LocalScale;
        // Guards the setup: unless the rock's smallest half size exceeds 0.17 with some margin, a
        // rock lying that way would hang free and the test would prove nothing about the wall's
        // hold.
        Assert.True(MathF.Min(drawn.X, MathF.Min(drawn.Y, drawn.Z)) > WallToCentre + 0.04f, "the wall cuts into the rock however it lies");
        Host.Run(find.GetComponent<CollectibleComp>().freeCollectDelay + 0.3f);
        Assert.False(find.IsAlive());
        Assert.Contains(ore.id, Record.areaData.mined);
    }
}
