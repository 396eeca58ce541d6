/*
 * Checks the notification cards, warnings and sounds that follow from finds and from low energy.
 * Collect puts a find into the level already marked as collected, and the next frames take it up.
 * CardsShown then plays the game forward and returns the card texts in the order they appeared, so
 * a test must queue its finds or messages before calling it.
 */
namespace Game.Tests;

public sealed class NotificationTests : LevelFixture
{
    public NotificationTests() => Start();

    [Fact]
    public void Finds_of_one_frame_are_announced_once_per_item_ores_first_and_one_that_does_not_fit_is_lost()
    {
        // With room for 4, the fifth ore, the coal, is lost. The artifact takes no room, so 4 are
        // carried while the cards add up to 5 items.
        StatSettings.Get().capacityLevels = [4];
        Artifact artifact = Game.Level.Buried[0].Artifact;
        Collect(Finds.Of(artifact));
        foreach (Ore ore in (Ore[])[Ore.Iron, Ore.Gold, Ore.Iron, Ore.Iron, Ore.Coal]) Collect(Finds.Of(ore));

        Assert.Equal(["3x Iron", "1x Gold", $"1x {artifact.DisplayName}"], CardsShown());
        // All 6 finds count as mined, the lost coal included, and none is left lying in the level.
        Assert.Equal((4, 6, false), (Game.Carried, Record.areaData.mined.Count, Game.Has<ItemStateComp>()));
        Assert.True(Game.The<NotificationUIComp>().inventoryFullGO.ActiveInHierarchy);

        Collect(Finds.Of(Ore.Coal));
        Assert.Equal(1, TimesPlayed(Sounds.Full, Game.Step));
    }

    [Fact]
    public void A_find_without_a_definition_is_carried_and_named_in_an_error()
    {
        Host.ExpectError("item_mystery");
        // The id is swapped before a frame has run, so the find is taken up under an id that has
        // no definition.
        Collect(Finds.Of(Ore.Coal)).GetComponent<ItemIdComp>().itemId = "item_mystery";
        Assert.Empty(CardsShown());
        Assert.Equal((1, 0), (Game.Carried, Game.System<InventorySystem>().TotalSellValueInventory()));
        Assert.Single(Host.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Warnings_are_dropped_from_a_long_queue_but_news_never_is()
    {
        NotificationSystem notifications = Game.System<NotificationSystem>();
        for (int i = 1; i <= 12; i++) notifications.CreateNotificationWarning($"{i}");
        notifications.CreateNotificationInfo("news", null);
        // Of 12 queued warnings the first 10 are shown and the last 2 dropped, yet the news queued
        // after them still comes.
        Assert.Equal([.. Enumerable.Range(1, 10).Select(i => $"{i}"), "news"], CardsShown());
    }

    [Fact]
    public void Falling_into_critical_energy_sounds_once_and_switches_auto_dig_off()
    {
        NotificationUIComp area = Game.The<NotificationUIComp>();
        // Without a digger, auto-dig can't spend energy during the wait and shift it off the
        // threshold under test.
        World.Q().Include<DiggerToolComp>().DestroyAll();
        Tap(Controls.AutoDig);

        // Both thresholds are inclusive. Climbing back above the critical one brings the warning
        // back, but auto-dig stays off.
        Assert.Equal((false, false, 0, true), At(area.energyWarningThreshold + 0.1f));
        Assert.Equal((true, false, 0, true), At(area.energyWarningThreshold));
        Assert.Equal((false, true, 1, false), At(area.energyCriticalThreshold));
        Assert.Equal((true, false, 0, false), At(area.energyCriticalThreshold + 0.1f));
        Assert.True(Game.The<AutoDigComp>().autoDigDisabledGO.ActiveSelf);

        (bool Warning, bool Critical, int Alarms, bool AutoDig) At(float energy)
        {
            Record.energy = energy;
            // The sound is counted while the second is played, so the flags in the result are read
            // after the new energy has taken effect.
            int alarms = TimesPlayed(Sounds.CriticalEnergy, () => Game.Wait(1));
            return (area.energyWarningGO.ActiveSelf, area.energyCriticalGO.ActiveSelf, alarms, Record.autoDigEnabled);
        }
    }

    private Entity Collect(Template template)
    {
        Entity find = World.Instantiate(template, Game.Level.Middle, Quaternion.Identity);
        find.AddComponent(new CollectItemComp());
        return find;
    }

    /// <summary>
    /// Plays until the cards stop coming, and lists a card each time one starts its reveal, repeats included. Each must
    /// wait until the one before is half revealed.
    /// </summary>
    private List<string> CardsShown()
    {
        List<string> texts = [];
        Entity? revealing = null;
        // The step comes first because cards queued by the test exist only once a frame has run.
        do
        {
            Host.Step();
            Entity[] cards = Game.All<NotificationCardComp>();
            Entity[] fresh = [.. cards.Where(card => card.GetComponent<AnimatorComp>().animator.Status().NormalizedTime < 0.5f)];
            Assert.InRange(fresh.Length, 0, 1);
            // A card stays fresh for several frames, so it is added only when it differs from the
            // one seen revealing a frame earlier.
            if (fresh is [Entity card] && card != revealing)
                texts.Add(card.GetComponent<NotificationCardComp>().NotificationText);
            revealing = fresh is [Entity still] ? still : null;
        }
        while (Game.Has<NotificationCardComp>());
        return texts;
    }
}
