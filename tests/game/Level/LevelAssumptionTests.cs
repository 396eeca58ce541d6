/*
 * Starts each level in turn and checks its data against limits that the game's code relies on. One
 * theory loads the level, plays two seconds and then calls the checks one after another on that
 * same running level. The properties read the live components anew at each use, while the small
 * static helpers look into templates that have not been instantiated.
 */
namespace Game.Tests;

/// <summary>What the game's code takes for granted of a level, checked on each level as it was loaded.</summary>
public sealed class LevelAssumptionTests : LevelFixture
{
    /// <summary>
    /// Built from the level list, so a level added there is checked without a change here.
    /// </summary>
    public static TheoryData<int> LevelNumbers => [.. Enumerable.Range(1, Levels.All.Count)];

    private Vector3 Size => Game.The<TerrainComp>().terrain.Size;

    private ZoneComp[] Zones => ZoneTexture.ZonesFromTheTop(World);

    private ZoneItemSpawnData[] PlacedFinds => [.. Zones.SelectMany(zone => zone.itemsToSpawn)];

    private ChestComp[] Chests => [.. Game.All<ChestComp>().Select(chest => chest.GetComponent<ChestComp>())];

    [Theory]
    [MemberData(nameof(LevelNumbers))]
    public void A_level_is_what_the_code_assumes(int levelNo)
    {
        Start(levelNo);
        Host.Run(2);

        ThePitIsSquareAndItsZonesFillIt();
        IdsAreUnique();
        FindsLieBuriedAndApart();
        ItHoldsEnoughArtifactsAndDefinesEveryItem();
        ThePlayerStartsOnFirmGroundWithEnergyToDig();
        TheRadarsWidestRingCoversItsBox();
        OnlyTheSettingsPause();
        ANotificationCardOutlivesHalfItsReveal();
    }

    /// <summary>
    /// Read from the template's serialized component, since a find still buried has no entity to
    /// ask.
    /// </summary>
    private static Bounds RevealBox(ZoneItemSpawnData find) =>
        find.oreEntityPrefab.Root.Get<ItemStateSerialized>().component.ItemRevealBounds();

    private static float Radius(ZoneItemSpawnData find) => find.oreEntityPrefab.Root.Get<SphereCollider>().Radius;

    /// <summary>
    /// Inactive children are searched too, or a pause component on a hidden part of a popup would
    /// be missed.
    /// </summary>
    private static bool Pauses(Template template) =>
        template.Root.FindInChildren<PauseSerialized>(includeInactive: true) is not null;

    private void ThePitIsSquareAndItsZonesFillIt()
    {
        // The pit's corner must lie at zero in X and Z; its height is left out of the comparison.
        Assert.Equal(Vector3.Zero, Game.The<TerrainComp>().terrain.Transform.Position.VorSetY(0));
        Assert.Equal(Size.X, Size.Z);
        Assert.True(Size.Y >= Size.X);
        Assert.Equal(Size.Y, Zones.Sum(zone => zone.depth));

        float top = 0;
        foreach (ZoneComp zone in Zones)
        {
            // Layer 0 is not allowed for a zone, and the highest is 3 or the last layer there is:
            // with 3 layers the range is 1 to 2.
            Assert.InRange(zone.terrainLayerIdx, 1, Math.Min(3, Game.The<TerrainComp>().layerCount - 1));
            // Probes a centimetre inside both ends. A zone 5 deep that starts at 10 is probed at
            // 10.01 and 14.99, and both must give its own list of finds.
            foreach (float depth in new[] { top + 0.01f, top + zone.depth - 0.01f })
            {
                Assert.Same(zone.itemsToSpawn, ZoneComp.At(World, new Vector3(0, -depth, 0))?.itemsToSpawn);
            }

            top += zone.depth;
        }
    }

    private void IdsAreUnique()
    {
        // Sorted, the ids must run from 1 to the number of finds, without a gap or a repeat.
        Assert.Equal(Enumerable.Range(1, PlacedFinds.Length), PlacedFinds.Select(find => find.id).Order());
        Assert.Distinct(Game.All<ChestComp>().Select(chest => chest.GetComponent<ItemIdComp>().itemId));
    }

