/*
 * Builds the shop window: four upgrade rows, with a refill panel and a bomb panel beneath. The
 * builders lay out widgets, catch the changing ones in out variables and hand them to serialized
 * components. Two behaviours add to that display without spending anything: UpgradeGain rewrites a
 * row's note when its level changes, and RefillOffer swaps the refill button for a panel that
 * gives a reason. RefillOffer goes by the text of the price label that the energy component also
 * holds, so that label ties the two together.
 */
using System.Globalization;
using Vorel.UI;
using static Content.Ui;

namespace Content;

/// <summary>Where coins are spent: four upgrades, an energy refill and bombs.</summary>
public static class WorkshopPopup
{
    /// <summary>
    /// Four rows and three gaps take 4 × 72 + 3 × 7 = 309 of the window's height, starting 76 below
    /// its top. A fifth row would need 79 more.
    /// </summary>
    private const float RowHeight = 72;
    private const float RowGap = 7;

    public static readonly Template Template = new(() => Popups.Window(
            "Workshop",
            Icons.Anvil,
            Popups.FullSize,
            Readouts.Coins().At(Anchor.TopRight, -76, -16),
            Column("Upgrades", RowGap,
                Upgrade(LevelType.DigTool, Icons.Shovel, "Dig tool", "Faster, bigger scoops"),
                Upgrade(LevelType.Capacity, Icons.Bag, "Bag", "Carry more ore"),
                Upgrade(LevelType.Energy, Icons.Energy, "Energy", "Stay down longer"),
                Upgrade(LevelType.HookLength, Icons.Hook, "Hook", "Climb for less energy")).At(Anchor.Top, 0, -76),
            Refill().At(Anchor.BottomLeft, 16, 16),
            Bombs().At(Anchor.BottomRight, -16, 16))
        .AsEntity(new BaseUISerialized()));

    /// <summary>
    /// Static fields are set from top to bottom, so this one is still null while Template's
    /// initialiser runs. The lambda there reaches it through Upgrade and must not run before this
    /// line has.
    /// </summary>
    private static readonly Template Divider = new(
        () => Panel("Divider", 4, 18, Look.Card, corner: 0).CentredAt(Anchor.Left, default));

    /// <summary>
    /// The note (180 to 430) and the gauge (80 to 430) end on one line, and the buy box starts at
    /// 588 - 10 - 130 = 448. The offer, the too-dear face and the hidden MAX face share that box.
    /// ClickedThrough and the component must come after WithChildren, whose arguments assign the
    /// out variables they use.
    /// </summary>
    private static SceneObject Upgrade(LevelType stat, Sprite icon, string name, string benefit) =>
        Panel(name, 588, RowHeight, Look.Card, Look.Corner)
            .WithChildren(
                Picture(icon, 58).At(Anchor.Left, 10, 0),
                Text(name, 23, 120, Alignment.Left).At(Anchor.TopLeft, 80, -8),
                Note(benefit, 16, 250, Alignment.Right).At(Anchor.TopLeft, 180, -15).As(out Label gain),
                Bars.Gauge(350, 18, Ink.Leaf).At(Anchor.BottomLeft, 80, 13).As(out Slider level),
                Box("Buy", 130, 54).At(Anchor.Right, -10, 0).WithChildren(
                    Buttons.Offer(130, out Label price).Pressable(out _).As(out SceneObject offer),
                    Buttons.TooDear(130, out Label dearPrice).As(out SceneObject tooDear),
                    Box("Max", 130, 54).Hidden().As(out SceneObject max).WithChildren(
                        Picture(Icons.GoldStar, 36).At(Anchor.Left, 12, 0),
                        Text("MAX", 24, 70).Tinted(Look.Gold).At(Anchor.Right, -10, 0))))
            .ClickedThrough(offer)
            .With(new UpgradeGain(stat, benefit, gain))
            .AsEntity(new LevelButtonSerialized
            {
                component = new()
                {
                    levelType = stat,
                    levelSlider = level,
                    sliderSplitter = Divider,
                    priceText = price,
                    notEnoughPriceText = dearPrice,
                    upgradeButtonGO = offer,
                    notEnoughCurrencyGO = tooDear,
                    maxLevelGO = max,
                },
            });

    // A refill is never too dear, since it buys as much as the coins pay for: one label serves for both prices.
    private static SceneObject Refill()
    {
        SceneObject offer = Buttons.Offer(108, out Label price).Pressable(out ButtonMono refill);
        // Starts hidden and with no reason, the opposite of the offer. RefillOffer shows it and
        // fills in the reason in the same step.
        SceneObject none = Panel("Nothing To Buy", 108, 54, Look.Shade, Look.Corner).Hidden()
            .WithChildren(Note("", 19, 100).As(out Label reason));
        return Panel("Refill", 322, 90, Look.Card, Look.Corner)
            .WithChildren(
                Text("Refill energy", 20, 170, Alignment.Left).At(Anchor.TopLeft, 16, -7),
                Readouts.Energy(182).At(Anchor.BottomLeft, 14, 8),
                Box("Buy", 108, 54).At(Anchor.Right, -10, 0).WithChildren(offer, none))
            .With(new RefillOffer(price, offer, none, reason))
            .AsEntity(new EnergyButtonSerialized
            {
                component = new() { energyFillButton = refill, priceText = price, notEnoughCurrencyText = price },
            });
    }

