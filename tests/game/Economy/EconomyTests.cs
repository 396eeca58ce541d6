/*
 * Checks energy costs, refills, upgrades, bombs and the sale of ore by opening the level's own
 * bases, tapping their controls and comparing the record with the text on screen. The constructor
 * starts the level and then puts default settings in place, which the expected numbers rest on.
 * Tests write coins and energy straight into the record, so a host step is needed before the
 * popup's text can be read again.
 */
namespace Game.Tests;

/// <summary>The real bases and their popups, under the default tables so that tuning doesn't move the numbers.</summary>
public sealed class EconomyTests : LevelFixture
{
    public EconomyTests()
    {
        Start();
        PlayerStatSettings.ReplaceInstance(new PlayerStatSettings());
        ItemSettings.ReplaceInstance(new ItemSettings());
        DigToolSettings.ReplaceInstance(new DigToolSettings());
    }

    /// <summary>
    /// Returned by reference, so that an assignment such as Coins = 15 writes into the record
    /// itself, past any shop or wallet code.
    /// </summary>
    private static ref int Coins => ref Record.currencyData.currency;

    /// <summary>
    /// A cost passes in either of two ways: it is less than the energy, or it equals the energy as
    /// rounded. 4.6 rounds to 5 and pays for 5. Halves go to the even number, so 1.5 pays for 2,
    /// but 10.5 shows as 10 and can't pay for 11. 0.7 against 0.6 fails both ways.
    /// </summary>
    [Fact]
    public void A_cost_passes_when_it_is_less_than_the_energy_or_equal_to_what_the_bar_shows()
    {
        (float Energy, float Cost, bool Enough)[] cases =
        [
            (4.6f, 5, true), (4.4f, 5, false), (10.5f, 11, false), (10.51f, 11, true), (1.5f, 2, true), (5, 5, true),
            (0.6f, 0.1f, true), (0.6f, 0.7f, false),
        ];
        Assert.All(cases, test =>
        {
            Record.energy = test.Energy;
            Assert.Equal(test.Enough, EnergyCostComp.HasEnough(World, test.Cost));
        });

        // With EnergyComp gone there is nothing to pay from: the answer is no although the record
        // holds 30, and spending leaves those 30 alone.
        Record.energy = 30;
        World.Q().Include<EnergyComp>().RemoveComponentAll<EnergyComp>();
        EnergyCostComp.Spend(World, 1);
        Assert.Equal((false, 30), (EnergyCostComp.HasEnough(World, 1), Record.energy));
    }

    /// <summary>
    /// With one unit a coin, 12.4 lacks 38 units and ends at 50.4, which the bar shows as 50. With
    /// five units a coin, 39 lacks 11, which takes 3 coins, yet only 11 units are added. When the
    /// tank is full and the purse empty, "Full" is the reason given.
    /// </summary>
    [Fact]
    public void A_refill_buys_as_many_of_the_missing_units_as_the_coins_pay_for_and_one_that_buys_nothing_says_why()
    {
        (int UnitsPerCoin, int Coins, float Energy, int Price, float Refilled, string Face)[] cases =
        [
            (1, 7, 30, 7, 37, "Offer"), (1, 100, 12.4f, 38, 50.4f, "Offer"), (5, 100, 39, 3, 50, "Offer"), (5, 2, 20, 2, 30, "Offer"),
            (1, 0, 30, 0, 30, "No coins"), (1, 9, 50, 0, 50, "Full"), (1, 0, 50.4f, 0, 50.4f, "Full"),
        ];
        Use(BaseAt(Game.Level.Workshop));
        Assert.All(cases, test =>
        {
            (StatSettings.Get().energyRefillUnitPerOnePrice, Coins, Record.energy) = (test.UnitsPerCoin, test.Coins, test.Energy);
            // The popup was opened once for all cases, so it needs a step to take in the values
            // just written.
            Host.Step();
            Assert.Equal($"{test.Price}", Game.The<EnergyButtonComp>().PriceText);
            Assert.Equal(test.Face, RefillFace());

            // The spot is pressed even when the button is hidden: at a price of 0 there must be no
            // button sound and no change in coins or energy.
            Touches.Lift(Touches.Press(MiddleOf(Controls.Refill)));
            Assert.Equal(test.Price > 0 ? 1 : 0, TimesPlayed(Sounds.Button, () => Game.Wait(0.3f)));
            Assert.Equal((test.Coins - test.Price, test.Refilled), (Coins, Record.energy));
            Assert.Equal($"{test.Refilled:0}/50", Game.The<EnergyUIComp>().EnergyText);
        });

        // Only one face shows: the button, or in its place a plain one that names what stands in the way.
        string RefillFace()
        {
            // The plain face is reached through the parent because it is a sibling of the button,
            // and one of the two is inactive.
            Transform offer = Controls.Refill, none = offer.Parent!.Find("Nothing To Buy")!;
            Assert.NotEqual(offer.Object.ActiveSelf, none.Object.ActiveSelf);
            Assert.Null(none.Object.FindInChildren<Button>(includeInactive: true));
            return offer.Object.ActiveSelf ? "Offer" : none.Object.FindInChildren<Label>()!.Text;
        }
    }

