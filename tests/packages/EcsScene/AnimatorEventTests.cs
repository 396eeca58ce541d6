/*
 * Checks when an animation listener fires as a state's normalized time passes one half. The first
 * test sets the time by hand and polls the listener once per entry, so a row of marks shows the
 * firing pattern. The second registers a callback, lets the engine play, and checks both the calls
 * and the removal of the helper component.
 */
using Vorel.Animation;

namespace Packages.EcsScene;

public sealed class AnimatorEventTests : BridgeFixture
{
    /// <summary>
    /// Negative entries select the other state, and Max turns them into a valid start time of 0.
    /// </summary>
    private const float Elsewhere = -1;

    private static readonly int Watched = Animator.Hash("Base Layer.Watched");

    [Theory]
    [InlineData(false, false, new[] { 0.7f, 0.8f }, "x.")]
    [InlineData(false, false, new[] { Elsewhere, 0.2f, Elsewhere, 0.7f }, "..x.")]
    [InlineData(true, false, new[] { 0.4f, 1.2f, 1.6f, 2.6f }, ".x..")]
    [InlineData(true, true, new[] { 0.6f, 0.9f, 1.1f, 1.3f, 1.6f }, "x...x")]
    [InlineData(false, true, new[] { 0.6f, 1.1f, 1.6f, 2.6f }, "x...")]
    [InlineData(false, true, new[] { 0.6f, 0.1f, 0.6f }, "x.x")]
    [InlineData(false, true, new[] { 0.6f, 1.05f, 0.1f, 0.6f }, "x..x")]
    public void A_listener_at_one_half_fires_where_marked(bool clipLoops, bool repeat, float[] times, string marks)
    {
        Animator animator = NewAnimator(clipLoops);
        AnimatorEventListener listener = animator.VorCreateListener(Watched, 0.5f);
        // Marks line up with times. At 0.6 and 1.6 a repeating listener fires twice on a looping
        // clip but once on a clip that stops at 1. Going back to 0.1 arms it again, and leaving
        // the state after 0.2 fires it early.
        Assert.Equal(marks, string.Concat(times.Select(time =>
        {
            animator.Play(time == Elsewhere ? "Other" : "Watched", 0, MathF.Max(time, 0));
            return listener.Update(repeat) ? 'x' : '.';
        })));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void An_added_listener_calls_once_unless_its_object_was_put_away(bool putAway, int expectedCalls)
    {
        Animator animator = NewAnimator(loops: true);
        int calls = 0;
        animator.VorAddListener(Watched, 0.5f, () => calls++);
        host.Run(0.45f);
        // When the object is not to be put away this changes nothing; otherwise it is switched off
        // and on again before one half is reached.
        animator.Object.SetActive(!putAway);
        animator.Object.SetActive(true);
        animator.Play(Watched, 0, 0.6f);

        host.Run(2);
        Assert.Equal(expectedCalls, calls);
        Assert.Null(animator.Object.Find<AnimatorEventListenerMono>());
    }

    private static Animator NewAnimator(bool loops) => SceneObject.Spawn("Card")
        .Add(new Animator().WithState("Watched", new AnimationClip(1, loops)).WithState("Other", new AnimationClip(1)));
}
