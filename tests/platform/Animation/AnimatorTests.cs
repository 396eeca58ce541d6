/*
 * Checks how animator states advance, loop, hold their end and pose a child, using copies of one
 * template crane. The clip from Rise lifts the hook by 4 units a second, so a test can read the
 * playing time off the hook's height. Time passes either through the host's frames or through
 * direct calls on the animator.
 */
namespace Platform.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// A frame of 1/16 second is exact in binary, so sums of frames carry no rounding error and the
    /// tests can compare floats for equality.
    /// </summary>
    private readonly HeadlessHost host = new HeadlessHost { FrameTime = 0.0625f }.Start();
    private readonly Template template = new(new SceneObject("Crane")
        .With(new Animator().WithState("Lift", Rise(loops: false)).WithState("Bob", Rise(loops: true)))
        .WithChildren(new SceneObject("Hook")));

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Normalized time is seconds times speed over the clip's 2 seconds, and it keeps counting past
    /// 1. Lift after 3 seconds reads 1.5 but holds height 8; Bob at 1.25 has wrapped to a quarter,
    /// height 2. Backwards, -0.25 wraps to three quarters, height 6.
    /// </summary>
    [Theory]
    [InlineData("Lift", 1, 0.5f, 0.25f, 2)]
    [InlineData("Lift", 1, 3, 1.5f, 8)]
    [InlineData("Base Layer.Bob", 1, 2.5f, 1.25f, 2)]
    [InlineData("Bob", 2, 0.5f, 0.5f, 4)]
    [InlineData("Bob", -1, 0.5f, -0.25f, 6)]
    public void A_state_plays_at_its_speed_and_loops_or_holds(string state, float speed, float seconds, float normalized, float height)
    {
        Animator animator = NewAnimator();
        animator.Speed = speed;
        animator.Play(state);
        host.Run(seconds);
        Assert.True(animator.Status().Is(state));
        Assert.Equal((normalized, height), (animator.Status().NormalizedTime, Height(animator)));
    }

    [Fact]
    public void Playing_and_advancing_by_hand_pose_this_copy_at_once()
    {
        Animator animator = NewAnimator(), other = NewAnimator();
        (Action Change, float Height)[] steps =
        [
            (() => animator.Play(Animator.Hash("Lift"), 0, 0.5f), 4),
            (() => animator.Play("Lift"), 4),
            (() => animator.Play("Nothing"), 4),
            (() => animator.Advance(1), 8),
            (() => animator.Advance(-0.5f), 6),
            (() => animator.PlayAtSeconds("Bob", 0, 0.5f), 2),
            (() => animator.Play("Lift"), 0),
        ];
        // No frame runs in this loop, so a pose must change within the call itself. Replaying the
        // current state without a time keeps its place at 4, an unknown state changes nothing, and
        // switching from Bob to Lift starts at 0. The other copy must stay at 0 throughout.
        foreach ((Action change, float height) in steps)
        {
            change();
            Assert.Equal((height, 0), (Height(animator), Height(other)));
        }

        Assert.Single(host.Messages, message => message.Contains("has no state"));
    }

    [Fact]
    public void An_animator_that_puts_itself_away_stops_and_costs_the_others_no_frame()
    {
        // The curve reaches 0 at 0.125 seconds, where the animator disables itself and its time
        // must freeze. The crane still gets its full half second, which is height 2.
        AnimationClip vanish = new AnimationClip(1).Drive<Animator>("", (self, shown) => self.Enabled = shown > 0, Ease.Linear, (0, 1), (0.125f, 0));
        Animator vanishing = SceneObject.Spawn("Puff").Add(new Animator().WithState("Vanish", vanish));
        Animator crane = NewAnimator();
        host.Run(0.5f);
        Assert.Equal((0.125f, 2), (vanishing.Status().NormalizedTime, Height(crane)));
    }

    private static AnimationClip Rise(bool loops) => new AnimationClip(2, loops).Move("Hook", Ease.Linear, (0, Vector3.Zero), (2, new(0, 8, 0)));

    private static float Height(Animator animator) => animator.Transform.Children[0].Position.Y;

    private Animator NewAnimator() => template.Instantiate().Get<Animator>();
}
