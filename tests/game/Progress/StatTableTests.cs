/*
 * Checks the default stat tables at their start, in the middle and past their end. The settings
 * are created directly, so no game or host runs.
 */
namespace Game.Tests;

public sealed class StatTableTests
{
    /// <summary>
    /// Hook use falls by 0.35 a level from 5.35 and its price rises by 35 from -5: level 8 gives
    /// 2.55 and 275. Level 20 gives the same as level 11.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 50, 50, 40, 5.35f, -5)]
    [InlineData(1, 3, 50, 50, 40, 5, 30)]
    [InlineData(2, 5, 100, 75, 80, 4.65f, 65)]
    [InlineData(8, 50, 5000, 750, 4000, 2.55f, 275)]
    [InlineData(11, 50, 5000, 750, 4000, 1.5f, 380)]
    [InlineData(20, 50, 5000, 750, 4000, 1.5f, 380)]
    public void Stats_follow_the_level_up_to_the_end_of_their_table(
        int level, int capacity, int capacityPrice, int energy, int energyPrice, float hookUse, int hookPrice)
    {
        var stats = new StatSettings();
        Assert.Equal((capacity, capacityPrice), (stats.GetCapacityAtLevel(level), stats.GetCapacityUpgradePriceAtLevel(level)));
        Assert.Equal((energy, energyPrice), (stats.GetEnergyAtLevel(level), stats.GetEnergyUpgradePriceAtLevel(level)));
        Assert.Equal(hookUse, stats.GetHookEnergyConsumptionAtLevel(level), 1e-5f);
        Assert.Equal(hookPrice, stats.GetHookEnergyConsumptionUpgradePriceAtLevel(level));
    }

    /// <summary>
    /// From level 1 on, each level changes the rate by -0.2, the power by 0.5, the size by 0.1 and
    /// the price by 100. Level 12 gets the values of level 10, such as 1.4 - 9 * 0.2 = -0.4.
    /// </summary>
    [Theory]
    [InlineData(1, 1.4f, 10.25f, 0.2f, 100)]
    [InlineData(5, 0.6f, 12.25f, 0.6f, 500)]
    [InlineData(12, -0.4f, 14.75f, 1.1f, 1000)]
    public void A_dig_tool_has_ten_levels_by_default(int level, float rate, float power, float size, int price)
    {
        DigToolStats tool = new DigToolSettings().GetStats("item_digtool_pickaxe")!;
        Assert.Equal(rate, tool.GetDigRate(level), 1e-5f);
        Assert.Equal(size, tool.GetDigSize(level), 1e-5f);
        Assert.Equal((power, price), (tool.GetDigPower(level), tool.GetUpgradePrice(level)));
    }
}
