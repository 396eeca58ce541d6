using Vorel.UI;

namespace Game.Tests;

/// <summary>The first level's tutorial, played through touches from an empty data folder.</summary>
public sealed class TutorialTests : LevelFixture
{
    private const int Steps = 8, Digging = 3, Selling = 4, Upgrading = 5;

    private static readonly (bool, bool, bool, bool, bool) AllUsable = (true, true, true, true, true);

    [Fact]
    public void A_new_player_gets_through_all_eight_steps_by_touch_and_gets_every_control_back()
    {
        Game.Start();
        Host.Step();
        Assert.Equal(0, Record.tutorialStep);
        Assert.Equal((false, false, false, false, false), Usable());
        LevelType stat = Game.The<TutorialComp>().upgradeLevelType;

        var player = new ScriptedPlayer(Game);
        player.Pupil.FollowTutorial();

        Assert.Equal(Steps, Record.tutorialStep);
        Assert.False(Game.InTutorial || Game.Has<TutorialTakeControlComp>());
        Assert.Equal(AllUsable, Usable());
        Assert.Equal(2, Game.System<LevelSystem>().GetLevel(stat));
    }

    [Theory]
    [InlineData(0, "looking")]
    [InlineData(1, "walking")]
    [InlineData(2, "walking")]
    [InlineData(Digging, "digging")]
    [InlineData(Selling, "turning")]
    [InlineData(Selling, "selling")]
    [InlineData(Upgrading, "turning")]
    [InlineData(Upgrading, "upgrading")]
    [InlineData(6, "reading")]
    [InlineData(7, "reading")]
    public void A_restart_during_a_step_begins_that_step_again_and_the_tutorial_can_still_finish(int step, string doing)
    {
        Game.Start();
        var player = new ScriptedPlayer(Game);
        player.Pupil.FollowTutorial(untilStep: step);
        GetInto(player, doing);
        Assert.Equal(step, Record.tutorialStep);

        Game.Restart();
        Assert.Equal(step, Record.tutorialStep);
        new ScriptedPlayer(Game).Pupil.FollowTutorial();
        Assert.Equal(Steps, Record.tutorialStep);
        Assert.Equal(AllUsable, Usable());
    }

    /// <summary>Plays a little into the current step, without finishing it.</summary>
    private void GetInto(ScriptedPlayer player, string doing)
    {
        switch (doing)
        {
            case "looking": player.Fingers.LookAt(Game.Eye + Game.View.Right); break;
            case "walking": player.Fingers.WalkTo(Game.Feet + Game.View.Forward, seconds: 1); break;
            case "digging": player.Digging.DigDownUntil(() => Game.Carried > 0); break;
            case "turning": Game.WaitUntil(() => Game.Has<TutorialTakeControlComp>()); break;
            case "selling":
                player.Trading.EnterMarket();
                player.Trading.SellAll();
                break;
            case "upgrading":
                player.Trading.EnterWorkshop();
                player.Trading.Upgrade(Game.The<TutorialComp>().upgradeLevelType);
                break;
            default: Game.Wait(1); break;
        }
    }

    /// <summary>Which controls work: the bases, the auto-dig toggle, the dig, hook and bomb buttons.</summary>
    private (bool Bases, bool AutoDig, bool Dig, bool Hook, bool Bomb) Usable() => (
        Every<BaseComp>(station => station.GetComponent<BaseComp>()._collider.Enabled),
        Every<AutoDigComp>(toggle => toggle.GetGameObject().ActiveInHierarchy),
        Every<DigActionButtonComp>(dig => dig.GetGameObject().ActiveInHierarchy && dig.GetComponent<DigActionButtonComp>().buttonHover.Enabled),
        Every<HookButtonComp>(hook => hook.GetComponent<HookButtonComp>().hookHoverButton.Enabled),
        World.Q().Include<BombButtonComp, ButtonComp>().GetEntities() is [_, ..] bombs && bombs.All(bomb => bomb.GetComponent<ButtonComp>().buttons[0].Enabled));

    private bool Every<T>(Func<Entity, bool> usable) where T : struct, IComponent => Game.All<T>() is [_, ..] all && all.All(usable);
}
