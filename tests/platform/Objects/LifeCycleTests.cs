/*
 * Pins down when behaviours are woken, enabled, started, stepped, disabled and destroyed, and in
 * which order. Probes write each of these calls into a shared trace, and Heard returns what was
 * noted and empties it, so each expected string covers just the time since the previous call. Some
 * probes act in the middle of a call, to change the scene while the host is going through it. The
 * fixture's frames are too short for a physics step, so tests that want one raise the frame time.
 */
namespace Platform.Tests;

public sealed class LifeCycleTests : ProbeFixture
{
    public LifeCycleTests() => host.Start();

    [Fact]
    public void Every_step_runs_in_execution_order_and_destruction_waits_for_the_end_of_the_frame()
    {
        SceneObject root = Probed("a").WithChildren(new SceneObject("Child").With(new EarlyProbe("b", Note)));
        Assert.Equal("", Heard());
        Scenes.Active.Add(root);
        // The child goes first because its probe has the execution order -1, which counts for more
        // than its place in the tree.
        Assert.Equal("b.wake b.enable a.wake a.enable", Heard());

        Transform child = root.Transform.Children[0];
        root.Destroy();
        Assert.True(child.Exists() && child.Object.IsDoomed);
        host.FrameTime = 0.03f;
        host.Step(2);
        // Two frames ran, but the notes are those of one: both objects live through the first in
        // full, are destroyed at its end and are gone in the second.
        Assert.Equal("b.start a.start b.physics a.physics b.frame a.frame b.late a.late b.disable b.destroyed a.disable a.destroyed", Heard());
        Assert.False(child.Exists());
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void A_behaviour_wakes_and_starts_once_when_it_first_can()
    {
        // The steps build on each other. Activating the parent wakes the disabled probe but does
        // not enable it, and start follows only once it is enabled. Moving the child out of its
        // inactive parent enables it again without a second wake or start.
        SceneObject child = Probed("a"), parent = new SceneObject("Parent").WithChildren(child);
        Probe probe = child.Get<Probe>();
        (Action Change, string Expected)[] steps =
        [
            (() => { parent.SetActive(probe.Enabled = false); Scenes.Active.Add(parent); }, ""),
            (() => parent.SetActive(true), "a.wake"),
            (() => probe.Enabled = true, "a.enable a.start a.frame a.late"),
            (() => parent.SetActive(false), "a.disable"),
            (() => child.Transform.SetParent(null, keepWorldPose: true), "a.enable a.frame a.late"),
            (probe.Destroy, "a.frame a.late a.disable a.destroyed"),
        ];
        foreach ((Action change, string expected) in steps)
        {
            change();
            host.Step();
            Assert.Equal(expected, Heard());
        }

        Assert.Empty(child.Behaviours);
    }

    [Fact]
    public void Changes_during_a_step_neither_skip_nor_repeat_the_others()
    {
        SceneObject victim = Probed("b");
        Scenes.Active.Add(Probed("a", "frame", Meddle), victim, Probed("c"));
        host.Step();
        // The victim loses its turn at once and c still gets its own. The new probe would sort
        // before a, but has no frame step in the frame that made it.
        Assert.Equal("a.frame c.frame", Heard("frame"));

        void Meddle()
        {
            victim.SetActive(false);
            SceneObject.Spawn("New").Add(new EarlyProbe("new", Note));
        }
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        host.ExpectError("on purpose");
        Scenes.Active.Add(Probed("a", "frame", () => throw new InvalidOperationException("on purpose")), Probed("b"));
        Heard();
        host.Step();
        Assert.Equal("a.start b.start a.frame b.frame a.late b.late", Heard());
        Assert.Contains(nameof(Probe), host.Entries.Single(entry => entry.Level == LogLevel.Exception).StackTrace);
    }

    [Fact]
    public void Enabling_itself_while_waking_takes_effect_after_the_wake_step()
    {
        Probe probe = NewProbe("a");
        probe.Enabled = false;
        // The assignment inside the text does the enabling and also notes True. The enable note
        // has to come after it, not in the middle of waking.
        probe.On = ("wake", () => Note($"{probe.Enabled = true}"));
        SceneObject.Spawn("Object").Add(probe);
        Assert.Equal("a.wake True a.enable", Heard());
    }

    [Fact]
    public void What_leaves_a_dying_parent_in_a_last_step_is_still_gone_and_ends_once()
    {
        SceneObject child = Probed("b");
        // The child is already doomed along with its parent when the parent's disable step moves
        // it out. Stopping the host afterwards would bring out a second destroyed note.
        SceneObject parent = Probed("a", "disable", () => child.Transform.SetParent(null, keepWorldPose: true)).WithChildren(child);
        Scenes.Active.Add(parent);
        parent.Destroy();
        host.Step();
        Assert.Empty(Scenes.Active.Roots);
        host.Stop();
        Assert.Equal("a.destroyed b.destroyed", Heard("destroyed"));
    }

    [Fact]
    public void Quitting_tells_everyone_before_anything_is_destroyed()
    {
        Scenes.Active.Add(Probed("a"));
        Probed("kept").KeepAcrossLoads();
        Heard();
        host.Stop();
        // No frame has run, so the starts still due come first. Both probes then hear of quitting
        // before either is disabled, including the one that is kept across loads.
        Assert.Equal("a.start kept.start a.quit kept.quit a.disable a.destroyed kept.disable kept.destroyed", Heard());
    }

    /// <summary>
    /// The middle case shows the order: 9 seconds are cut to 0.1 and then halved to 0.05, whereas
    /// scaling first would leave 0.1. The unscaled time keeps the full 9, and a scale of 0 runs no
    /// physics at all.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 1, 0.05f, 2)]
    [InlineData(9, 0.5f, 0.05f, 2)]
    [InlineData(0.05f, 0, 0, 0)]
    public void A_frame_is_capped_then_scaled_and_pays_for_its_physics_steps(float elapsed, float scale, float delta, int physicsSteps)
    {
        int steps = 0;
        Scenes.Active.Add(Probed("a", "physics", () => steps++));
        (host.FrameTime, Clock.TimeScale) = (elapsed, scale);
        host.Step();
        Assert.Equal((delta, elapsed, physicsSteps), (Clock.DeltaTime, Clock.UnscaledDeltaTime, steps));
    }
}