    /// <summary>
    /// Each price buys one level, so there is one more level than there are prices: seven prices
    /// take the tank through eight levels.
    /// </summary>
    [Theory]
    [InlineData(LevelType.DigTool, new[] { 100, 200, 300, 400, 500, 600, 700, 800, 900 },
        "Next: digs 84% faster", "Next: digs 67% faster", "Faster, bigger scoops")]
    [InlineData(LevelType.Energy, new[] { 40, 80, 160, 320, 640, 1200, 2500 }, "Tank 50 → 75", "Tank 75 → 100", "Stay down longer")]
    [InlineData(LevelType.HookLength, new[] { 30, 65, 100, 135, 170, 205, 240, 275, 310 },
        "5 → 4.7 energy a second", "4.7 → 4.3 energy a second", "Climb for less energy")]
    [InlineData(LevelType.Capacity, new[] { 50, 100, 200, 400, 800, 1500, 3000 },
        "Holds 3 → 5 finds", "Holds 5 → 7 finds", "Carry more ore")]
    public void A_stat_is_bought_level_by_level_at_the_price_shown_up_to_its_maximum(
        LevelType stat, int[] prices, string firstGain, string secondGain, string atTheTop)
    {
        Record.energy = 20;
        Use(BaseAt(Game.Level.Workshop));
        LevelButtonComp button = Game.All<LevelButtonComp>()
            .Select(row => row.GetComponent<LevelButtonComp>()).Single(row => row.levelType == stat);
        int steps = prices.Length + 1;
        float width = button.levelSlider.VorRectTransform().SizeDelta.X;
        // Dividers mark the inner borders between levels: eight levels need seven of them, an
        // eighth of the slider's width apart.
        Assert.Equal(
            [.. Enumerable.Range(1, steps - 1).Select(step => width / steps * step)],
            button.levelSlider.FillRect!.Parent!.Children
                .Where(child => child.Object.Name.StartsWith("Divider", StringComparison.Ordinal))
                .Select(divider => ((RectTransform)divider).AnchoredPosition.X));

        // The row says what the next step gives, and only the plain benefit once there is none.
        List<string> gains = [];
        foreach ((int bought, int price) in prices.Index())
        {
            // The level owned from the start counts as filled, so with seven prices the slider
            // begins at 1/8 and reaches 8/8 after the last purchase.
            Assert.Equal((bought + 1f) / (prices.Length + 1), button.levelSlider.Value);
            gains.Add(Gain());
            // One coin short comes first: the tap must take nothing, or the exact price set below
            // would be tested against the wrong level.
            Coins = price - 1;
            Host.Step();
            Tap(Controls.Upgrade(stat));
            Assert.Equal((button.notEnoughCurrencyGO, $"{price}", price - 1), (Face(), button.NotEnoughPriceText, Coins));

            Coins = price;
            Host.Step();
            Assert.Equal((button.upgradeButtonGO, $"{price}"), (Face(), button.PriceText));
            Tap(Controls.Upgrade(stat));
            Assert.Equal(0, Coins);
        }

        // At the top even a full purse buys nothing. The energy still being 20 also shows that a
        // bigger tank doesn't come filled.
        Coins = 99_999;
        Tap(Controls.Upgrade(stat));
        Assert.Equal((button.maxLevelGO, 99_999, 20), (Face(), Coins, Record.energy));
        Assert.Equal((firstGain, secondGain, atTheTop), (gains[0], gains[1], Gain()));
        Assert.DoesNotContain(atTheTop, gains);
        LevelData levels = Record.levelData;
        // The four levels add up to 4 before any purchase, so seven tank upgrades make 11. A tap
        // that bought an extra level of any stat would raise the sum.
        Assert.Equal(
            4 + prices.Length, levels.digTool + levels.energyLevel + levels.hookEnergyConsumptionLevel + levels.capacityLevel);

        // Steps first so that the row catches up with the last purchase, then insists on a single
        // label that reads like a gain, which also rules out an old note left beside the new one.
        string Gain()
        {
            Host.Step();
            SceneObject row = button.levelSlider.VorRectTransform().Parent!.Object;
            return Assert.Single(
                row.FindAllInChildren<Label>().Select(label => label.Text),
                note => note.Contains('→') || note == atTheTop || note.StartsWith("Next", StringComparison.Ordinal));
        }

        // Fails unless exactly one of the three faces is active, so a comparison with one face
        // also proves the other two hidden.
        SceneObject Face() =>
            Assert.Single([button.upgradeButtonGO, button.notEnoughCurrencyGO, button.maxLevelGO], face => face.ActiveSelf);
    }

