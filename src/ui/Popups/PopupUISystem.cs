/*
 * Takes popups through a frame: FrameStep advances the running hide animations, spawns from
 * clicked buttons, makes the topmost popup active and then handles closing. Closing removes
 * PopupComp, so the popup leaves PopupStack while its entity lives on until its last hide routine
 * ends. HandleUIStateChanges runs after FrameStep, to turn the states announced there into input
 * and animation. UpdateSortingOrders then follows the order of the stack.
 */
using System.Collections;

namespace Vorel.UI;

/// <summary>Opens popups, gives the input to the topmost, and closes them through their animations.</summary>
public sealed class PopupUISystem : SystemBase
{
    private const float HideHeadStart = 0.01f;

    private readonly List<Routine> popupAnimateAndDestroyRoutines = [];

    /// <summary>Plays one hide animation. The last of a popup's to end destroys it.</summary>
    public static IEnumerator AnimateAndDestroy(Entity popupEntity, Animator animator, string state)
    {
        if (!popupEntity.IsAlive() || !animator.Exists()) yield break;
        animator.Play(state, layer: 0, normalizedTime: 0);
        // The loop below ends as soon as the status names another state, so the animator is
        // advanced into this one before the status is first read.
        animator.Advance(HideHeadStart);
        while (animator.Status() is { NormalizedTime: < 1 } status && status.Is(state))
        {
            yield return Routine.Wait;
            if (!popupEntity.IsAlive()) yield break;
        }

        if (--popupEntity.GetComponent<PopupAnimationComp>().playingHideAnimationCount == 0) popupEntity.Destroy();
    }

    public void FrameStep()
    {
        // Walks backwards so that RemoveAt shifts only entries that were already updated.
        for (int i = popupAnimateAndDestroyRoutines.Count - 1; i >= 0; i--)
        {
            if (popupAnimateAndDestroyRoutines[i].Update()) popupAnimateAndDestroyRoutines.RemoveAt(i);
        }

        Q().Include<ClickedComp>().For((ref PopupSpawnerButtonComp spawner) => Spawn(spawner));
        ActivateTopmost();
        Q().For((Entity entity, ref PopupComp popup) =>
        {
            if (popup.IsCloseButtonClicked()) Close(entity, popup);
            popup.closePopup = false;
        });
    }

    public void HandleUIStateChanges()
    {
        Q().Include<UIStateChangedComp>().For((ref PopupComp popup, ref UIStateComp ui) =>
            popup.graphicRaycaster.Enabled = ui.state == UIStateComp.ACTIVE_STATE);
        Q().Include<UIStateChangedComp>().For((ref PopupAnimationComp animations, ref UIStateComp ui) =>
        {
            if (ui.state is UIStateComp.ACTIVE_STATE or UIStateComp.INACTIVE_STATE)
                animations.Play(reveal: ui.state == UIStateComp.ACTIVE_STATE);
        });
    }

    public void UpdateSortingOrders()
    {
        for (int i = 0; i < PopupStack.Count(world); i++)
        {
            // Index 0 is the oldest popup and gets order 1; newer popups get higher orders.
            PopupStack.GetAt(world, i).GetComponent<PopupComp>().canvas.SortingOrder = i + 1;
        }
    }

    private void Spawn(in PopupSpawnerButtonComp spawner)
    {
        ComponentMaskScriptable blockers = spawner.popupEntityFilterMask;
        if (blockers.IsNull() || blockers.IsEmpty(Q())) world.Instantiate(spawner.popupPrefab);
    }

    private void ActivateTopmost()
    {
        Entity topmost = PopupStack.Topmost(world);
        Q().Include<PopupComp>().For((Entity popup, ref UIStateComp ui) =>
        {
            // Popups in a state of their own are left as they are.
            if (ui.state is UIStateComp.ACTIVE_STATE or UIStateComp.INACTIVE_STATE) UIState.Switch(popup, popup == topmost);
        });
    }

    private void Close(Entity entity, in PopupComp popup)
    {
        // Close is called from within a walk, so the removal is queued until that walk ends and
        // popup can still be read below.
        entity.RemoveComponent<PopupComp>();
        popup.graphicRaycaster.Enabled = false;
        if (!entity.HasComponent<PopupAnimationComp>() || StartHiding(entity) == 0) entity.Destroy();
    }

    /// <summary>
    /// With three entries, one of them without a hide state, this returns 2, and the routine that
    /// counts down from 1 to 0 destroys the popup. A result of 0 tells Close to destroy it
    /// directly.
    /// </summary>
    private int StartHiding(Entity popup)
    {
        ref PopupAnimationComp animations = ref popup.GetComponent<PopupAnimationComp>();
        foreach (PopupAnimations entry in animations.popupAnimationsList)
        {
            if (string.IsNullOrEmpty(entry.hideAnimation)) continue;
            popupAnimateAndDestroyRoutines.Add(new Routine(AnimateAndDestroy(popup, entry.animator, entry.hideAnimation)));
            animations.playingHideAnimationCount++;
        }

        return animations.playingHideAnimationCount;
    }
}
