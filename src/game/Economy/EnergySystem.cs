namespace Game;

/// <summary>Tools work only while some entity of the level carries this.</summary>
public struct EnergyComp : IComponent;

public sealed class EnergySerialized : SerializedComponent<EnergyComp>;

/// <summary>What one use of a tool costs.</summary>
public struct EnergyCostComp : IComponent
{
    public float energyCost;

    /// <summary>A cost equal to the energy that the player is shown passes, even if a fraction is lacking.</summary>
    public static bool HasEnough(World world, float energyCost)
    {
        float energy = PlayerData.Get().energy;
        return world.Q().Include<EnergyComp>().Any()
            && (Scalars.Approximately(energyCost, Scalars.RoundToInt(energy)) || energyCost < energy);
    }

    /// <summary>Does not check the amount: ask <see cref="HasEnough"/> first.</summary>
    public static void Spend(World world, float energyCost)
    {
        if (world.Q().Include<EnergyComp>().Any()) PlayerData.Get().energy -= energyCost;
    }
}

public sealed class EnergyCostSerialized : SerializedComponent<EnergyCostComp>;

/// <summary>The button that refills the energy for currency.</summary>
public struct EnergyButtonComp : IComponent
{
    public ButtonMono energyFillButton;
    public Label notEnoughCurrencyText;
    public Label priceText;

    public readonly string PriceText { get => priceText.Text; set => priceText.Text = notEnoughCurrencyText.Text = value; }
}

public sealed class EnergyButtonSerialized : SerializedComponent<EnergyButtonComp>;

/// <summary>The energy bar.</summary>
public struct EnergyUIComp : IComponent
{
    public Slider energySlider;
    public Label energyText;
    public float smoothTime;
    public float targetEnergyValue;
    public float currentVelocity;

    public readonly string EnergyText { get => energyText.Text; set => energyText.Text = value; }
}

public sealed class EnergyUISerialized : SerializedComponent<EnergyUIComp>;

/// <summary>Sells refills and shows the energy.</summary>
public sealed class EnergySystem : SystemBase
{
    public static int MaxEnergy(World world) => StatSettings.Get().GetEnergyAtLevel(world.Injected<LevelData>().energyLevel);

    public void FrameStep()
    {
        float energy = PlayerData.Get().energy;
        int max = MaxEnergy(world);
        if (Q().Include<EnergyButtonComp>().Any())
        {
            Q().For((ref EnergyButtonComp button) => OfferRefill(button, missing: max - (int)MathF.Floor(energy)));
        }

        Q().For((ref EnergyUIComp bar) =>
        {
            bar.targetEnergyValue = energy / max;
            bar.EnergyText = NumberText.Fraction(Math.Clamp(Scalars.RoundToInt(energy), 0, max), max);
            bar.energySlider.Value = Scalars.SmoothTowards(
                bar.energySlider.Value, bar.targetEnergyValue, ref bar.currentVelocity, bar.smoothTime, Clock.DeltaTime);
        });
    }

    // A refill buys as many of the missing units as the currency pays for.
    private static void OfferRefill(EnergyButtonComp button, int missing)
    {
        int unitsPerCoin = StatSettings.Get().energyRefillUnitPerOnePrice;
        int gain = Math.Min(CurrencyData.Get().currency * unitsPerCoin, missing);
        int price = (int)MathF.Ceiling((float)gain / unitsPerCoin);
        button.priceText.Text = NumberText.Of(price);
        if (!button.energyFillButton.clicked) return;
        if (gain < 1 || !CurrencyData.HasEnough(price))
        {
            // Forgetting the click keeps its sound from playing.
            button.energyFillButton.clicked = false;
            return;
        }

        PlayerData.Get().energy += gain;
        CurrencyData.Spend(price);
    }
}
