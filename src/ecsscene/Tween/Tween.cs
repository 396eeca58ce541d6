namespace Vorel.Tween;

/// <summary>A chain of timed interpolations, played once.</summary>
public sealed class Tween
{
    public readonly List<IInterpolation> interpolations = new(6);
    public readonly List<float> interpolationDurations = new(6);
    public int currentInterpolationIdx;

    /// <summary>Seconds into the current interpolation.</summary>
    public float timer;

    public float totalDuration;

    /// <summary>Appends an interpolation and moves the set-up state to its end, from where the next one is built.</summary>
    public void AddInterpolation(ref TweenState setupState, float duration, IInterpolation interpolation)
    {
        interpolations.Add(interpolation);
        interpolationDurations.Add(duration);
        if (interpolation is not GenericInterpolation) interpolation.Update(ref setupState, 1);
        totalDuration += duration;
    }

    /// <summary>Advances, carrying spare time into the next interpolation, and tells whether the chain has ended.</summary>
    public bool UpdateForward(ref TweenState state, float deltaTime)
    {
        timer += deltaTime;
        for (; currentInterpolationIdx < interpolations.Count; currentInterpolationIdx++)
        {
            IInterpolation interpolation = interpolations[currentInterpolationIdx];
            float duration = interpolationDurations[currentInterpolationIdx];
            if (timer < duration)
            {
                interpolation.Update(ref state, timer / duration);
                return false;
            }

            timer -= duration;
            interpolation.Update(ref state, 1);
            (interpolation as IEndListener)?.OnComplete();
        }

        timer = 0;
        return true;
    }
}
