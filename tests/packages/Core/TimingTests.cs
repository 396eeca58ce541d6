/*
 * Checks frame-driven timing by feeding it steps by hand. The timer tests pass explicit durations
 * to Update, while the routine tests either call Update with no engine running or step a headless
 * host for a known frame time. In each case the expected value pins down the exact call on which
 * something finishes.
 */
using System.Collections;
using Vorel.Core;

namespace Packages.Core;

public sealed class TimingTests
{
    [Fact]
    public void A_timer_reports_one_call_after_it_is_done()
    {
        var timer = new Timer(1);
        Assert.False(timer.Update(0.6f));
        Assert.False(timer.Update(0.6f));
        // The two steps add up to 1.2, but the stored time is held at the duration, and completion
        // is returned by the following call, even one of zero length.
        Assert.Equal((true, 1f), (timer.Done, timer.timer));
        Assert.True(timer.Update(0));
        Assert.True(new Timer(0).Update(0));
        Assert.Equal(1, new Timer(0).NormalizedTime);
    }

    [Theory]
    [InlineData(0.125f, false, 0.875f)]
    [InlineData(0.25f, true, 0)]
    [InlineData(3.5f, true, 0.25f)]
    public void A_looped_timer_keeps_the_remainder(float step, bool reached, float remainder)
    {
        // Starting from 0.75, a step of 3.5 gives 4.25, so several whole laps collapse into one
        // true and 0.25 remains.
        var timer = new Timer(1) { timer = 0.75f };
        Assert.Equal((reached, remainder), (timer.UpdateLooped(step), timer.timer));
    }

    [Fact]
    public void Only_the_wait_marker_ends_a_step_at_any_depth()
    {
        string trace = "";
        var routine = new Routine(Outer());
        while (!routine.Update()) trace += "|";
        // Each bar is one unfinished Update. The null, the Delay and the nested enumerator add
        // none, while the marker inside Inner does.
        Assert.Equal("ab|cd|e", trace);
        Assert.True(routine.Update());

        IEnumerator Outer()
        {
            trace += "a";
            yield return null;
            yield return new Delay(5);
            yield return new[] { Inner() }.GetEnumerator();
            trace += "d";
            yield return Routine.Wait;
            trace += "e";
        }

        IEnumerator Inner()
        {
            trace += "b";
            yield return new Routine.RoutineWaitFrame();
            trace += "c";
        }
    }

    [Fact]
    public void Waits_and_animations_count_the_frame_of_each_step()
    {
        using HeadlessHost host = new HeadlessHost { FrameTime = 0.03f }.Start();
        host.Step();
        List<double> progress = [];
        var animation = new Routine(Routine.Animate(0.1f, t => progress.Add(Math.Round(t, 3))));
        var wait = new Routine(Routine.WaitSeconds(0.08f));

        while (!animation.Update()) host.Step();
        // Frames of 0.03 over 0.1 give 0.3, 0.6, 0.9 and a last value capped at 1.
        Assert.Equal([0.3, 0.6, 0.9, 1], progress);
        Assert.Equal([false, false, false, true], Enumerable.Range(0, 4).Select(_ => wait.Update()).ToArray());
    }
}
