/*
 * Builds the market window: the coin counter, a shelf for the cards, and the sell button with its
 * total. The cards are not made here; the inventory component gets the empty grid, the card prefab
 * and the labels to fill. The message for an empty bag lies on the same shelf as the grid.
 */
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>The carried ore, a card for each kind, and the button that sells it all.</summary>
public static class MarketPopup
{
    /// <summary>
    /// The grid holds four cards across, 4 x 134 plus three gaps of 10 being 566 of its 568, and
    /// two rows, which take up all of its 310.
    /// </summary>
    public static readonly Template Template = new(() => Popups.Window(
            "Market",
            Icons.Bag,
            Popups.FullSize,
            Readouts.Coins().At(Anchor.TopRight, -76, -16),
            Panel("Shelf", 588, 330, Look.Shade, Look.Corner).At(Anchor.Top, 0, -76).WithChildren(
                Grid("Cards", 568, 310, ItemCards.Size, gap: 10).As(out RectTransform cards),
                EmptyBag().As(out SceneObject empty)),
            // Wide enough that the tutorial's glove, over its upper right, leaves the total readable.
            Buttons.Slab("Sell", 440, 64, Look.AccentInk).At(Anchor.Bottom, 0, 15).Pressable(out ButtonMono sell).WithChildren(
                Text("Sell all", 28, 120).At(Anchor.Left, 26, 2),
                Price(28, out Label total).At(Anchor.Right, -18, 2)))
        .AsEntity(
            new BaseUISerialized(),
            new InventoryUISerialized
            {
                component = new()
                {
                    cardLayout = cards,
                    emptyLayout = empty,
                    cardEntityPrefab = ItemCards.ForSale,
                    sellButtonMono = sell,
                    totalSellValueText = total,
                },
            }));

    /// <summary>
    /// It starts hidden and nothing here shows it; the component does so through emptyLayout.
    /// </summary>
    private static SceneObject EmptyBag() => Box("Empty", 500, 220).Hidden().WithChildren(
        Picture(Icons.Shovel, 120).At(Anchor.Top),
        Text("Your bag is empty", 28, 500).At(Anchor.Bottom, 0, 44),
        Note("Dig up some ore and sell it here.", 19, 500).At(Anchor.Bottom, 0, 14));
}
