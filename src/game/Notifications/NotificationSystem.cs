/*
 * Queues short messages and shows them as pooled cards, and switches the bag and energy
 * indicators. Callers add requests through the two Create methods; FrameStep takes at most one per
 * frame, and only while the availability flag is up. Show fills a card, starts its reveal and
 * lowers the flag, which the reveal's listener raises again. The indicators are worked out anew in
 * the same frame step, independently of the queue.
 */
using Vorel.Animation;

namespace Game;

/// <summary>The part of the screen where cards appear, with the indicators of a full bag and of low energy.</summary>
public struct NotificationUIComp : IComponent
{
    public Template criticalEnergySoundEffectEntityPrefab;
    public Template notificationUIInfoPrefab;
    public SceneObject inventoryFullGO;
    public SceneObject energyWarningGO;
    public SceneObject energyCriticalGO;
    public float energyWarningThreshold;
    public float energyCriticalThreshold;
    public RectTransform notificationSpawnPoint;
    public Sprite warningIcon;
}

public sealed class NotificationUISerialized : SerializedComponent<NotificationUIComp>;

public struct NotificationCardComp : IComponent
{
    public Label notificationText;
    public Image notificationIcon;

    public readonly string NotificationText { get => notificationText.Text; set => notificationText.Text = value; }
}

public sealed class NotificationCardSerialized : SerializedComponent<NotificationCardComp>;

public readonly record struct NotificationRequest(string text, Sprite? icon);

/// <summary>Shows queued notifications one card after another, and keeps the indicators up to date.</summary>
public sealed class NotificationSystem : SystemBase
{
    public const int MaximumQueueSizeForWarning = 10;

    private readonly Queue<NotificationRequest> notificationRequests = [];
    /// <summary>
    /// Lowered by Show and raised by the listener set in AddNotificationEffect, so a card whose
    /// reveal never gets half way holds back the queue.
    /// </summary>
    private bool availableToShowNotification = true;

    public void CreateNotificationInfo(string text, Sprite? icon) =>
        notificationRequests.Enqueue(new NotificationRequest(text, icon));

    /// <summary>Dropped when too many notifications are waiting already.</summary>
    public void CreateNotificationWarning(string text)
    {
        // Only warnings are held to this limit: with 10 requests of either kind waiting, an
        // eleventh warning is dropped, while an info still gets in.
        if (notificationRequests.Count >= MaximumQueueSizeForWarning) return;
        Q().For((ref NotificationUIComp area) => CreateNotificationInfo(text, area.warningIcon));
    }

    public void FrameStep()
    {
        if (availableToShowNotification && notificationRequests.TryDequeue(out NotificationRequest request)) Show(request);
        Q().For<NotificationUIComp>(UpdateIndicators);
    }

    /// <summary>Reveals a card. The next one may follow when this reveal is half way through.</summary>
    public void AddNotificationEffect(Entity cardEntity)
    {
        Animator animator = cardEntity.GetComponent<AnimatorComp>().animator;
        int reveal = AnimC.StateHash.Base_Layer_RevealNotificationAnim;
        // Cards are pooled, so the state is restarted from its beginning rather than left where an
        // earlier showing ended.
        animator.Play(reveal, 0, 0);
        animator.VorAddListener(reveal, 0.5f, () => availableToShowNotification = true, looped: false, layer: 0);
    }

    private void Show(NotificationRequest request)
    {
        Q().For((ref NotificationUIComp area) =>
        {
            Entity entity = world.InstantiatePooled(area.notificationUIInfoPrefab);
            entity.GetTransform().SetParent(area.notificationSpawnPoint, keepWorldPose: false);
            entity.GetTransform().LocalPosition = Vector3.Zero;
            // The component is a struct and this is a local copy, yet the writes below reach the
            // screen because they go through the label and the image it refers to.
            NotificationCardComp card = entity.GetComponent<NotificationCardComp>();
            card.NotificationText = request.text;
            card.notificationIcon.Sprite = request.icon;
            AddNotificationEffect(entity);
        });
        availableToShowNotification = false;
    }

    private void UpdateIndicators(ref NotificationUIComp area)
    {
        area.inventoryFullGO.SetActiveIfNot(Get<CapacitySystem>().IsFull());

        float energy = PlayerData.Get().energy;
        bool critical = energy <= area.energyCriticalThreshold;
        // The critical indicator is switched at the end of this method, so here it still tells
        // whether the low was already being shown. Switching it earlier would silence the sound
        // and leave automatic digging on.
        if (critical && !area.energyCriticalGO.ActiveInHierarchy)
        {
            world.InstantiateSound(area.criticalEnergySoundEffectEntityPrefab);
            Q().For((ref AutoDigComp button) => button.Switch(enabled: false));
        }

        // Critical takes precedence over the warning. With thresholds of 20 and 10, an energy of
        // 15 shows the warning, and 10 shows the critical indicator alone.
        area.energyWarningGO.SetActiveIfNot(!critical && energy <= area.energyWarningThreshold);
        area.energyCriticalGO.SetActiveIfNot(critical);
    }
}
