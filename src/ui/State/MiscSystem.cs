namespace Vorel.UI;

/// <summary>The objects shown in the active and in the inactive state. Any other state hides both.</summary>
public struct GameObjectActiveToggleComp : IComponent
{
    public SceneObject active;
    public SceneObject inactive;
}

public sealed class GameObjectActiveToggleSerialized : SerializedComponent<GameObjectActiveToggleComp>;

/// <summary>Shows and hides objects by their entity's state.</summary>
public sealed class MiscSystem : SystemBase
{
    public void HandleStateChanges() => Q().Include<UIStateChangedComp>().For(
        (ref UIStateComp ui, ref GameObjectActiveToggleComp faces) =>
        {
            faces.active.SetActive(ui.state == UIStateComp.ACTIVE_STATE);
            faces.inactive.SetActive(ui.state == UIStateComp.INACTIVE_STATE);
        });
}
