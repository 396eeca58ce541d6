/*
 * Builds the level's world in Wake and afterwards drives the systems by explicit calls, so the
 * order of those calls decides which data a system sees in the same frame. Wake prepares the
 * scene, injects the shared records, spawns the interface and then wakes the systems. FrameStep
 * runs the interface systems first, gameplay only while the level is being played, and tweens and
 * coroutines at the end. LateStep closes the frame and resets what lasted for one frame only.
 * Moving a call can therefore delay an effect by a frame or lose it.
 */
using Vorel.Cheat;
using Vorel.DevelopmentUI;
using Vorel.Input;
using Vorel.SceneManager;
using Vorel.Tween;

namespace Game;

/// <summary>Runs a level: builds its world when it wakes, then calls every system in a fixed order, frame after frame.</summary>
[ExecutionOrder(1)]
public sealed class LevelController : Behaviour
{
    private const int EntityCapacity = 64;

    public World world = null!;
    public SystemManager sm = null!;
    /// <summary>
    /// Limits tweens and coroutines to entities with ExecuteInPauseComp while the level is paused.
    /// </summary>
    private ComponentMask pauseMask = null!;
    public required PrefabReferences prefabReferences;
    /// <summary>
    /// Counts physics steps since the last LateStep. Two steps before a frame give nFixedUpdateCall
    /// 2, and a frame without any gives 0.
    /// </summary>
    private int fixedUpdateCounter;

    /// <summary>A development switch that stops the gameplay systems.</summary>
    public bool closeSystems;

    [Cheat(Key.L)]
    public void LoadGameObjectEntities() => world.BindNewGameObjectsToEntities();

    protected override void Wake()
    {
        FingerInput.ClearFakeData();
        world = new World(EntityCapacity);
        sm = new SystemManager(world);
        pauseMask = new ComponentMask();
        pauseMask.Include<ExecuteInPauseComp>();
        Touches.MultiTouch = true;

        // These three run before InjectRecords, so they can't rely on the injected records;
        // ChestSystem reads AreaData.Get() for that reason.
        sm.Get<SettingsSystem>().PreAwake();
        sm.Get<LevelSystem>().PreAwake();
        sm.Get<ChestSystem>().PreAwake();

        Log.Info($"Number Of Entities: {GameObjectEntity.spawnedEntities.Count}");
        Log.Info($"Level Started: Level No: {CustomSceneManager.CurrentLevelNo}, Scene: {Scenes.Active.Name}");
        LoadGameObjectEntities();

        CheatManager.Add(this, scanAll: false);
        sm.onNewSystem += system => CheatManager.Add(system, scanAll: false);
        // Has to come before the first Injected call below, which throws when a record is missing.
        InjectRecords();
        CheatManager.Add(world.Injected<LevelState>(), scanAll: true);
        AddConsolePages();

        // HUD and notifications are spawned before the systems wake.
        world.Instantiate(prefabReferences.gameUI);
        world.Instantiate(prefabReferences.notificationUIEntityPrefab);
        WakeSystems();
    }

    protected override void PhysicsStep() => fixedUpdateCounter++;

    protected override void FrameStep()
    {
        LevelState level = world.Injected<LevelState>();
        level.nFixedUpdateCall = fixedUpdateCounter;

        sm.Get<OptimizationSystem>().FrameStep();
        sm.Get<CPISystem>().FrameStep();
        sm.Get<SettingsSystem>().FrameStep();
        sm.Get<UISystem>().FrameStep();
        sm.Get<LevelEndUISystem>().FrameStep();
        sm.Get<CaveSystem>().FrameStep();
        sm.Get<TutorialSystem>().FrameStep();

        // Read once, after the interface systems have stepped, so that gameplay and the mask below
        // agree for the rest of the frame.
        bool paused = level.paused;
        if (!paused)
        {
            // Once the level has ended gameplay stands still, but the coroutine that brings up the
            // end screen goes on below.
            if (level.state == GameState.Game && !closeSystems) StepGameplay();
            sm.Get<CurrencySystem>().FrameStep();
            // Checked after gameplay, so an artifact collected in this frame can complete the
            // level in this frame.
            sm.Get<LevelEndDetectionSystem>().FrameStep();
        }

        // A null mask lifts the restriction again after a pause.
        ComponentMask? mask = paused ? pauseMask : null;
        sm.Get<TweenSystem>().componentMaskThatEffectsAllQueries = mask;
        sm.Get<CoroutineSystem>().componentMaskThatEffectsAllQueries = mask;
        sm.Get<TweenSystem>().FrameStep();
        sm.Get<CoroutineSystem>().FrameStep();
        sm.Get<PauseSystem>().FrameStep();
    }

