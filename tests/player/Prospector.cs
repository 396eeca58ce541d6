namespace Autoplay;

/// <summary>How a level went.</summary>
/// <param name="Trips">The visits to the bases.</param>
/// <param name="FirstSale">Seconds into the level.</param>
/// <param name="Refills">The visits to the workshop that bought energy.</param>
public sealed record Outcome(float Seconds, int Trips, int Respawns, float? FirstSale, int Refills, LevelData Upgrades)
{
    public int UpgradesBought =>
        Upgrades.digTool + Upgrades.capacityLevel + Upgrades.energyLevel + Upgrades.hookEnergyConsumptionLevel - 4;

    public override string ToString() =>
        $"{Seconds:0} s, {Trips} trips, {Respawns} respawns, first sale at {FirstSale:0} s, {Refills} refills, "
        + $"upgrades: tool {Upgrades.digTool - 1}, bag {Upgrades.capacityLevel - 1}, energy {Upgrades.energyLevel - 1}, "
        + $"hook {Upgrades.hookEnergyConsumptionLevel - 1}";
}

/// <summary>
/// Plays a whole level as a sensible person would who never loses the radar's track: digs from artifact to artifact, takes
/// the ore that shows on the way, goes home with a full bag or little energy, and spends what it earned.
/// </summary>
public sealed class Prospector(RunningGame game)
{
    /// <summary>It keeps energy for this much hooking, and for more the deeper it is.</summary>
    private const float ReserveSeconds = 1.5f;
    private const float MetresClimbedPerSecond = 8;
    private const float WorthADetour = 4.5f;

    private readonly ScriptedPlayer player = new(game);
    private Vector3[] wayDown = [];
    private int trips, refills;

    /// <summary>Without trading it digs until the energy is gone, and respawns.</summary>
    public bool Trades { get; init; } = true;

    public LevelType[] Buys { get; init; } = [LevelType.DigTool, LevelType.Capacity, LevelType.Energy, LevelType.HookLength];

    private float Reserve => 2 + (ReserveSeconds - MathF.Min(0, game.Feet.Y) / MetresClimbedPerSecond)
        * StatSettings.Get().GetHookEnergyConsumptionAtLevel(game.Record.levelData.hookEnergyConsumptionLevel);

    /// <summary>Low on energy, it goes home with something to sell or the coins for a good refill.</summary>
    private bool WantsToGoHome => Trades && (game.BagIsFull || (game.Record.energy < Reserve && (game.Carried > 0 || CanRefill)));

    private bool CanRefill => game.Coins * StatSettings.Get().energyRefillUnitPerOnePrice >= game.MaxEnergy / 2;

    /// <summary>Plays until the level is complete, and goes on to the next.</summary>
    public Outcome PlayLevel(float seconds = 3600)
    {
        float start = Clock.Time;
        float? firstSale = null;
        int respawns = 0, coins = game.Coins;
        LevelData upgrades = game.Record.levelData;
        (wayDown, trips, refills) = ([], game.InTutorial ? 1 : 0, 0);
        game.Stepped += NoteFirstSale;
        player.Pupil.FollowTutorial();
        while (true)
        {
            game.PlayUntil(() => false, MakeTrip, seconds - (Clock.Time - start));
            if (game.State == GameState.LevelComplete) break;
            respawns++;
            player.GoOn();
        }

        game.Stepped -= NoteFirstSale;
        var outcome = new Outcome(Clock.Time - start, trips, respawns, firstSale, refills, upgrades);
        player.GoOn();
        return outcome;

        void NoteFirstSale()
        {
            if (game.Coins > coins && game.Feet.Y > -1) firstSale ??= Clock.Time - start;
            coins = game.Coins;
        }
    }

    private void MakeTrip()
    {
        if (wayDown.Length > 2) player.Travel.Descend(wayDown);
        else player.Travel.GoTo(player.Seeking.SpotAbove(NextPrize()));
        game.PlayUntil(() => WantsToGoHome, Work, seconds: 300);
        wayDown = player.Travel.WayDown;
        if (!game.IsPlaying) return;

        player.Trading.EnterMarket();
        player.Trading.SellAll();
        player.Trading.ClosePopup();
        player.Trading.EnterWorkshop();
        if (game.IsPlaying) Shop();
        player.Trading.ClosePopup();
        if (game.IsPlaying) trips++;
    }

    private void Work()
    {
        if (!game.BagIsFull && player.Sight.NearestFind() is { } find) player.Digging.Take(find);
        else if (player.Seeking.Artifacts.Any()) player.Seeking.WorkTowards(NextPrize());
        else game.Step();
    }

    private Vector3 NextPrize() => player.Seeking.Chests
        .Where(chest => Vector3.Distance(chest, game.Feet) < WorthADetour && player.Sight.IsClearTo(chest + Vector3.UnitY))
        .Concat(player.Seeking.Artifacts).First();

    /// <summary>Buys the cheapest upgrades that leave enough for the refill.</summary>
    private void Shop()
    {
        LevelSystem shop = game.System<LevelSystem>();
        while (Buys.Where(CanAfford).OrderBy(shop.GetUpgradePrice).FirstOrDefault() is var stat and not LevelType.None) player.Trading.Upgrade(stat);
        float energy = game.Record.energy;
        player.Trading.Refill();
        if (game.Record.energy > energy) refills++;

        bool CanAfford(LevelType stat) => !shop.IsMaxLevel(stat)
            && shop.GetUpgradePrice(stat) + (game.MaxEnergy - game.Record.energy) / StatSettings.Get().energyRefillUnitPerOnePrice <= game.Coins;
    }
}
