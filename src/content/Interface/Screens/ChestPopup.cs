/*
 * Builds the window for a chest's cards on the shared popup frame. Window's arguments are
 * evaluated first and fill in cards and collect. AlsoClosedBy then makes Collect a further close
 * button, and the last call gives the game's component the grid and the card template.
 */
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>What an opened chest held: a row of up to four cards.</summary>
public static class ChestPopup
{
    public static readonly Template Template = new(() => Popups.Window(
            "Treasure!",
            Icons.Chest,
            Popups.FullSize with { Y = 364 },
            Panel("Shelf", 588, 180, Look.Shade, Look.Corner).At(Anchor.Top, 0, -76).WithChildren(
                Grid("Cards", 568, ItemCards.Size.Y, ItemCards.Size, gap: 10).As(out RectTransform cards)),
            Buttons.Main("Collect").At(Anchor.Bottom, 0, 28).WithKeyCap("Enter", drop: 18).PressedBy(Key.Enter)
                .Pressable(out ButtonMono collect))
        .AlsoClosedBy(collect)
        .AsEntity(new ChestPopupSerialized
        {
            component = new() { cardLayout = cards, chestRewardCardEntityPrefab = ItemCards.Reward },
        }));
}