    protected override void LateStep()
    {
        fixedUpdateCounter = 0;
        sm.Get<ButtonSystem>().LateStep();
        sm.Get<FPSCameraSystem>().LateStep();
        sm.Get<SpawnSystem>().LateStep();
        // Clears the interacted flags, which the systems in FrameStep must have read by now.
        sm.Get<InteractionSystem>().LateStep();
        sm.Get<SoundSystem>().LateStep();
        sm.Get<UISystem>().LateStep();
        sm.Get<DestroySystem>().LateStep();
    }

    /// <summary>
    /// Stores the chosen level as the last unlocked one too, so the choice is saved and the
    /// continue button follows it.
    /// </summary>
    private static void ChooseLevel(int levelNo)
    {
        PlayerData.Get().lastUnlockedLevel = levelNo;
        SaveUtils.Save<PlayerData>();
        CustomSceneManager.CurrentLevelNo = levelNo;
    }

    private static void AddConsolePages()
    {
        SceneList levels = CustomSceneManager.Instance.sceneList.Get<SceneList>();
        DevUIUtils.AddDefaultTabs([new SceneListConfig { sceneList = levels, OnSceneChanged = ChooseLevel }]);
        DevUIUtils.AddTab("Cheats", new CheatTab(), forceReplace: true);
        DevUIUtils.AddTab("Optimization", new OptimizationTab(), forceReplace: true);
    }

    private void InjectRecords()
    {
        PlayerData player = PlayerData.Get();
        world.Inject(new LevelState());
        world.Inject(prefabReferences);
        world.Inject(new LevelEvents());
        // A scene without settings gets an artifact target of 0, which counts as reached with 0
        // found.
        world.Inject(Scenes.FindFirst<LevelSettingsMono>()?.levelSettings ?? new LevelSettings());
        world.Inject(player.levelData);
        // This is the player's own record, so an artifact that a chest adds through PlayerData
        // also shows up in ArtifactSystem.Tally.
        world.Inject(player.areaData);
        world.Inject(player.capacityData);
        world.Inject(new ItemLookUp());
    }

    private void WakeSystems()
    {
        sm.Get<SettingsSystem>().Wake();
        sm.Get<LevelEndDetectionSystem>().Wake();
        sm.Get<PauseSystem>().Wake();
        // Definitions must be in the lookup before anything asks for an item by id.
        sm.Get<ItemLookupSystem>().Wake();
        sm.Get<CurrencySystem>().Wake();
        sm.Get<SpawnSystem>().Wake();
        sm.Get<AreaSystem>().Wake();
        sm.Get<StructureSystem>().Wake();
        // Copies artifact ids from AreaSystem.allOresMap once, so it has to follow
        // AreaSystem.Wake.
        sm.Get<ArtifactSystem>().Wake();
        sm.Get<DigItemSystem>().EvaluateBuried();
        sm.Get<CapacitySystem>().Wake();
        sm.Get<DigSystem>().Wake();
        sm.Get<TutorialSystem>().Wake();
        sm.Get<OptimizationSystem>().Wake();
    }

    private void StepGameplay()
    {
        sm.Get<PlayerControlSystem>().FrameStep();
        sm.Get<FPSCameraSystem>().FrameStep();
        sm.Get<HookSystem>().FrameStep();
        sm.Get<BombSystem>().FrameStep();
        sm.Get<RadarSystem>().FrameStep();
        sm.Get<CharacterControllerSystem>().FrameStep();
        sm.Get<BombSystem>().BombDig();
        sm.Get<DigSystem>().FrameStep();
        // Comes before NotificationSystem, so that messages created here are already there when it
        // steps.
        sm.Get<ItemCollectSystem>().FrameStep();
        sm.Get<NotificationSystem>().FrameStep();
        sm.Get<DepthSystem>().FrameStep();
        // Sets the flag that ChestSystem reads further down; in the opposite order LateStep would
        // clear it unseen.
        sm.Get<InteractionSystem>().FrameStep();
        sm.Get<StructureSystem>().FrameStep();
        sm.Get<BaseSystem>().BaseProximity();
        sm.Get<InventorySystem>().FrameStep();
        sm.Get<ChestSystem>().FrameStep();
        sm.Get<LevelSystem>().FrameStep();
        sm.Get<EnergySystem>().FrameStep();
        sm.Get<CapacitySystem>().FrameStep();
        // Last, so that the HUD's count includes artifacts from finds and chests of the same
        // frame.
        sm.Get<ArtifactSystem>().FrameStep();
    }
}
