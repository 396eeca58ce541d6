/*
 * Pins down the component ids, the way archetypes are told apart, and the pairing of components
 * with their serialized holders. The two name lists are the reference: one gives every component
 * in id order, the other those without a holder. Named turns both into type names.
 */
namespace Game.Tests;

public sealed class ComponentTests
{
    /// <summary>
    /// A name's place in this list, counted from 1, is its id, so HighlightUI is 1 and Base is 3.
    /// Inserting or moving a name shifts the expected id of those after it.
    /// </summary>
    private const string InIdOrder = """
        HighlightUI CharacterController Base BaseUI BombButton BombPurchaseButton Bomb BombSpawner CapacityUI InventoryUI
        CaveMaker ChestPopup Chest ChestArtifact CameraRotation FPSCamera FPSCameraSocket JoystickUI CPI CurrencyUI
        DepthCalculator DepthMeterUI AutoDig DigActionButton DigMaster Terrain EnergyButton EnergyCost Energy EnergyUI
        GameUI HookButton HookRope Hook HookLink HookRopeMove LineRenderer3D InteractionButton Interaction ArtifactUI
        ItemArtifact Collectible CollectItem UpdateItemStates ItemCardPrice ItemId ItemState ItemUICard ItemLookup ItemPack
        ContinueButton CanvasMono RigidBody NotificationCard NotificationUI Pause Radar SettingsPopup SettingsUI ExecuteInPause
        DigToolSpawn PlayerSpawn RespawnButton SpawnPoint StructureSlicerLimits Structure Cube DiggerTool LevelButton Tutorial
        TutorialTakeControl ButtonSound Area Zone TutorialHand BarPoints Bar Image ImageSpriteSwapper InfiniteScrollView
        Clicked Button GameObjectActiveToggle ShowLater Slider SpawnerButton Text ToggleChanged ToggleButton PageButton
        PagedScrollView PopupAnimation Popup PopupSpawnerButton SelectionGroup UIState UIStateChanged GameObjectEntity Transform
        Animator Coroutine DestroyLater DestroyOutOfScreen DestroyTogether DetachAndFollowParent SpawnChildEntity Ragdoll
        SpringEffect Tween JoyStick AudioSource
        """;

    /// <summary>
    /// Must keep the order of the list above, because the two are compared as sequences.
    /// </summary>
    private const string AddedByCodeOnly = """
        ChestArtifact HookLink HookRopeMove CollectItem UpdateItemStates TutorialTakeControl Clicked ToggleChanged
        UIStateChanged GameObjectEntity Transform Coroutine Tween
        """;

    [Fact]
    public void The_111_components_keep_their_ids()
    {
        using HeadlessHost host = new HeadlessHost().Start();
        Assert.Equal(Named(InIdOrder), ComponentIdManager.GetComponentNames(Enumerable.Range(1, 111)).Split(','));
        // The message must appear exactly once in the host's log.
        Assert.Single(host.Messages, "Number of Components:111");
    }

    [Fact]
    public void Sets_that_differ_only_in_their_word_share_a_bucket_but_not_an_archetype()
    {
        using HeadlessHost host = new HeadlessHost().Start();
        var world = new World(64);
        // The ids 1, 33 and 65 are 32 apart, so they take the same place in successive 32-bit
        // words. The last set repeats the first, so five sets make four archetypes.
        int[][] sets = [[1], [33], [65], [1, 33], [1]];
        Archetype[] found = [.. sets.Select(ids => world.CreateArchetype(Set(ids)))];

        Assert.Equal(4, found.Distinct().Count());
        Assert.Same(found[0], found[4]);
        // Asked for again once all exist, each set must still find the archetype with exactly its
        // own ids.
        Assert.All(sets, ids => Assert.Equal(ids, world.CreateArchetype(Set(ids)).componentIds));

        static BitSet Set(int[] ids)
        {
            BitSet set = BitSetFactory.CreateComponentBitSet();
            Array.ForEach(ids, set.SetBit);
            return set;
        }
    }

    [Fact]
    public void All_but_those_added_by_code_have_one_holder_named_after_them()
    {
        (Type Holder, Type Component)[] pairs =
        [
            .. from type in Modules.All.SelectMany(module => module.GetTypes())
               where type.IsSubclassOf(typeof(SerializedComponent)) && !type.IsAbstract
               select (type, type.BaseType!.GenericTypeArguments.Single()),
        ];

        // The 111 components less the 13 added by code. Each component type is read from the
        // single generic argument of its holder's base, so a holder has to derive directly from
        // that generic base.
        Assert.Equal(98, pairs.Length);
        // Except keeps the order of its first sequence, so what is left comes out in id order.
        Assert.Equal(Named(AddedByCodeOnly), Named(InIdOrder).Except(pairs.Select(pair => pair.Component.Name)));
        Assert.All(pairs, pair => Assert.Equal(pair.Component.Namespace, pair.Holder.Namespace));
        // A holder is named after its component, with Serialized in place of Comp: ChestComp gives
        // ChestSerialized. These four are the exceptions, listed in sorted order to match the
        // query.
        Assert.Equal(
            ["DestroyOutOfScreenCompSerialized", "JoyStickUISerialized", "LineRendererSerialized", "StructureCutLimitsSerialized"],
            pairs.Where(pair => pair.Holder.Name != pair.Component.Name[..^"Comp".Length] + "Serialized")
                .Select(pair => pair.Holder.Name).Order());
    }

    /// <summary>
    /// Splits at line ends too, since the lists run over several lines, and adds the suffix: Chest
    /// becomes ChestComp.
    /// </summary>
    private static string[] Named(string words) =>
        [.. words.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(word => word + "Comp")];
}
