/*
 * Builds the cards that stand for an item in popups. Both templates go through Card, which lays
 * out the glow, icon, count and title and attaches the component that holds them, so the game can
 * fill them in later. ForSale then adds a price row and a second component for its label.
 */
using static Content.Ui;

namespace Content;

/// <summary>The cards on which popups show an item and how many there are.</summary>
internal static class ItemCards
{
    /// <summary>
    /// MarketPopup also passes this to its grid as the cell size, where a width above 134.5 would
    /// no longer let four cards stand in a row.
    /// </summary>
    public static readonly Vector2 Size = new(134, 150);

    public static readonly Template Reward = new(() => Card(iconSize: 88, top: 8, nameHeight: 10, times: ""));

    // The game prices the whole stack, so the card reads "3x Coal, all for" the total.
    public static readonly Template ForSale = new(() => Card(iconSize: 80, top: -2, nameHeight: 36, times: "x")
        .WithChildren(Row("Price", Size.X - 12, 3, Alignment.Center,
                Note("all for", 16, 60).Hugging(), Picture(Icons.Coin, 26), Text("0", 20, 50).Hugging().As(out Label price))
            .At(Anchor.Bottom, 0, 7))
        .AsEntity(new ItemCardPriceSerialized { component = new() { itemPriceText = price } }));

    /// <summary>
    /// A positive top lowers the icon and a negative one raises it past the edge, as in ForSale,
    /// where nameHeight also lifts the title to 36 to clear the price row.
    /// </summary>
    private static SceneObject Card(float iconSize, float top, float nameHeight, string times) =>
        Panel("Item Card", Size.X, Size.Y, Look.Card, Look.Corner)
            .WithChildren(
                Picture(Plates.Glow, iconSize + 24).At(Anchor.Top, 0, -top).Tinted(Color.White with { A = 0.3f })
                    .WithChildren(Picture(Icons.Coin, iconSize).As(out Image icon)),
                Panel("Count", 48, 28, Look.Night).At(Anchor.TopLeft, 6, -6).WithChildren(
                    Row("Times", 44, 0, Alignment.Center, Text("0", 19, 32).Hugging().As(out Label count), Text(times, 17, 12).Hugging())),
                Text("{ITEM NAME}", 18, Size.X - 14).At(Anchor.Bottom, 0, nameHeight).As(out Label title))
            .AsEntity(new ItemUICardSerialized { component = new() { icon = icon, itemCountText = count, itemTitleText = title } });
}
