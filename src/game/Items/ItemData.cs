/*
 * Defines what an item is and, separately, what it sells for. ItemDataScriptable describes a kind
 * of item for lookups and cards, while ItemSettings holds prices in a table of its own, keyed by
 * item id.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game;

public enum ItemType { None, Ore, Artifact, Bomb, Coin, Energy }

/// <summary>The definition of a kind of find, reward or tool.</summary>
public sealed class ItemDataScriptable : Asset
{
    [ReadOnly] public required string id;
    public string? itemName;
    public Sprite? icon;
    /// <summary>
    /// Decides what a chest reward does: ChestSystem.Grant switches on it.
    /// </summary>
    public ItemType itemType;
}

/// <summary>What one item sells for.</summary>
public sealed class ItemData
{
    public int price;
}

public sealed class ItemSettings : GlobalSettings<ItemSettings>
{
    public SerializedDictionary<string, ItemData> itemsData = new()
    {
        ["item_stone_ore"] = new() { price = 1 },
        ["item_coal_ore"] = new() { price = 5 },
        ["item_bronze_ore"] = new() { price = 10 },
        ["item_iron_ore"] = new() { price = 20 },
        ["item_silver_ore"] = new() { price = 25 },
        ["item_gold_ore"] = new() { price = 35 },
        ["item_diamond_ore"] = new() { price = 55 },
        ["item_emerald_ore"] = new() { price = 80 },
    };

    /// <summary>
    /// Returns false and null for an id without a price; "item_iron_ore" gives a record with price
    /// 20 from the table above.
    /// </summary>
    public bool GetItemData(string itemId, [NotNullWhen(true)] out ItemData? itemData) =>
        itemsData.TryGetValue(itemId, out itemData);
}
