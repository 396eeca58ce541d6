/*
 * Fills item cards such as those in the chest popup: SetupCard looks up the definition for icon
 * and title, writes the count, then passes the card to SetPrice. Either component may be missing
 * from a card, and its part is then skipped.
 */
namespace Game;

/// <summary>A card that shows a count of one item.</summary>
public struct ItemUICardComp : IComponent
{
    public Image icon;
    public Label itemCountText;
    public Label itemTitleText;

    /// <summary>
    /// The setter can be readonly because it changes the label, not the struct, so it also works
    /// through a copy of the component.
    /// </summary>
    public readonly string ItemCountText { get => itemCountText.Text; set => itemCountText.Text = value; }

    public readonly string ItemTitleText { get => itemTitleText.Text; set => itemTitleText.Text = value; }

    public static void SetupCard(World world, Entity cardEntity, string itemId, int itemCount)
    {
        if (!world.Injected<ItemLookUp>().GetItemData(itemId, out ItemDataScriptable? definition))
        {
            // The card is still filled after this: the icon becomes null, the placeholder is
            // removed from the title, and count and price are written.
            Log.Error($"The level has no definition of the item \"{itemId}\".");
        }

        if (cardEntity.HasComponent<ItemUICardComp>())
        {
            ref ItemUICardComp card = ref cardEntity.GetComponent<ItemUICardComp>();
            card.icon.Sprite = definition?.icon;
            // The title's own text is the pattern, so a card can take a name only once; a second
            // call finds no placeholder left to replace.
            card.ItemTitleText = card.ItemTitleText.Replace("{ITEM NAME}", definition?.itemName);
            card.ItemCountText = NumberText.Of(itemCount);
        }

        ItemCardPriceComp.SetPrice(cardEntity, itemId, itemCount);
    }
}

public sealed class ItemUICardSerialized : SerializedComponent<ItemUICardComp>;

/// <summary>The part of a card that shows what the count sells for.</summary>
public struct ItemCardPriceComp : IComponent
{
    public Label itemPriceText;

    public readonly string ItemPriceText { get => itemPriceText.Text; set => itemPriceText.Text = value; }

    public static void SetPrice(Entity cardEntity, string itemId, int itemCount)
    {
        if (!cardEntity.HasComponent<ItemCardPriceComp>()) return;
        cardEntity.GetComponent<ItemCardPriceComp>().ItemPriceText = NumberText.Of(InventorySystem.SellValue(itemId, itemCount));
    }
}

public sealed class ItemCardPriceSerialized : SerializedComponent<ItemCardPriceComp>;
