namespace Content;

/// <summary>
/// The prices, the upgrade tables and the energy marks. Upgrades start afresh in every level, so one set of tables serves
/// them all.
/// </summary>
public static class Tuning
{
    /// <summary>What a stroke of any dig tool costs.</summary>
    public const float StrokeEnergy = 1;

    // At the hook's first step a climb out of the pit costs about 7 to 9, however deep: the critical mark leaves room for a
    // second try and stays below what a respawn gives.
    public const float CriticalEnergy = 14;

    // Ten strokes before the critical mark, and under the tutorial's floor.
    public const float WarningEnergy = CriticalEnergy + 10 * StrokeEnergy;

    // Running dry loses the bag; waking with half a tank, a newcomer with no coins left can still dig a trip's worth.
    public const float RespawnShareOfTank = 0.5f;

    // While the tutorial lasts the tank stays above both warnings, so that none of them breaks into a lesson.
    public const float TutorialEnergyFloor = 30;

    private static readonly Dictionary<Ore, int> OrePrices = new()
    {
        [Ore.Stone] = 4,
        [Ore.Coal] = 7,
        [Ore.Bronze] = 12,
        [Ore.Iron] = 18,
        [Ore.Silver] = 28,
        [Ore.Gold] = 42,
        [Ore.Diamond] = 65,
        [Ore.Emerald] = 95,
    };

    // A stroke's sphere is wide enough from the first step that a tunnel dug where the player looks is one they can walk
    // into, even in the hardest soil of the first levels; the power is kept low, so that so wide a sphere digs down only a
    // little faster than a narrow one would.
    private static readonly DigToolStat[] DigToolLevels =
    [
        new(digRate: 0.70f, digPower: 9, digSize: 1.60f, nextUpgradePrice: 12),
        new(digRate: 0.58f, digPower: 10, digSize: 1.68f, nextUpgradePrice: 35),
        new(digRate: 0.50f, digPower: 12, digSize: 1.76f, nextUpgradePrice: 75),
        new(digRate: 0.44f, digPower: 14, digSize: 1.84f, nextUpgradePrice: 140),
        new(digRate: 0.40f, digPower: 15, digSize: 1.92f, nextUpgradePrice: 240),
        new(digRate: 0.36f, digPower: 17, digSize: 2.00f, nextUpgradePrice: 400),
        new(digRate: 0.33f, digPower: 18, digSize: 2.08f, nextUpgradePrice: 650),
        new(digRate: 0.30f, digPower: 21, digSize: 2.16f, nextUpgradePrice: 0),
    ];

    public static PlayerStatSettings Stats() => new()
    {
        statSettings = new StatSettings
        {
            // The first step nearly doubles the bag, since a bomb alone frees more than four finds.
            capacityLevels = [4, 7, 10, 14, 18, 23, 29, 36],
            // The bag and the hook start dearer than the tool's second step, so they come once trips are long enough to need them.
            capacityUpgradePrices = [40, 70, 120, 190, 300, 450, 650],
            energyLevels = [50, 70, 95, 125, 160, 200, 250, 320],
            energyUpgradePrices = [30, 55, 100, 170, 270, 420, 620],
            energyRefillUnitPerOnePrice = 5,
            // Climbing out of a deep shaft costs a good share of the tank, so a cheaper hook is felt in the deep levels; a
            // newcomer's climbs, with aiming and false starts, cost more than a practised one's, so the first step is 5 a second.
            maxHookEnergyConsumptionLevel = 6,
            baseHookEnergyConsumption = 5,
            hookEnergyConsumptionDecreasePerLevel = 0.8f,
            hookEnergyConsumptionUpgradePrice = 40,
            hookEnergyConsumptionUpgradePriceIncreasePerLevel = 35,
            bombPrice = 30,
        },
    };

    public static ItemSettings Prices()
    {
        var settings = new ItemSettings();
        foreach ((Ore ore, int price) in OrePrices) settings.itemsData[Items.IdOf(ore)].price = price;
        return settings;
    }

    /// <summary>The tools share one table, since the capture keys swap them freely.</summary>
    public static DigToolSettings DigTools()
    {
        var settings = new DigToolSettings();
        foreach (DigToolStats tool in settings.digToolStats.Values) tool.levels = DigToolLevels;
        return settings;
    }
}