    /// <summary>
    /// The price is 15: that many coins buy a bomb and leave none, while 14 change neither the
    /// purse nor the count.
    /// </summary>
    [Fact]
    public void A_bomb_is_sold_for_exactly_its_price_and_not_for_less()
    {
        Coins = 15;
        Use(BaseAt(Game.Level.Workshop));
        Tap(Controls.BuyBomb);
        Assert.Equal((0, 4), (Coins, Record.bombCount));

        Coins = 14;
        Tap(Controls.BuyBomb);
        Assert.Equal((14, 4), (Coins, Record.bombCount));
    }

    [Fact]
    public void The_bag_takes_no_more_than_it_holds_and_the_market_buys_all_of_it()
    {
        // Capacity level 2 holds five finds, so the sixth, the iron, is turned away. Two gold at
        // 35 and three stone at 1 make the 73 on offer, and the purse reads 74 afterwards because
        // one coin was in it before the sale.
        Record.levelData.capacityLevel = 2;
        Ore[] offered = [Ore.Gold, Ore.Stone, Ore.Gold, Ore.Stone, Ore.Stone, Ore.Iron];
        bool[] taken = [.. offered.Select(Items.IdOf).Select(Game.System<CapacitySystem>().AddItem)];
        Assert.Equal([true, true, true, true, true, false], taken);

        Use(BaseAt(Game.Level.Market));
        Assert.Equal("5/5", Game.The<CapacityUIComp>().CapacityText);
        Assert.Equal("73", Game.The<InventoryUIComp>().TotalSellValueText);
        Assert.Equal(
            [("Gold", "2", "70"), ("Stone", "3", "3")],
            Game.All<ItemUICardComp>().Select(card => (
                card.GetComponent<ItemUICardComp>().ItemTitleText,
                card.GetComponent<ItemUICardComp>().ItemCountText,
                card.GetComponent<ItemCardPriceComp>().ItemPriceText)));

        Tap(Controls.Sell);
        Assert.Equal(("74", 0, false), (Game.The<CurrencyUIComp>().CurrencyText, Game.Carried, Game.Has<ItemUICardComp>()));
        Assert.Equal((true, false), (Game.The<InventoryUIComp>().emptyLayout.ActiveSelf, Controls.Sell.Object.ActiveSelf));
    }

    /// <summary>
    /// Takes the nearest base, so the place need only be closer to the wanted base than to another.
    /// </summary>
    private Entity BaseAt(Vector3 place) => Game.All<BaseComp>().MinBy(one => Vector3.Distance(one.GetTransform().Position, place));
}
