/*
 * Hands out a chest's rewards when the player uses it, and remembers it as opened so that the next
 * run shows it open. SetUp sorts the chests before the level's systems wake, and OpenWhenUsed then
 * serves those that still carry an InteractionComp. That component is what makes a chest count as
 * closed. InteractionSystem must step before ChestSystem in a frame, because its late step clears
 * the flag that is read here.
 */
namespace Game;

public struct Reward
{
    public ItemDataScriptable item;
    public int amount;
}

/// <summary>A chest. It is recorded as opened under the id of its <see cref="ItemIdComp"/>, which must be its own.</summary>
public struct ChestComp : IComponent
{
    public Reward[] rewards;
    public Template chestPopup;
}

public sealed class ChestSerialized : SerializedComponent<ChestComp>;

public struct ChestPopupComp : IComponent
{
    public RectTransform cardLayout;
    public Template chestRewardCardEntityPrefab;
}

public sealed class ChestPopupSerialized : SerializedComponent<ChestPopupComp>;

/// <summary>Marks a chest that was closed at the level's start and holds an artifact.</summary>
public struct ChestArtifactComp : IComponent;

/// <summary>Opens chests, once per run of a level, and hands out their rewards.</summary>
public sealed class ChestSystem : SystemBase
{
    public void PreAwake() => C().Include<InteractionComp>().For<ItemIdComp, AnimatorComp, ChestComp>(SetUp);

    public void FrameStep() => Q().For<ItemIdComp, ChestComp, InteractionComp, AnimatorComp>(OpenWhenUsed);

    /// <summary>
    /// Without its InteractionComp an opened chest can be neither targeted by the player nor
    /// matched by OpenWhenUsed. A chest gets the artifact mark if at least one of its rewards is an
    /// artifact.
    /// </summary>
    private static void SetUp(Entity entity, ref ItemIdComp id, ref AnimatorComp lid, ref ChestComp chest)
    {
        if (AreaData.Get().chestsUnlocked.Contains(id.itemId))
        {
            lid.animator.Play(AnimC.StateHash.Base_Layer_ChestOpenedAlready, 0, 0);
            entity.RemoveComponent<InteractionComp>();
        }
        else if (chest.rewards.Any(reward => reward.item.itemType == ItemType.Artifact))
        {
            entity.AddComponent(new ChestArtifactComp());
        }
    }

    private void OpenWhenUsed(Entity entity, ref ItemIdComp id, ref ChestComp chest, ref InteractionComp use, ref AnimatorComp lid)
    {
        if (!use.interacted) return;
        AreaData.Get().chestsUnlocked.Add(id.itemId);
        lid.animator.Play(AnimC.StateHash.Base_Layer_ChestOpening, 0);
        ChestPopupComp popup = world.Instantiate(chest.chestPopup).GetComponent<ChestPopupComp>();
        foreach (Reward reward in chest.rewards)
        {
            Grant(reward.item, reward.amount);
            Entity card = world.Instantiate(popup.chestRewardCardEntityPrefab, popup.cardLayout);
            ItemUICardComp.SetupCard(world, card, reward.item.id, reward.amount);
        }

        // The layout is rebuilt once, after the last card has been added.
        Layout.Rebuild(popup.cardLayout);
        // This closes the case for good: the chest leaves the query above, and ArtifactSystem
        // stops listing its position, since it asks for both ChestArtifactComp and
        // InteractionComp.
        entity.RemoveComponent<InteractionComp>();
    }

    /// <summary>
    /// An item of type None matches no case, so it grants nothing although its card is shown.
    /// </summary>
    private void Grant(ItemDataScriptable item, int amount)
    {
        PlayerData player = PlayerData.Get();
        switch (item.itemType)
        {
            case ItemType.Ore:
                for (int i = 0; i < amount; i++) Get<CapacitySystem>().AddItem(item.id);
                break;
            case ItemType.Artifact:
                for (int i = 0; i < amount; i++) player.areaData.artifactsFound.Add(item.id);
                break;
            case ItemType.Bomb:
                player.bombCount += amount;
                break;
            case ItemType.Coin:
                CurrencyData.Gain(amount);
                break;
            case ItemType.Energy:
                // With a maximum of 100, a reward of 20 at 90 energy gives 100, not 110.
                player.energy = Math.Clamp(player.energy + amount, 0, EnergySystem.MaxEnergy(world));
                break;
        }
    }
}
