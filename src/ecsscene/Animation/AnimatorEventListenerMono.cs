namespace Vorel.Animation;

/// <summary>Steps a listener after everything else in the frame, and calls an action when it fires.</summary>
[ExecutionOrder(1000)]
public sealed class AnimatorEventListenerMono : Behaviour
{
    public AnimatorEventListener eventListener;
    public Action? action;
    public bool looped;
    public bool removeOnDisable = true;

    protected override void LateStep()
    {
        if (!eventListener.Update(looped)) return;
        action?.Invoke();
        if (!looped) Destroy();
    }

    protected override void OnDisabled()
    {
        if (!removeOnDisable) return;

        // Destruction waits for the end of the frame, and a pooled object may be in use again before that.
        Enabled = false;
        Destroy();
    }
}

public static class AnimationEventExtensions
{
    public static AnimatorEventListener VorCreateListener(
        this Animator animator, int stateHash, float normalizedTime, int layer = 0) =>
        new() { animator = animator, eventStateLayer = layer, eventStateHash = stateHash, eventNormalizedTime = normalizedTime };

    public static void VorAddListener(
        this Animator animator, int stateHash, float normalizedTime, Action? action, bool looped = false, int layer = 0) =>
        animator.Object.Add(new AnimatorEventListenerMono
        {
            eventListener = animator.VorCreateListener(stateHash, normalizedTime, layer),
            action = action,
            looped = looped,
        });
}
