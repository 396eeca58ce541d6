/*
 * Gathers the definitions listed in the level into one ItemLookUp, from which cards and the
 * collecting of finds get names and icons. The ItemLookUp must be injected before Wake, which
 * otherwise throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>The item definitions that a level uses.</summary>
public struct ItemLookupComp : IComponent
{
    [FormerName("itemPrefabs")] public List<ItemDataScriptable> itemDatas;
}

public sealed class ItemLookupSerialized : SerializedComponent<ItemLookupComp>;

/// <summary>The level's item definitions by id.</summary>
public sealed class ItemLookUp
{
    private readonly Dictionary<string, ItemDataScriptable> itemLookUp = [];

    /// <summary>The first definition of an id wins.</summary>
    public void AddItemData(string itemId, ItemDataScriptable definition) => itemLookUp.TryAdd(itemId, definition);

    /// <summary>
    /// An unknown id gives false and null, and it is left to the caller to report it.
    /// </summary>
    public bool GetItemData(string itemId, [NotNullWhen(true)] out ItemDataScriptable? definition) =>
        itemLookUp.TryGetValue(itemId, out definition);

    /// <summary>
    /// Builds a new array at each call, so changing it leaves the lookup as it was.
    /// </summary>
    public ItemDataScriptable[] GetAllItemData() => [.. itemLookUp.Values];
}

public sealed class ItemLookupSystem : SystemBase
{
    public void Wake() => Q().For((ref ItemLookupComp list) =>
    {
        ItemLookUp lookUp = world.Injected<ItemLookUp>();
        foreach (ItemDataScriptable definition in list.itemDatas) lookUp.AddItemData(definition.id, definition);
    });
}
