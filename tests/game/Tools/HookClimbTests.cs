namespace Game.Tests;

public sealed class HookClimbTests : LevelFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_hook_pulls_out_of_a_ten_metre_shaft_to_a_base_at_the_stated_energy_a_second(int hookLevel)
    {
        Start();
        Record.levelData.hookEnergyConsumptionLevel = hookLevel;
        Vector3 bottom = Game.Level.Middle + new Vector3(1.5f, -10, 1.5f);
        for (float y = -0.5f; y >= bottom.Y + 1; y -= 0.5f) Carve(bottom with { Y = y }, 1.1f);
        MoveTo(bottom);
        Host.Run(1);
        Assert.InRange(Game.Feet.Y, -10.5f, -9.5f);

        List<float> costs = [];
        float energy = Record.energy, start = Clock.Time, outAt = float.NaN;
        Game.Stepped += () =>
        {
            if (Record.energy < energy) costs.Add((energy - Record.energy) / Host.FrameTime);
            energy = Record.energy;
            if (Game.Feet.Y > -0.2f && float.IsNaN(outAt)) outAt = Clock.Time - start;
        };
        new ScriptedPlayer(Game).Trading.EnterMarket();

        Assert.True(Game.Has<InventoryUIComp>() && Game.HasPopup);
        float rate = StatSettings.Get().GetHookEnergyConsumptionAtLevel(hookLevel);
        Assert.All(costs, cost => Assert.Equal(rate, cost, 0.01f));
        Assert.InRange(costs.Count * Host.FrameTime, 0.5f, 3);
        Assert.InRange(outAt, 0, 2.5f);
    }

    [Fact]
    public void At_the_critical_warning_a_climb_out_of_the_first_level_to_the_workshop_fits_in_the_tank_twice()
    {
        Start();
        float depth = Game.Level.Depth;
        Vector3 bottom = Game.Level.Middle + new Vector3(1.5f, 0.5f - depth, 1.5f);
        for (float y = -0.5f; y >= bottom.Y + 1; y -= 0.5f) Carve(bottom with { Y = y }, 1.1f);
        MoveTo(bottom);
        Host.Run(1);
        Record.energy = Game.The<NotificationUIComp>().energyCriticalThreshold;

        new ScriptedPlayer(Game).Trading.EnterWorkshop();

        Assert.True(Game.Has<LevelButtonComp>() && Game.IsPlaying);
        float spent = Game.The<NotificationUIComp>().energyCriticalThreshold - Record.energy;
        Assert.InRange(spent, 1, Record.energy);
    }
}
