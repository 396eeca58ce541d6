/*
 * Fills the sell popup from the carried items and turns them into currency on request. On a
 * popup's first frame step MakeCards makes one card per item id and writes the total; later steps
 * only watch the sell button and the empty layout. Cards and total are not refreshed afterwards,
 * and the counts come from the shared CapacityData.
 */
namespace Game;

/// <summary>The popup that lists the carried items and sells them.</summary>
public struct InventoryUIComp : IComponent
{
    public RectTransform cardLayout;
    public SceneObject emptyLayout;
    public Template cardEntityPrefab;
    public ButtonMono sellButtonMono;
    public Label totalSellValueText;

    /// <summary>Whether the cards have been made.</summary>
    public bool setup;

    public readonly string TotalSellValueText { get => totalSellValueText.Text; set => totalSellValueText.Text = value; }
}

public sealed class InventoryUISerialized : SerializedComponent<InventoryUIComp>;

public sealed class InventorySystem : SystemBase
{
    private Dictionary<string, int> Carried => world.Injected<CapacityData>().collectedItems;

    /// <summary>An item without a price sells for nothing.</summary>
    public static int SellValue(string itemId, int count) =>
        ItemSettings.Instance.GetItemData(itemId, out ItemData? data) ? data.price * count : 0;

    public int TotalSellValueInventory() => Carried.Sum(item => SellValue(item.Key, item.Value));

    public void FrameStep()
    {
        if (Q().Include<InventoryUIComp>().IsEmpty()) return;
        Q().For((ref InventoryUIComp popup) =>
        {
            if (!popup.setup) MakeCards(ref popup);
            popup.sellButtonMono.SetGameObjectActive(Carried.Count > 0);
            if (popup.sellButtonMono.clicked) SellAll();
            // Stands after the sale, so that the empty layout appears in the same frame in which
            // the items are sold.
            popup.emptyLayout.SetActiveIfNot(Carried.Count == 0);
        });
    }

    private void MakeCards(ref InventoryUIComp popup)
    {
        popup.setup = true;
        foreach ((string itemId, int count) in Carried)
        {
            ItemUICardComp.SetupCard(world, world.Instantiate(popup.cardEntityPrefab, popup.cardLayout), itemId, count);
        }

        popup.TotalSellValueText = NumberText.Of(TotalSellValueInventory());
        Layout.Rebuild(popup.cardLayout);
    }

    private void SellAll()
    {
        Q().Include<ItemUICardComp>().DestroyAll();
        // The total is summed from the carried items, so the gain has to come before they are
        // cleared.
        CurrencyData.Gain(TotalSellValueInventory());
        Carried.Clear();
    }
}