    private void FindsLieBuriedAndApart()
    {
        Assert.Empty(Record.areaData.mined);
        // No find may have come loose during the two seconds played.
        Assert.Empty(Game.All<ItemStateComp>());

        var pit = Bounds.Between(new Vector3(0, -Size.Y, 0), Size.VorSetY(0));
        LayerMask surfaces = LayerMask.Named(LayerC.Dig, LayerC.Ground, LayerC.Structure, LayerC.Interactible);
        (Vector3 Place, float Radius)[] balls = [.. PlacedFinds.Select(find => (find.position, Radius(find)))];
        Assert.All(PlacedFinds, (find, i) =>
        {
            Assert.True(pit.Contains(find.position) && IsSolid(find.position));
            // The box is moved to the find's place and turned with it; touching a surface would
            // mean that the find is already partly exposed.
            Assert.False(Physics.TouchesBox(RevealBox(find) with { Center = find.position }, find.rotation, surfaces));
            // Compares with earlier finds only, which still covers every pair once. Two balls may
            // touch but not overlap.
            Assert.DoesNotContain(
                balls[..i], other => Vector3.Distance(other.Place, find.position) < other.Radius + balls[i].Radius);
        });
    }

    private void ItHoldsEnoughArtifactsAndDefinesEveryItem()
    {
        Reward[] rewards = [.. Chests.SelectMany(chest => chest.rewards)];
        // A placed artifact counts once, a chest reward by its amount.
        int artifacts = PlacedFinds.Count(find => find.itemType == ItemType.Artifact)
            + rewards.Where(reward => reward.item.itemType == ItemType.Artifact).Sum(reward => reward.amount);
        Assert.InRange(World.Injected<LevelSettings>().artifactTargetCount, 1, artifacts);

        IEnumerable<string> ids = PlacedFinds.Select(find => find.oreEntityPrefab.Root.Get<ItemIdSerialized>().component.itemId);
        Assert.All(ids.Union(rewards.Select(reward => reward.item.id)), id =>
        {
            Assert.True(World.Injected<ItemLookUp>().GetItemData(id, out ItemDataScriptable? item));
            // Ores must sell for something and all other items for nothing.
            Assert.Equal(item.itemType == ItemType.Ore, InventorySystem.SellValue(id, 1) > 0);
        });
    }

    private void ThePlayerStartsOnFirmGroundWithEnergyToDig()
    {
        var down = new Ray(Game.Eye, -Vector3.UnitY);
        // The ray reaches 0.1 further than the eye height, so the ground may lie at most that far
        // below the feet.
        Assert.True(Physics.Raycast(down, PlayerRig.EyeHeight + 0.1f, LayerMask.Named(LayerC.Ground), out _));
        float dig = Game.All<DiggerToolComp>().Single().GetComponent<EnergyCostComp>().energyCost;
        // A respawn must leave energy for at least five digs and may not exceed the maximum.
        Assert.InRange(Game.The<SpawnPointComp>().energyRespawnMultiplier * Game.MaxEnergy, 5 * dig, Game.MaxEnergy);
    }

    private void TheRadarsWidestRingCoversItsBox()
    {
        RadarComp radar = Game.The<RadarComp>();
        // The vector runs to the box's farthest corner. A radar size of 6 and a distance of 4 give
        // (3, 3, 4), so a ring of about 5.83 is needed.
        Assert.True(radar.haloDistances.Max() >= new Vector3(radar.radarSize / 2, radar.radarSize / 2, radar.maxDistance).Length());
        Assert.True(radar.radarSoundFrequency.Length >= radar.haloDistances.Length);
    }

    private void OnlyTheSettingsPause()
    {
        PrefabReferences prefabs = World.Injected<PrefabReferences>();
        Template[] others =
        [
            prefabs.gameUI, prefabs.levelComplete, prefabs.levelFailed, .. Chests.Select(chest => chest.chestPopup),
            .. Game.All<BaseComp>().Select(station => station.GetComponent<BaseComp>().basePopupEntityPrefab),
        ];
        Assert.DoesNotContain(others, Pauses);
        Assert.True(Pauses(Game.The<SettingsUIComp>().settingsPopupEntityPrefab));
    }

    private void ANotificationCardOutlivesHalfItsReveal()
    {
        Game.System<NotificationSystem>().CreateNotificationInfo("Hello", null);
        Host.Step();
        Entity card = Game.All<NotificationCardComp>().Single();
        // Stops when the card is gone or just past half its reveal; the assertion after it tells
        // which came first.
        Host.RunUntil(() => !card.IsAlive() || card.GetComponent<AnimatorComp>().animator.Status().NormalizedTime > 0.55f);
        Assert.True(card.IsAlive());
    }
}
