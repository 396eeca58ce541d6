/*
 * Finds the buttons that the scripted player presses, either as the transform of an entity with a
 * given component or through a field of a UI component. Every property searches again when read,
 * so callers get the button that exists at that moment.
 */
namespace Autoplay;

/// <summary>Where the game's buttons are just now.</summary>
public sealed class Controls(RunningGame game)
{
    public Transform Dig => Of<DigActionButtonComp>();

    public Transform Hook => Of<HookButtonComp>();

    // The workshop's bomb counter carries the same component, but is no button.
    public Transform Bomb => game.World.Q().Include<BombButtonComp, ButtonComp>().Singleton().GetTransform();

    public Transform Interact => Of<InteractionButtonComp>();

    public Transform AutoDig => Of<AutoDigComp>();

    public Transform Settings => game.The<SettingsUIComp>().settingsButton.Transform;

    public Transform Sell => game.The<InventoryUIComp>().sellButtonMono.Transform;

    public Transform Refill => game.The<EnergyButtonComp>().energyFillButton.Transform;

    public Transform BuyBomb => game.The<BombPurchaseButtonComp>().purchaseButtonGO.Transform;

    /// <summary>
    /// Only the popup on top is closed, by the first of its close buttons, so one must be open.
    /// </summary>
    public Transform Close => PopupStack.Topmost(game.World).GetComponent<PopupComp>().closeButtonMonoList![0].Transform;

    public Transform Continue => game.The<ContinueButtonComp>().buttonMono.Transform;

    public Transform Respawn => Of<RespawnButtonComp>();

    /// <summary>
    /// Single throws unless exactly one button on the screen is for this stat.
    /// </summary>
    public Transform Upgrade(LevelType stat) => game.All<LevelButtonComp>()
        .Select(button => button.GetComponent<LevelButtonComp>())
        .Single(button => button.levelType == stat).upgradeButtonGO.Transform;

    /// <summary>
    /// Throws when there is no such button, so a script stops here with the component's name.
    /// </summary>
    private Transform Of<T>() where T : struct, IComponent =>
        game.World.Q().TransformOf<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is on the screen.");
}
