/*
 * Checks when routines run, wait and end, by having them note the frame number at each step. The
 * base fixture supplies the host and the notes, which Heard returns as one string. Notes begin
 * with frame 0 when a routine is started before the first host step, since its first part runs
 * inside StartRoutine.
 */
using System.Collections;

namespace Platform.Tests;

public sealed class RoutineTests : ProbeFixture
{
    private readonly Behaviour owner;

    public RoutineTests()
    {
        // A sixteenth of a second is exact in binary, so delays add up without rounding and end on
        // a predictable frame.
        host.Start().FrameTime = 0.0625f;
        owner = SceneObject.Spawn("Owner").Add(new Probe("", _ => { }));
    }

    [Fact]
    public void A_routine_starts_at_once_nests_and_waits_in_game_time()
    {
        Clock.TimeScale = 0.5f;
        RunningRoutine routine = owner.StartRoutine(Outer());
        host.RunUntil(() => routine.IsDone);
        // At half speed a frame adds 0.03125 s of game time, so the delay of 0.125 s takes four
        // frames, from 1 to 5. Outer goes on in the same frame in which Inner ends, hence the
        // second 5.
        Assert.Equal("0 1 5 5", Heard());

        IEnumerator Outer()
        {
            NoteFrame();
            yield return null;
            yield return Inner();
            NoteFrame();
        }

        IEnumerator Inner()
        {
            NoteFrame();
            yield return new Delay(0.125f);
            NoteFrame();
        }
    }

    [Fact]
    public void A_routine_started_in_a_frame_step_takes_one_step_in_that_frame()
    {
        Scenes.Active.Add(new SceneObject("Starter").With(new Probe("", _ => { }) { On = ("start", () => owner.StartRoutine(Count())) }));
        host.Step(3);
        Assert.Equal("1 2 3", Heard());
    }

    [Theory]
    [InlineData("disable", false)]
    [InlineData("deactivate", true)]
    [InlineData("blink", true)]
    [InlineData("destroy", true)]
    public void A_routine_ends_with_its_behaviour_or_when_the_object_is_deactivated(string change, bool ends)
    {
        RunningRoutine routine = owner.StartRoutine(Count());
        if (change == "destroy") owner.Destroy();
        owner.Enabled = change != "disable";
        // For "blink" the next line activates the object again with no frame between, so the
        // routine must end on deactivation itself and not at a later check.
        owner.Object.SetActive(change is not ("deactivate" or "blink"));
        owner.Object.SetActive(change != "deactivate");
        host.Step(2);
        Assert.Equal(ends, routine.IsDone);
    }

    [Fact]
    public void A_failing_routine_ends_alone()
    {
        host.ExpectError("on purpose");
        RunningRoutine failing = owner.StartRoutine(Fail());
        owner.StartRoutine(Count());
        host.Step(2);
        // Fail throws in frame 1, and Count still notes frame 2.
        Assert.Equal((true, "0 1 2"), (failing.IsDone, Heard()));

        static IEnumerator Fail()
        {
            yield return null;
            throw new InvalidOperationException("on purpose");
        }
    }

    [Fact]
    public void A_routine_may_deactivate_its_own_object_as_its_last_act()
    {
        RunningRoutine routine = owner.StartRoutine(Hide());
        host.Step();
        Assert.True(routine.IsDone);

        IEnumerator Hide()
        {
            // Waiting a frame moves the deactivation out of StartRoutine and into the host's step,
            // where it ends the routine that is still executing.
            yield return null;
            owner.Object.SetActive(false);
        }
    }

    private void NoteFrame() => Note($"{Clock.Frame}");

    /// <summary>
    /// Never finishes by itself, so IsDone can only come from outside.
    /// </summary>
    private IEnumerator Count()
    {
        while (true)
        {
            NoteFrame();
            yield return null;
        }
    }
}
