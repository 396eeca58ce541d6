/*
 * Checks tweens driven in three ways: by hand through UpdateForward, by the frames of TweenSystem
 * and as a coroutine without an owner. Expected positions come from the jump, which rises to its
 * full height at half its duration and ends where it began.
 */
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.Tween;

namespace Packages.EcsScene;

public sealed class TweenTests : BridgeFixture
{
    [Fact]
    public void Spare_time_carries_into_the_next_interpolation_and_other_channels_stay_free()
    {
        Transform target = SceneObject.Spawn("Target").Transform;
        TweenRunner runner = target.Tween().Jump(1, Vector3.UnitY).ShakeScale(6, new Vector3(6), 3);

        Assert.False(runner.UpdateForward(0.25f));
        // A quarter of the way through, the jump's parabola gives 4 × 0.25 × 0.75 = 0.75.
        AssertNear(new(0, 0.75f, 0), target.Position);
        Assert.False(runner.UpdateForward(1.75f));
        AssertNear(Vector3.Zero, target.Position);
        // Two seconds have passed and the jump took one. The other goes to the shake, which after
        // 1 of its 6 seconds is down to 6 × 5/6 = 5.
        AssertNear(new(1 + 5), target.LocalScale);

        target.Position = Vector3.UnitX;
        // The jump is over, so it must leave the new position alone while the shake uses its last
        // 5 seconds.
        Assert.True(runner.UpdateForward(5));
        Assert.Equal((Vector3.UnitX, Vector3.One), (target.Position, target.LocalScale));
    }

    [Fact]
    public void The_pause_freezes_entity_tweens_unless_they_are_tagged()
    {
        var tweens = systems.Get<TweenSystem>();
        Entity frozen = Spawn(), tagged = Spawn();
        tagged.AddComponent(new RunsInPauseComp());
        frozen.Tween().Jump(0.12f, Vector3.UnitY);
        tagged.Tween().Jump(0.12f, Vector3.UnitY);

        Frames(1, tweens.FrameStep);
        Pause(tweens);
        Frames(5, tweens.FrameStep);
        Assert.False(tagged.HasComponent<TweenComp>());
        tweens.componentMaskThatEffectsAllQueries = null;
        Frames(1, tweens.FrameStep);
        // The peak means 0.06 of 0.12 seconds: one frame before the pause and one after it, with
        // nothing added by the five between.
        AssertNear(Vector3.UnitY, frozen.GetTransform().Position);
    }

    [Fact]
    public void Forcing_a_tween_ends_it_once()
    {
        Entity entity = Spawn();
        Assert.False(entity.ForceCompleteTween());
        entity.Tween().Jump(1, Vector3.UnitY).UpdateForward(0.5f);

        Assert.True(entity.ForceCompleteTween());
        Assert.Equal(Vector3.Zero, entity.GetTransform().Position);
        Assert.False(entity.ForceCompleteTween());
        Assert.False(entity.HasComponent<TweenComp>());
    }

    [Fact]
    public void A_run_without_an_owner_starts_at_once_and_removes_its_host()
    {
        var target = SceneObject.Spawn("Target");
        host.Step();
        target.Transform.Tween(isLocal: true).Jump(0.06f, Vector3.UnitY).RunCoroutine();
        // No frame has run since the call, so the first advance, half of the 0.06 seconds, happens
        // inside RunCoroutine.
        AssertNear(Vector3.UnitY, target.Transform.Position);
        host.Step(2);
        Assert.Empty(target.Behaviours);
    }
}
