/*
 * Turns a level into the top-level objects of its scene. Build hands them out in turn, making some
 * through the private methods here and the rest through builders such as Landscape, Underground
 * and PlayerRig. Prepare reads the same soil colours that Pit later needs for its terrain layers,
 * and both get their soils from SoilsOf. The shops and the frame collide through plain boxes made
 * by Block, on layers that decide what the hook, the player and the interaction's ray meet.
 */
using static Content.Authoring;

namespace Content;

/// <summary>Turns a level's description into its scene.</summary>
public static class LevelBuilder
{
    /// <summary>
    /// A fixed angle, not worked out from the spawn, so a spawn on another side of the pit needs
    /// another value here.
    /// </summary>
    private const float FacingThePit = 90;

    /// <summary>Paints the level's ground, which is most of the build's time, on whichever thread calls.</summary>
    public static void Prepare(Level level) => Parallel.ForEach(SoilsOf(level), soil => _ = soil.BaseColor);

    /// <summary>
    /// An iterator, so each object is made only when the caller asks for the next one. Ignoring the
    /// result builds nothing, and enumerating it twice builds everything twice.
    /// </summary>
    public static IEnumerable<SceneObject> Build(Level level)
    {
        yield return Landscape.Build(level.theme, level.pitWidth);
        yield return Controller(level);
        yield return Pit(level);
        yield return Frame(level);
        // The market is turned half round and the workshop isn't; TutorialOf counts on this when
        // it places the arrows.
        yield return Base(MarketStall.Create(), MarketStall.Solid, MarketPopup.Template).Posed(level.Market, new(0, 180, 0));
        yield return Base(Workshop.Create(), Workshop.Solid, WorkshopPopup.Template).Posed(level.Workshop);
        yield return Underground.Build(level);
        yield return new SceneObject("SpawnPoint").Posed(level.Spawn)
            .AsEntity(new SpawnPointSerialized { component = new() { energyRespawnMultiplier = Tuning.RespawnShareOfTank } });
        yield return PlayerRig.Body(level.Spawn);
        yield return PlayerRig.View(level.Spawn, FacingThePit);
        yield return PlayerRig.CaptureControls();
        if (level.HasTutorial) yield return TutorialOf(level);
    }

    private static SceneObject Controller(Level level)
    {
        // One instance serves both as a behaviour on the level's object and as the controller's
        // reference, so the two can't disagree.
        var prefabs = new PrefabReferences
        {
            levelComplete = LevelEndScreens.Complete,
            levelFailed = LevelEndScreens.Failed,
            levelCompleteSoundEntityPrefab = Sounds.Complete,
            levelFailedSoundEntityPrefab = Sounds.Fail,
            gameUI = Hud.Template,
            notificationUIEntityPrefab = Notifications.Template,
        };
        // Each ore goes in whether or not the level holds it, but artifacts, coins, bombs and
        // energy come only from what is buried or in chests. Meadow, which has no rewards,
        // therefore lists just the ores and its two artifacts. Duplicates stay: Canyon's two
        // buried scarabs make two entries. An item that a level hands out in some other way has to
        // be added here.
        List<ItemDataScriptable> items =
        [
            .. Enum.GetValues<Ore>().Select(Items.Of),
            .. level.Buried.Select(buried => Items.Of(buried.Artifact)),
            .. level.Caves.SelectMany(cave => cave.Rewards).Concat(level.Rooms.SelectMany(room => room.Rewards)).Select(reward => reward.item),
        ];
        return new SceneObject("Level")
            .With(prefabs, new LevelController { prefabReferences = prefabs })
            .With(new LevelSettingsMono { levelSettings = new() { artifactTargetCount = level.artifacts } })
            .AsEntity(new ItemLookupSerialized { component = new() { itemDatas = items } });
    }

    private static SceneObject Pit(Level level)
    {
        // The terrain is drawn with this material and the area gets the same instance as its
        // digMaterial, so a change to it shows in both.
        var material = new Material(Shader.Ground) { Name = "Ground" };
        // The terrain's layers and the clod templates are both made from this array, so a layer
        // and its clods share an index.
        Soil[] soils = SoilsOf(level);
        var terrain = new Terrain
        {
            Size = new Vector3(level.pitWidth, level.Depth, level.pitWidth),
            Layers = [.. soils.Select(soil => new TerrainLayer(soil.BaseColor, soil.Normal))],
            Material = material,
            DetailMesh = level.theme.Tuft,
            DetailMaterial = Materials.Matte,
        };
        // The journal and the dig master must hold this same carver, which is tied to the terrain
        // above.
        var carver = new TerrainCarver { Terrain = terrain };
        var area = new AreaComp { areaBounds = Bounds.OfSize(Vector3.Zero, terrain.Size), digMaterial = material };
        return new SceneObject("Pit").WithChildren(
        [
            new SceneObject("Terrain").With(terrain)
                .AsEntity(new TerrainSerialized { component = new() { terrain = terrain, layerParticlesPrefabs = [.. soils.Select(Finds.ClodsOf)] } }),
            new SceneObject("Carver").With(carver, new TerrainJournalMono { carver = carver })
                .AsEntity(new DigMasterSerialized { component = new() { carver = carver } }),
            new SceneObject("Area").Posed(level.Middle).AsEntity(new AreaSerialized { component = area }),
            Bedrock.Floor(level.pitWidth).Posed(level.Middle with { Y = -level.Depth }),
            .. new FindPlacement(level).BuildZones(),
        ]);
    }

