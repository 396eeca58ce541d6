using Game;
using Vorel.Input;
using Vorel.Tutorial;
using Vorel.Tween;

// A component's id is its place in this list, counted from 1.
[assembly: ComponentOrder(
    typeof(HighlightUIComp), typeof(CharacterControllerComp), typeof(BaseComp), typeof(BaseUIComp), typeof(BombButtonComp),
    typeof(BombPurchaseButtonComp), typeof(BombComp), typeof(BombSpawnerComp), typeof(CapacityUIComp),
    typeof(InventoryUIComp), typeof(CaveMakerComp), typeof(ChestPopupComp), typeof(ChestComp), typeof(ChestArtifactComp),
    typeof(CameraRotationComp), typeof(FPSCameraComp), typeof(FPSCameraSocketComp), typeof(JoystickUIComp), typeof(CPIComp),
    typeof(CurrencyUIComp), typeof(DepthCalculatorComp), typeof(DepthMeterUIComp), typeof(AutoDigComp),
    typeof(DigActionButtonComp), typeof(DigMasterComp), typeof(TerrainComp), typeof(EnergyButtonComp),
    typeof(EnergyCostComp), typeof(EnergyComp), typeof(EnergyUIComp), typeof(GameUIComp), typeof(HookButtonComp),
    typeof(HookRopeComp), typeof(HookComp), typeof(HookLinkComp), typeof(HookRopeMoveComp), typeof(LineRenderer3DComp),
    typeof(InteractionButtonComp), typeof(InteractionComp), typeof(ArtifactUIComp), typeof(ItemArtifactComp),
    typeof(CollectibleComp), typeof(CollectItemComp), typeof(UpdateItemStatesComp), typeof(ItemCardPriceComp),
    typeof(ItemIdComp), typeof(ItemStateComp), typeof(ItemUICardComp), typeof(ItemLookupComp), typeof(ItemPackComp),
    typeof(ContinueButtonComp), typeof(CanvasMonoComp), typeof(RigidBodyComp), typeof(NotificationCardComp),
    typeof(NotificationUIComp), typeof(PauseComp), typeof(RadarComp), typeof(SettingsPopupComp), typeof(SettingsUIComp),
    typeof(ExecuteInPauseComp), typeof(DigToolSpawnComp), typeof(PlayerSpawnComp), typeof(RespawnButtonComp),
    typeof(SpawnPointComp), typeof(StructureSlicerLimitsComp), typeof(StructureComp), typeof(CubeComp),
    typeof(DiggerToolComp), typeof(LevelButtonComp), typeof(TutorialComp), typeof(TutorialTakeControlComp),
    typeof(ButtonSoundComp), typeof(AreaComp), typeof(ZoneComp), typeof(TutorialHandComp), typeof(BarPointsComp),
    typeof(BarComp), typeof(ImageComp), typeof(ImageSpriteSwapperComp), typeof(InfiniteScrollViewComp), typeof(ClickedComp),
    typeof(ButtonComp), typeof(GameObjectActiveToggleComp), typeof(ShowLaterComp), typeof(SliderComp),
    typeof(SpawnerButtonComp), typeof(TextComp), typeof(ToggleChangedComp), typeof(ToggleButtonComp), typeof(PageButtonComp),
    typeof(PagedScrollViewComp), typeof(PopupAnimationComp), typeof(PopupComp), typeof(PopupSpawnerButtonComp),
    typeof(SelectionGroupComp), typeof(UIStateComp), typeof(UIStateChangedComp), typeof(GameObjectEntityComp),
    typeof(TransformComp), typeof(AnimatorComp), typeof(CoroutineComp), typeof(DestroyLaterComp),
    typeof(DestroyOutOfScreenComp), typeof(DestroyTogetherComp), typeof(DetachAndFollowParentComp),
    typeof(SpawnChildEntityComp), typeof(RagdollComp), typeof(SpringEffectComp), typeof(TweenComp), typeof(JoyStickComp),
    typeof(AudioSourceComp))]
