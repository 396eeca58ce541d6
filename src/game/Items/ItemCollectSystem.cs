/*
 * Collects finds that carry a CollectItemComp, once its delay has run out. CollectWhenDue records
 * the find as mined, gives it to the player, plays the matching sound and destroys it. Along the
 * way the notification map gathers counts, which FrameStep turns into one message per definition
 * and then clears for the next frame.
 */
using Vorel.KestuSDK;

namespace Game;

public struct CollectibleComp : IComponent
{
    public Template pickedSoundEffectEntityPrefab;
    public Template pickedFullSoundEffectEntityPrefab;
    public Template collectParticle;

    /// <summary>Seconds that a find which came free by itself lies about before it is collected.</summary>
    public float freeCollectDelay;
}

public sealed class CollectibleSerialized : SerializedComponent<CollectibleComp>;

/// <summary>Marks a find to be collected once the delay has run out.</summary>
public struct CollectItemComp : IComponent
{
    public float delay;
}

/// <summary>Turns marked finds into the player's possessions, and announces them once per item and frame.</summary>
public sealed class ItemCollectSystem : SystemBase
{
    /// <summary>
    /// Keeps the order in which definitions were first counted, which is the order of the messages.
    /// </summary>
    private readonly OrderedDictionary<ItemDataScriptable, int> notificationCountMap = [];

    public void FrameStep()
    {
        if (Q().Include<CollectItemComp>().IsEmpty()) return;
        Q().Exclude<ItemArtifactComp>().For<CollectItemComp, ItemIdComp, TransformComp, CollectibleComp>(CollectWhenDue);
        // Artifacts go second, so their messages are created after those of the other finds.
        Q().Include<ItemArtifactComp>().For<CollectItemComp, ItemIdComp, TransformComp, CollectibleComp>(CollectWhenDue);

        foreach ((ItemDataScriptable definition, int count) in notificationCountMap)
        {
            Get<NotificationSystem>().CreateNotificationInfo($"{count}x {definition.itemName}", definition.icon);
        }

        notificationCountMap.Clear();
    }

    private void CollectWhenDue(
        Entity find, ref CollectItemComp mark, ref ItemIdComp item, ref TransformComp place, ref CollectibleComp effects)
    {
        // A delay of 0.05 at 0.02 a frame drops to 0.03, 0.01 and -0.01, and the fourth call
        // collects. A delay of 0 collects at the first call.
        if (mark.delay > 0 && !Scalars.Approximately(mark.delay, 0))
        {
            mark.delay -= Clock.DeltaTime;
            return;
        }

        world.Instantiate(effects.collectParticle, place.transform.Position, Quaternion.Identity);
        // Recorded before the outcome is known, so a find that doesn't fit counts as mined too.
        world.Injected<AreaData>().mined.Add(item.itemAreaId);
        bool taken = find.HasComponent<ItemArtifactComp>() ? TakeArtifact(item.itemId) : TakeOre(item.itemId);
        world.InstantiateSound(taken ? effects.pickedSoundEffectEntityPrefab : effects.pickedFullSoundEffectEntityPrefab);
        // Destroyed last, since the steps above still read its components.
        find.Destroy();
    }

    // A find that doesn't fit is lost.
    private bool TakeOre(string itemId) => Get<CapacitySystem>().AddItem(itemId) && CountForNotification(itemId);

    /// <summary>
    /// Artifacts don't go through CapacitySystem, so a full load can't turn them away.
    /// </summary>
    private bool TakeArtifact(string itemId)
    {
        world.Injected<AreaData>().artifactsFound.Add(itemId);
        Kestu.Analytics.CustomEvent(["artifect_found", NumberText.Of(CustomSceneManager.CurrentLevelNo)], 0);
        CountForNotification(itemId);
        return true;
    }

    private bool CountForNotification(string itemId)
    {
        if (!world.Injected<ItemLookUp>().GetItemData(itemId, out ItemDataScriptable? definition))
        {
            Log.Error($"The level has no definition of the item \"{itemId}\".");
            return false;
        }

        // A new definition starts from 0, so three pieces of one ore in a frame end as a single
        // "3x" message.
        notificationCountMap[definition] = notificationCountMap.GetValueOrDefault(definition) + 1;
        return true;
    }
}
