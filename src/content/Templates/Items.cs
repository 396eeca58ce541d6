/*
 * Makes the item definitions, all through Define. Coins, bombs and energy are built with the
 * class; ores and artifacts are built on first request and kept by Memo.Once, so later requests
 * return the same instance.
 */
namespace Content;

/// <summary>The definitions of everything that the player can find or be given.</summary>
public static class Items
{
    public static readonly ItemDataScriptable Coins = Define("item_coin", "Coins", ItemIcons.Coin, ItemType.Coin);
    public static readonly ItemDataScriptable Bombs = Define("item_bomb", "Bombs", ItemIcons.Bomb, ItemType.Bomb);
    public static readonly ItemDataScriptable Energy = Define("item_energy", "Energy", ItemIcons.Energy, ItemType.Energy);

    private static readonly Dictionary<Ore, ItemDataScriptable> ores = [];
    private static readonly Dictionary<Artifact, ItemDataScriptable> artifacts = [];

    /// <summary>
    /// Ore.Stone gives "item_stone_ore". Tuning.Prices finds items by this id, so renaming an ore
    /// changes the key it looks up.
    /// </summary>
    public static string IdOf(Ore ore) => $"item_{ore.ToString().ToLowerInvariant()}_ore";

    public static ItemDataScriptable Of(Ore ore) => ores.Once(ore, () =>
        Define(IdOf(ore), ore.ToString(), ItemIcons.Of(OreModels.Create(ore).Get<MeshFilter>().Mesh!), ItemType.Ore));

    /// <summary>
    /// The id keeps just the letters of the name: "Old Cup 2" would give "item_oldcup_artifact".
    /// Names that differ in spaces or digits alone share an id.
    /// </summary>
    public static ItemDataScriptable Of(Artifact artifact) => artifacts.Once(artifact, () => Define(
        $"item_{string.Concat(artifact.DisplayName.ToLowerInvariant().Where(char.IsLetter))}_artifact",
        artifact.DisplayName,
        ItemIcons.Of(artifact.Mesh),
        ItemType.Artifact));

    private static ItemDataScriptable Define(string id, string name, Sprite icon, ItemType type) =>
        new() { Name = name, id = id, itemName = name, icon = icon, itemType = type };
}

/// <summary>
/// If the maker throws, nothing is stored and the next request tries again.
/// </summary>
internal static class Memo
{
    /// <summary>The value kept under a key, made the first time it is asked for.</summary>
    public static TValue Once<TKey, TValue>(this Dictionary<TKey, TValue> made, TKey key, Func<TValue> make) where TKey : notnull =>
        made.TryGetValue(key, out TValue? value) ? value : made[key] = make();
}
