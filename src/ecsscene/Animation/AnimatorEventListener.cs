namespace Vorel.Animation;

/// <summary>A state by the hash of its full path, with its normalized time split into whole loops and the rest.</summary>
public readonly record struct AnimatorState(int stateHash, int loopCount, float normalizedTime);

/// <summary>Fires once when an animator has reached a moment of a state, or has left the state before it.</summary>
public struct AnimatorEventListener
{
    public Animator animator;
    public AnimatorState oldState;
    public int eventStateLayer;
    public int eventStateHash;
    public float eventNormalizedTime;

    /// <summary>Whether it has fired and is not armed again yet.</summary>
    public bool eventSend;

    public readonly AnimatorState GetCurrentState()
    {
        AnimatorStatus status = animator.Status(eventStateLayer);
        int loops = (int)status.NormalizedTime;
        return new AnimatorState(status.FullPathHash, loops, status.NormalizedTime - loops);
    }

    public readonly bool CheckEvent(AnimatorState currentState) => currentState.stateHash == eventStateHash
        ? currentState.normalizedTime >= eventNormalizedTime || oldState.loopCount < currentState.loopCount
        : oldState.stateHash == eventStateHash;

    /// <summary>Tells whether the event fires now. With <paramref name="repeat"/> it arms itself again.</summary>
    public bool Update(bool repeat)
    {
        if (eventSend && !repeat) return false;
        AnimatorState current = GetCurrentState();
        bool fired = !eventSend && CheckEvent(current);
        eventSend = fired || (eventSend && !BeganAnew(current));
        oldState = current;
        return fired;
    }

    private readonly bool BeganAnew(AnimatorState current)
    {
        if (current.stateHash != oldState.stateHash) return true;

        // The time of a state that doesn't loop runs on past 1, so after a restart only the loop count may have fallen.
        return animator.Status(eventStateLayer).Loops
            ? current.loopCount != oldState.loopCount
            : current.loopCount == 0 && (oldState.loopCount > 0 || current.normalizedTime < oldState.normalizedTime);
    }
}
