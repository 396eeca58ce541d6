namespace Game;

/// <summary>One level of a dig tool.</summary>
/// <param name="digRate">Seconds between digs.</param>
/// <param name="nextUpgradePrice">The price of the level after this one.</param>
public record struct DigToolStat(float digRate, float digPower, float digSize, int nextUpgradePrice);

/// <summary>A dig tool's stats by level, counted from 1. Levels past the table take its last row.</summary>
public sealed class DigToolStats
{
    public DigToolStat[] levels = [.. Enumerable.Range(1, 10).Select(DefaultStat)];

    public float GetDigRate(int _level) => Row(_level).digRate;

    public float GetDigPower(int _level) => Row(_level).digPower;

    public float GetDigSize(int _level) => Row(_level).digSize;

    public int GetUpgradePrice(int _level) => Row(_level).nextUpgradePrice;

    private static DigToolStat DefaultStat(int level)
    {
        float step = level - 0.5f;
        return new DigToolStat(1.5f - 0.2f * step, 10 + 0.5f * step, 0.15f + 0.1f * step, 100 * level);
    }

    private DigToolStat Row(int level) => levels[Math.Clamp(level - 1, 0, levels.Length - 1)];
}

public sealed class DigToolSettings : GlobalSettings<DigToolSettings>
{
    public SerializedDictionary<string, DigToolStats> digToolStats = new()
    {
        ["item_digtool_shovel"] = new(),
        ["item_digtool_pickaxe"] = new(),
        ["item_digtool_jackhammer"] = new(),
    };

    public DigToolStats? GetStats(string _toolId) => digToolStats.GetValueOrDefault(_toolId);
}
