/*
 * Sells upgrades of the player's stats through buttons that each name a LevelType. GetLevel,
 * GetMaxLevel and GetUpgradePrice map that type to the shared LevelData and to the settings, and
 * the other methods read levels and prices through them. PreAwake divides each bar and sets the
 * first face; FrameStep then picks the faces, serves the clicks and moves the sliders, in that
 * order. A new stat needs a case in all three lookups and in Buy.
 */
namespace Game;

/// <summary>The stats that can be upgraded. <see cref="HookLength"/> lowers the hook's energy use.</summary>
public enum LevelType { None = 0, DigTool = 2, Energy = 3, HookLength = 4, Capacity = 5 }

/// <summary>The button that upgrades one stat, with its level bar and its three faces.</summary>
public struct LevelButtonComp : IComponent
{
    public LevelType levelType;
    public Slider levelSlider;
    public Template sliderSplitter;
    public Label priceText;
    public Label notEnoughPriceText;
    public SceneObject upgradeButtonGO;
    public SceneObject notEnoughCurrencyGO;
    public SceneObject maxLevelGO;

    public readonly string PriceText { get => priceText.Text; set => priceText.Text = value; }

    public readonly string NotEnoughPriceText { get => notEnoughPriceText.Text; set => notEnoughPriceText.Text = value; }
}

public sealed class LevelButtonSerialized : SerializedComponent<LevelButtonComp>;

/// <summary>Prices and sells the stat upgrades.</summary>
public sealed class LevelSystem : SystemBase
{
    /// <summary>
    /// Used for the dig tool while no held tool has stats in the settings, and for LevelType.None.
    /// </summary>
    private const int FallbackMaxLevel = 10;

    private LevelData Levels => world.Injected<LevelData>();

    public int GetLevel(LevelType levelType) => levelType switch
    {
        LevelType.DigTool => Levels.digTool,
        LevelType.Energy => Levels.energyLevel,
        LevelType.HookLength => Levels.hookEnergyConsumptionLevel,
        LevelType.Capacity => Levels.capacityLevel,
        _ => 1,
    };

    /// <summary>
    /// Where a table holds the levels, its length is the top one: ten rows make 10 the maximum.
    /// </summary>
    public int GetMaxLevel(LevelType levelType) => levelType switch
    {
        LevelType.DigTool => HeldToolStats()?.levels.Length ?? FallbackMaxLevel,
        LevelType.Energy => StatSettings.Get().energyLevels.Length,
        LevelType.HookLength => StatSettings.Get().maxHookEnergyConsumptionLevel,
        LevelType.Capacity => StatSettings.Get().capacityLevels.Length,
        _ => FallbackMaxLevel,
    };

    public bool IsMaxLevel(LevelType levelType) => GetLevel(levelType) >= GetMaxLevel(levelType);

    /// <summary>
    /// The price of the step up from the current level: the default dig stats ask 300 at level 3. A
    /// dig tool without stats is priced at 0.
    /// </summary>
    public int GetUpgradePrice(LevelType levelType) => levelType switch
    {
        LevelType.DigTool => HeldToolStats()?.GetUpgradePrice(Levels.digTool) ?? 0,
        LevelType.Energy => StatSettings.Get().GetEnergyUpgradePriceAtLevel(Levels.energyLevel),
        LevelType.HookLength => StatSettings.Get().GetHookEnergyConsumptionUpgradePriceAtLevel(Levels.hookEnergyConsumptionLevel),
        LevelType.Capacity => StatSettings.Get().GetCapacityUpgradePriceAtLevel(Levels.capacityLevel),
        _ => 0,
    };

    public void PreAwake() => C().For((ref LevelButtonComp button) =>
    {
        DivideLevelBar(button);
        bool atMax = IsMaxLevel(button.levelType);
        button.upgradeButtonGO.SetActiveIfNot(!atMax);
        button.maxLevelGO.SetActiveIfNot(atMax);
        // PriceText is written here and after a purchase only; ShowFace, which runs each frame,
        // sets just the other price label.
        if (!atMax) UpdatePriceText(button);
    });

    public void FrameStep()
    {
        if (Q().Include<LevelButtonComp>().IsEmpty()) return;
        // Faces are chosen before the purchases, so a top level just bought shows its face on the
        // next frame, whereas the sliders, set last, show the new level at once.
        Q().For<LevelButtonComp>(ShowFace);
        Q().Include<ClickedComp>().For<LevelButtonComp>(Buy);
        UpdateSliders();
    }

    public void UpdatePriceText(LevelButtonComp button) => button.PriceText = NumberText.Of(GetUpgradePrice(button.levelType));

    public void UpdateSliders() => Q().For((ref LevelButtonComp button) =>
        button.levelSlider.Value = (float)GetLevel(button.levelType) / GetMaxLevel(button.levelType));

    /// <summary>
    /// With several tools the last one found counts; with none the pattern fails and the callers
    /// use their fallbacks.
    /// </summary>
    private DigToolStats? HeldToolStats() => Q().Include<DiggerToolComp, ItemIdComp>().GetEntities() is [.., Entity tool]
        ? DigToolSettings.Instance.GetStats(tool.GetComponent<ItemIdComp>().itemId)
        : null;

    private void DivideLevelBar(LevelButtonComp button)
    {
        int maxLevel = GetMaxLevel(button.levelType);
        float width = button.levelSlider.VorRectTransform().SizeDelta.X;
        // One divider fewer than levels, as the bar's ends need none: a width of 200 with 10
        // levels puts nine of them at 20, 40 and so on to 180.
        for (int i = 1; i < maxLevel; i++)
        {
            SceneObject divider = button.sliderSplitter.Instantiate(button.levelSlider.FillRect!.Parent);
            divider.VorRectTransform().AnchoredPosition = new Vector2(width / maxLevel * i, 0);
        }
    }

    private void ShowFace(ref LevelButtonComp button)
    {
        int price = GetUpgradePrice(button.levelType);
        // Exactly one of the three faces ends up on: the top level outranks the price, and below
        // it the currency decides.
        bool affordable = CurrencyData.HasEnough(price), atMax = IsMaxLevel(button.levelType);
        button.upgradeButtonGO.SetActiveIfNot(affordable && !atMax);
        button.notEnoughCurrencyGO.SetActiveIfNot(!affordable && !atMax);
        button.maxLevelGO.SetActiveIfNot(atMax);
        button.NotEnoughPriceText = NumberText.Of(price);
    }

    private void Buy(ref LevelButtonComp button)
    {
        int price = GetUpgradePrice(button.levelType);
        // Checked for each click on its own, because an earlier purchase in the same pass may have
        // used up the currency.
        if (IsMaxLevel(button.levelType) || !CurrencyData.HasEnough(price)) return;
        CurrencyData.Spend(price);
        switch (button.levelType)
        {
            case LevelType.DigTool: Levels.digTool++; break;
            case LevelType.Energy: Levels.energyLevel++; break;
            case LevelType.HookLength: Levels.hookEnergyConsumptionLevel++; break;
            case LevelType.Capacity: Levels.capacityLevel++; break;
        }

        button.upgradeButtonGO.SetActiveIfNot(true);
        UpdatePriceText(button);
    }
}