    /// <summary>
    /// The surface comes first, so the zone at index 0 is layer 1. A soil used twice is listed
    /// twice, which keeps the indexes in step with the zones.
    /// </summary>
    private static Soil[] SoilsOf(Level level) => [level.theme.Surface, .. level.Zones.Select(zone => zone.Soil)];

    // The hook catches anywhere on the net, which reaches past the pit's edge; the player passes through it.
    private static SceneObject Frame(Level level)
    {
        // How far the posts' centres lie from the middle along X and Z. The net's box is one
        // PostWidth wider than the span between them, so its edges end flush with the posts' outer
        // faces.
        float corner = level.pitWidth / 2 + Gantry.PostMargin;
        var post = new Vector3(Gantry.PostWidth, Gantry.Height, Gantry.PostWidth);
        return Gantry.Create(level.pitWidth).Posed(level.Middle).WithChildren(
        [
            Block(LayerC.HookLayer, Vector3.UnitY * Gantry.Height, new Vector3(2 * corner + Gantry.PostWidth, 0.2f, 2 * corner + Gantry.PostWidth)),
            .. from x in new[] { -corner, corner }
               from z in new[] { -corner, corner }
               select Block(LayerC.EnvironmentLayer, new Vector3(x, Gantry.Height / 2, z), post),
        ]);
    }

    /// <summary>
    /// Measured from the building's foot. It has to stay above the top of each building's solid
    /// box, or the cap's height would be zero or negative.
    /// </summary>
    private const float RoofCapTop = 9;

    // The tutorial switches the usable box off, so the building has a solid one of its own around it. The interaction's ray
    // passes through the solid box, which is on a layer that it doesn't look at.
    private static SceneObject Base(SceneObject building, Bounds solid, Template popup)
    {
        var size = new Vector3(4.84f, 3.44f, 2.54f);
        // Raised by half its height, 1.72, so that it stands on the building's foot and doesn't
        // sink halfway below it.
        SceneObject usable = Block(LayerC.InteractibleLayer, Vector3.UnitY * size.Y / 2, size);
        // The hook's jump rises above the roofs; a cap that the hook can't catch keeps the player from landing on one.
        Vector3 capFoot = solid.Center with { Y = solid.Max.Y }, capSize = solid.Size with { Y = RoofCapTop - solid.Max.Y };
        // The cap fills the space from the roof to RoofCapTop: a roof at 4 gives a cap 5 high,
        // centred at 6.5.
        SceneObject cap = Block(LayerC.DefaultLayer, capFoot + Vector3.UnitY * capSize.Y / 2, capSize);
        return building.WithChildren(usable, Block(LayerC.EnvironmentLayer, solid.Center, solid.Size), cap).AsEntity(
            new InteractionSerialized(),
            new BaseSerialized { component = new() { basePopupEntityPrefab = popup, _collider = usable.Get<Collider>() } });
    }

    private static SceneObject TutorialOf(Level level)
    {
        // Low and small enough that from across the yard and at the counter alike they point at it, clear of the sign.
        Vector3 overTheCounter = new(0, 1.4f, 2.1f);
        const float AtAShop = 0.7f;
        // In the market's line "with" binds tighter than the plus, so only the offset's Z is
        // flipped. That arrow stands at Z -2.1 from the market, which is turned round, and the
        // other at +2.1 from the workshop.
        return Tutorial.Build(
            moveArrow: Marker(level.Middle + new Vector3(0.5f, 0, -1)).WithChildren(MarkerModels.Ring()),
            sellArrow: Marker(level.Market + overTheCounter with { Z = -overTheCounter.Z }, AtAShop),
            upgradeArrow: Marker(level.Workshop + overTheCounter, AtAShop),
            freeFind: Finds.Of(Ore.Coal),
            minEnergyAllowed: Tuning.TutorialEnergyFloor,
            freeDigCount: 1,
            targetDistance: 1.3f,
            upgradeLevelType: LevelType.DigTool);

        static SceneObject Marker(Vector3 position, float size = 1)
        {
            // The scale goes on the arrow and not on the marker, so that other children of the
            // marker, such as the ring, keep their own size.
            SceneObject arrow = MarkerModels.Arrow();
            arrow.Transform.LocalScale = new Vector3(size);
            return new SceneObject("Marker").Posed(position).WithChildren(arrow);
        }
    }
}
