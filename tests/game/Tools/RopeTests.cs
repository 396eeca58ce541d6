/*
 * Follows a thrown rope through letting go, a full pull and the loss of its line. The constructor
 * runs before each test, puts the player in the middle of the level, looks steeply up and holds Q
 * for one step, so each test begins with the rope in flight and the key down.
 */
namespace Game.Tests;

public sealed class RopeTests : LevelFixture
{
    public RopeTests()
    {
        Start();
        MoveTo(Game.Level.Middle);
        Host.Run(0.5f);
        Host.FrameTime = 1 / 120f;
        Game.View.Rotation = Rotations.Euler(-80, 0, 0);
        Keyboard.Keys.Press(Key.Q);
        Host.Step();
        // The short frame keeps the rope from arriving in its first step, and the tests depend on
        // that.
        Assert.False(Game.The<HookLinkComp>().HasArrived);
    }

    [Fact]
    public void Letting_go_of_a_flying_rope_winds_it_back_without_a_jump_or_a_cost()
    {
        Keyboard.Keys.Release(Key.Q);
        Host.Step();
        // The link ends at once while the rope itself remains, and has 0.3 seconds to wind back.
        Assert.Equal((false, true), (Game.Has<HookLinkComp>(), Game.Has<HookRopeComp>()));
        Host.RunUntil(() => !Game.Has<HookRopeComp>(), seconds: 0.3f);
        Assert.Equal((true, Game.MaxEnergy), (Game.Motor.Grounding.IsStable, Record.energy));
    }

    [Fact]
    public void A_pull_ends_in_a_jump_and_only_a_new_press_throws_again()
    {
        Host.RunUntil(() => !Game.Has<HookLinkComp>());
        // Comparing the whole vector also proves that no sideways speed from the pull is left.
        Assert.Equal(Vector3.UnitY * Game.The<HookComp>().endOfHookJump, Game.Motor.BaseVelocity);
        // Q is still down for these three seconds, and holding it must not throw again.
        Host.Run(3);
        Assert.False(Game.Has<HookRopeComp>());

        Keyboard.Keys.Release(Key.Q);
        Host.Step();
        Keyboard.Keys.Press(Key.Q);
        Host.Step();
        Assert.True(Game.Has<HookLinkComp>());
    }

    [Fact]
    public void A_rope_whose_line_is_gone_does_not_pull_and_retracting_it_only_drops_the_link()
    {
        Game.The<HookLinkComp>().currentLineRendererEntity.Destroy();
        Host.Run(1);
        Keyboard.Keys.Release(Key.Q);
        Host.Step(2);
        Assert.Equal((false, true, Game.MaxEnergy), (Game.Has<HookLinkComp>(), Game.Motor.Grounding.IsStable, Record.energy));
    }
}
