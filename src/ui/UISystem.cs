/*
 * Sets the order of the interface's passes. The steps that can change a state run before
 * HandleUIStateChanges, so looks, input and animations follow in the same frame. LateStep then
 * removes the event components, which would otherwise be handled again in the next frame.
 */
namespace Vorel.UI;

/// <summary>Runs every pass of the interface in its order. Events last from the click to the late step of that frame.</summary>
public sealed class UISystem : SystemBase
{
    public void FrameStep()
    {
        ShowLater();
        Q().Include<ClickedComp>().For((ref SpawnerButtonComp spawner) => world.Instantiate(spawner.entityPrefab));
        Get<PopupUISystem>().FrameStep();
        Get<BarUISystem>().FrameStep();
        Get<SelectionGroupSystem>().FrameStep();
        HandleUIStateChanges();
    }

    public void HandleUIStateChanges()
    {
        Get<PopupUISystem>().HandleUIStateChanges();
        Get<ImageSystem>().HandleUIStateChanges();
        Get<MiscSystem>().HandleStateChanges();
    }

    public void LateStep()
    {
        Clear<UIStateChangedComp>();
        Clear<ClickedComp>();
        Clear<ToggleChangedComp>();
        Get<PopupUISystem>().UpdateSortingOrders();
    }

    private void ShowLater() => Q().For((Entity entity, ref ShowLaterComp later) =>
    {
        if (!later.timer.Update(Clock.DeltaTime)) return;
        foreach (SceneObject hidden in later.gameObjects) hidden.SetActive(true);
        // Without the component the entity is not visited again, so its objects are shown just
        // once.
        entity.RemoveComponent<ShowLaterComp>();
    });

    private void Clear<T>() where T : struct, IComponent => Q().Include<T>().RemoveComponentAll<T>();
}