    /// <summary>
    /// Two components work here: one on the counter, for the stock, and one on the whole panel, for
    /// the purchase with its two faces and their separate price labels.
    /// </summary>
    private static SceneObject Bombs() => Panel("Bombs", 259, 90, Look.Card, Look.Corner)
        .WithChildren(
            Text("Buy a bomb", 20, 120, Alignment.Left).At(Anchor.TopLeft, 16, -7),
            Readouts.Counter("Stock", Icons.Bomb, 112, out Label stock).At(Anchor.BottomLeft, 16, 8)
                .AsEntity(new BombButtonSerialized { component = new() { bombCountText = stock } }),
            Box("Buy", 108, 54).At(Anchor.Right, -10, 0).WithChildren(
                Buttons.Offer(108, out Label price).Pressable(out _).As(out SceneObject offer),
                Buttons.TooDear(108, out Label dearPrice).As(out SceneObject tooDear)))
        .ClickedThrough(offer)
        .AsEntity(new BombPurchaseButtonSerialized
        {
            component = new()
            {
                purchaseButtonGO = offer,
                notEnoughCurrencyGO = tooDear,
                priceText = price,
                bombCurrencyNotEnoughText = dearPrice,
            },
        });

    /// <summary>Says what the next step of an upgrade gives, in the numbers that the HUD shows, so that a purchase is felt.</summary>
    private sealed class UpgradeGain(LevelType stat, string benefit, Label note) : Behaviour
    {
        /// <summary>
        /// Differs from any level of 0 or more, so the first LateStep writes the note even for an
        /// upgrade that was never bought.
        /// </summary>
        private int shownLevel = -1;

        protected override void LateStep()
        {
            LevelData levels = LevelData.Get();
            // The last arm serves the hook but would also catch a new LevelType, as the default
            // case in Describe does. A new upgrade needs a case in both.
            int level = stat switch
            {
                LevelType.DigTool => levels.digTool,
                LevelType.Capacity => levels.capacityLevel,
                LevelType.Energy => levels.energyLevel,
                _ => levels.hookEnergyConsumptionLevel,
            };
            if (level == shownLevel) return;
            shownLevel = level;
            note.Text = Describe(stat, level) ?? benefit;
        }

        /// <summary>Null at the last step, where the plain benefit stands.</summary>
        internal static string? Describe(LevelType stat, int level)
        {
            StatSettings stats = StatSettings.Get();
            switch (stat)
            {
                case LevelType.DigTool:
                    // Every tool shares one table. A scoop goes its power's share of its size deep, once a stroke.
                    DigToolStats tool = DigToolSettings.Instance.digToolStats.Values.First();
                    // The table's length doubles as the last level. With 5 entries, level 4 is
                    // compared with level 5, and level 5 returns null before level + 1 is asked
                    // for.
                    if (level >= tool.levels.Length) return null;
                    // A pace that rises from 2 to 2.5 gives 1.25, shown as 25% faster. The units
                    // of Pace cancel out in the ratio.
                    float pace = Pace(tool, level + 1) / Pace(tool, level);
                    return $"Next: digs {MathF.Round((pace - 1) * 100):0}% faster";
                case LevelType.Capacity:
                    return level >= stats.capacityLevels.Length
                        ? null
                        : $"Holds {stats.GetCapacityAtLevel(level)} → {stats.GetCapacityAtLevel(level + 1)} finds";
                case LevelType.Energy:
                    return level >= stats.energyLevels.Length
                        ? null
                        : $"Tank {stats.GetEnergyAtLevel(level)} → {stats.GetEnergyAtLevel(level + 1)}";
                default:
                    // The hook's limit is a setting of its own, not a table's length. The
                    // invariant culture keeps the decimal point, so 2.5 and 2 read "2.5 → 2 energy
                    // a second" in any locale.
                    return level >= stats.maxHookEnergyConsumptionLevel
                        ? null
                        : string.Create(CultureInfo.InvariantCulture, $"{Hook(level):0.#} → {Hook(level + 1):0.#} energy a second");
            }
        }

        private static float Hook(int level) => StatSettings.Get().GetHookEnergyConsumptionAtLevel(level);

        /// <summary>
        /// Size times power is the depth of a stroke. Dividing by the rate means that a higher rate
        /// digs slower: size 2, power 0.5 and rate 0.25 give 4, but rate 0.5 gives 2.
        /// </summary>
        private static float Pace(DigToolStats tool, int level) =>
            tool.GetDigSize(level) * tool.GetDigPower(level) / tool.GetDigRate(level);
    }

    /// <summary>Puts a face without a button in place of a refill that would buy nothing, and says why.</summary>
    private sealed class RefillOffer(Label price, SceneObject offer, SceneObject none, Label reason) : Behaviour
    {
        protected override void LateStep()
        {
            // The game prices a refill at nothing when the tank is full or there is not a coin to pay with.
            bool nothing = price.Text == "0";
            if (offer.ActiveSelf == nothing) offer.SetActive(!nothing);
            if (none.ActiveSelf != nothing) none.SetActive(nothing);
            if (!nothing) return;
            PlayerData record = PlayerData.Get();
            // Energy is floored first, so in a tank of 100 a value of 99.6 counts as 99, which is
            // not full. When the price is zero and the tank is not full, lack of coins is the
            // reason left.
            bool full = MathF.Floor(record.energy) >= StatSettings.Get().GetEnergyAtLevel(record.levelData.energyLevel);
            reason.Text = full ? "Full" : "No coins";
        }
    }
}
