/*
 * Holds the balance tables and answers what a stat or its upgrade costs at a given level. Capacity
 * and energy are looked up in tables through Row, while the hook's figures are computed from a
 * base and a step per upgrade.
 */
namespace Game;

public sealed class PlayerStatSettings : GlobalSettings<PlayerStatSettings>
{
    public StatSettings statSettings = new();
}

/// <summary>The stats and prices by upgrade level. No table may be empty; a level outside one takes its nearest row.</summary>
public sealed class StatSettings
{
    public int[] capacityLevels = [3, 5, 7, 10, 15, 20, 30, 50];
    public int[] capacityUpgradePrices = [50, 100, 200, 400, 800, 1500, 3000, 5000];
    public int[] energyLevels = [50, 75, 100, 150, 200, 300, 500, 750];
    public int[] energyUpgradePrices = [40, 80, 160, 320, 640, 1200, 2500, 4000];
    public int energyRefillUnitPerOnePrice = 1;
    /// <summary>
    /// Counts upgrades, not levels, so the last gain comes at level 11, where consumption is 5 - 10
    /// * 0.35 = 1.5. With these figures a cap of 15 would make consumption negative.
    /// </summary>
    public int maxHookEnergyConsumptionLevel = 10;
    public float baseHookEnergyConsumption = 5;
    public float hookEnergyConsumptionDecreasePerLevel = 0.35f;
    public int hookEnergyConsumptionUpgradePrice = 30;
    public int hookEnergyConsumptionUpgradePriceIncreasePerLevel = 35;
    public int bombPrice = 15;

    public static StatSettings Get() => PlayerStatSettings.Instance.statSettings;

    public int GetEnergyAtLevel(int level) => Row(energyLevels, level);

    public int GetEnergyUpgradePriceAtLevel(int level) => Row(energyUpgradePrices, level);

    public int GetCapacityAtLevel(int level) => Row(capacityLevels, level);

    public int GetCapacityUpgradePriceAtLevel(int level) => Row(capacityUpgradePrices, level);

    /// <summary>Energy per second of pulling.</summary>
    public float GetHookEnergyConsumptionAtLevel(int level) =>
        baseHookEnergyConsumption - hookEnergyConsumptionDecreasePerLevel * HookUpgrades(level);

    /// <summary>
    /// Level 3 means two upgrades, so the price is 30 + 2 * 35 = 100.
    /// </summary>
    public int GetHookEnergyConsumptionUpgradePriceAtLevel(int level) =>
        hookEnergyConsumptionUpgradePrice + HookUpgrades(level) * hookEnergyConsumptionUpgradePriceIncreasePerLevel;

    /// <summary>
    /// Level 1 is row 0. In a table of 8, level 9 gets row 7 and level 0 gets row 0; an empty table
    /// makes Clamp throw.
    /// </summary>
    private static int Row(int[] table, int level) => table[Math.Clamp(level - 1, 0, table.Length - 1)];

    private int HookUpgrades(int level) => Math.Min(level - 1, maxHookEnergyConsumptionLevel);
}
