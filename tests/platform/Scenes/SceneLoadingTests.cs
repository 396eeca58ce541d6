/*
 * Follows scenes through loading, preparing and unloading by the notes their probes leave. The
 * constructor registers three scenes, and the first of them is active once the host has started. A
 * load is only asked for by the call and carried out by a later host.Step, so the tests ask, step
 * and then compare the order of the notes. Heard also empties the notes, so each call returns what
 * came since the last one, and its argument narrows them to one kind.
 */
namespace Platform.Tests;

public sealed class SceneLoadingTests : ProbeFixture
{
    public SceneLoadingTests() => host.Start(() =>
    {
        Scenes.Register("Levels/First", () => [Probed("first")]);
        Scenes.Register("Levels/Second", () => [Probed("second")]);
        Scenes.Register("Broken", () => throw new InvalidOperationException("on purpose"));
    });

    [Fact]
    public void A_load_ends_the_old_scene_before_the_new_one_wakes_and_spares_kept_objects()
    {
        SceneObject kept = SceneObject.Spawn("Kept").KeepAcrossLoads();
        Scenes.Unloaded += scene => Note($"-{scene.Name}");
        Scenes.Loaded += scene => Note($"+{scene.Name}");
        // Scenes are numbered from 0 in the order of registration, so 1 is "Levels/Second". The
        // notes right after the call show that nothing has happened yet.
        Scenes.Load(1);
        Assert.Equal("first.wake first.enable", Heard());

        host.Step();
        // The old scene still gets its full frame, and its end is complete before the first object
        // of the new scene wakes.
        Assert.Equal("first.start first.frame first.late first.disable first.destroyed -First second.wake second.enable +Second", Heard());
        Assert.True(kept.Exists());
    }

    [Fact]
    public void An_asynchronous_load_shows_progress_and_yields_to_a_later_one()
    {
        SceneLoad overtaken = Scenes.LoadAsync("Levels/First");
        host.Step();
        Assert.InRange(overtaken.Progress, 0.1f, 0.99f);

        SceneLoad load = Scenes.LoadAsync("Levels/Second");
        // The later request finishes the earlier one at once. As "first.wake" is heard only once,
        // from the start of the host, the overtaken load never built its scene.
        Assert.Equal((true, false), (overtaken.IsDone, load.IsDone));
        host.RunUntil(() => load.IsDone);
        Assert.Equal("first.wake second.wake", Heard("wake"));
    }

    [Fact]
    public void A_scene_that_is_unknown_or_fails_to_build_leaves_the_active_one_running()
    {
        // An unknown name fails in the call itself, whereas a build that throws is logged during a
        // later step and its load still counts as done.
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
        host.ExpectError("on purpose");
        SceneLoad load = Scenes.LoadAsync("Broken");
        host.Step(2);
        Assert.Equal((true, "First", "first.frame first.frame"), (load.IsDone, Scenes.Active.Name, Heard("frame")));
    }

    [Fact]
    public void A_preparation_runs_once_beside_the_caller_and_its_build_waits_for_it()
    {
        int preparations = 0;
        using var started = new System.Threading.ManualResetEventSlim();
        using var finish = new System.Threading.ManualResetEventSlim();
        // The build names its probe by the count, so "painted" proves that the preparation ended
        // first and ran just once.
        Scenes.Register("Painted", () => [Probed(preparations == 1 ? "painted" : "unpainted")], () =>
        {
            started.Set();
            // This blocks until finish is set further down. Had the preparation run on the calling
            // thread, Prepare would never return.
            finish.Wait();
            System.Threading.Interlocked.Increment(ref preparations);
        });
        Heard();
        Scenes.Prepare("Painted");
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));

        // Asking again while the first preparation is still running must not start a second one.
        Scenes.Prepare("Painted");
        Scenes.Load("Painted");
        // The signal has to come from another thread, because host.Step is meanwhile waiting for
        // the preparation. The delay lets the step get there first.
        _ = Task.Delay(50).ContinueWith(_ => finish.Set(), TaskScheduler.Default);
        host.Step();
        Assert.Equal(("painted.wake", 1), (Heard("wake"), preparations));
    }

    [Fact]
    public void A_failed_preparation_fails_the_build_and_an_unknown_scene_has_none()
    {
        Assert.Throws<ArgumentException>(() => Scenes.Prepare("Nowhere"));
        Scenes.Register("Unpaintable", () => [Probed("unpainted")], () => throw new InvalidOperationException("on purpose"));
        host.ExpectError("on purpose");
        Heard();
        // Prepare does not throw here; the error comes out when the scene is to be built, and that
        // leaves "First" active.
        Scenes.Prepare("Unpaintable");
        SceneLoad load = Scenes.LoadAsync("Unpaintable");
        host.Step(2);
        Assert.Equal((true, "First", ""), (load.IsDone, Scenes.Active.Name, Heard("wake")));
    }

    [Fact]
    public void Nothing_made_while_a_scene_goes_is_left_running_outside_every_scene()
    {
        // New objects are made at two awkward moments, while the old scene's objects are being
        // destroyed and when it has just been unloaded. Each must still be destroyed exactly once
        // by the time the host has stopped.
        Scenes.Active.Add(Probed("a", "destroyed", () => Scenes.Active.Add(Probed("orphan"))));
        Scenes.Unloaded += _ => Scenes.Active.Add(Probed("greeter"));
        Scenes.Load(1);
        host.Step();
        host.Stop();
        Assert.Equal("first.destroyed a.destroyed orphan.destroyed greeter.destroyed second.destroyed", Heard("destroyed"));
    }

    [Fact]
    public void A_waking_scene_may_ask_for_the_next()
    {
        Scenes.Register("Passage", () => [Probed("passage", "wake", () => Scenes.Load(1))]);
        Scenes.Load("Passage");
        // Two steps leave one for each load: "Passage" wakes in the first and asks for the scene
        // that follows.
        host.Step(2);
        Assert.Equal("Second", Scenes.Active.Name);
    }
}
