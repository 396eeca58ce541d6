using static Content.Ui;

namespace Content;

/// <summary>The cards on which popups show an item and how many there are.</summary>
internal static class ItemCards
{
    public static readonly Vector2 Size = new(134, 150);

    public static readonly Template Reward = new(() => Card(iconSize: 88, top: 8, nameHeight: 10));

    public static readonly Template ForSale = new(() => Card(iconSize: 80, top: -2, nameHeight: 36)
        .WithChildren(Price(20, out Label price).At(Anchor.Bottom, 0, 7))
        .AsEntity(new ItemCardPriceSerialized { component = new() { itemPriceText = price } }));

    private static SceneObject Card(float iconSize, float top, float nameHeight) =>
        Panel("Item Card", Size.X, Size.Y, Look.Card, Look.Corner)
            .WithChildren(
                Picture(Plates.Glow, iconSize + 24).At(Anchor.Top, 0, -top).Tinted(Color.White with { A = 0.3f })
                    .WithChildren(Picture(Icons.Coin, iconSize).As(out Image icon)),
                Panel("Count", 40, 28, Look.Night).At(Anchor.TopLeft, 6, -6).WithChildren(Text("0", 19, 34).As(out Label count)),
                Text("{ITEM NAME}", 18, Size.X - 14).At(Anchor.Bottom, 0, nameHeight).As(out Label title))
            .AsEntity(new ItemUICardSerialized { component = new() { icon = icon, itemCountText = count, itemTitleText = title } });
}
