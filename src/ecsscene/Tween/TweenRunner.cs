using System.Collections;

namespace Vorel.Tween;

public struct RunningTween
{
    public Tween tween;
    public bool done;
    public bool isLocal;
}

/// <summary>Plays tweens on one transform, stepped by the <see cref="TweenSystem"/> or by <see cref="RunCoroutine"/>.</summary>
public sealed class TweenRunner
{
    public readonly DynamicArray<RunningTween> runningTweens = new(2);
    public readonly Transform targetTransform;
    public readonly bool isStartStateLocal;
    public readonly TweenState startState;
    public bool playBackward;

    /// <summary>Where the chain built so far ends.</summary>
    public TweenState tweenSetupState;

    public TweenRunner(Transform transform, bool isLocal)
    {
        targetTransform = transform;
        isStartStateLocal = isLocal;
        tweenSetupState = startState = TweenState.Of(transform, isLocal);
        runningTweens.Add(new RunningTween { tween = new Tween(), isLocal = isLocal });
    }

    public TweenRunner AddInterpolation(float duration, IInterpolation interpolation)
    {
        runningTweens.VorLast().tween.AddInterpolation(ref tweenSetupState, duration, interpolation);
        return this;
    }

    /// <summary>Advances, and tells whether every tween has finished.</summary>
    public bool UpdateForward(float deltaTime)
    {
        bool allDone = true;
        for (int i = 0; i < runningTweens.Count; i++)
        {
            ref RunningTween running = ref runningTweens[i];
            if (running.done) continue;

            // Read anew at every step, so that other code keeps control of the channels that are not animated.
            var state = TweenState.Of(targetTransform, running.isLocal);
            allDone &= running.tween.UpdateForward(ref state, deltaTime);
            running.done = allDone;
            if (running.isLocal) state.ApplyLocal(targetTransform);
            else state.Apply(targetTransform);
        }

        return allDone;
    }

    // The extra tenth covers rounding in the sum of the durations.
    public void ForceToEnd() =>
        UpdateForward(1.1f * runningTweens.Select(running => running.tween.totalDuration).DefaultIfEmpty().Max());

    /// <summary>Plays on the engine's schedule, which the level's pause doesn't stop. The first step is taken at once.</summary>
    public RunningRoutine RunCoroutine(Behaviour? owner = null)
    {
        if (owner is not null) return StartCoroutine(owner, RunEnumerator(null));
        TweenRunnerMono host = AddHost();
        return StartCoroutine(host, RunEnumerator(host));
    }

    public RunningRoutine StartCoroutine(Behaviour? owner, IEnumerator routine) => (owner ?? AddHost()).StartRoutine(routine);

    /// <param name="tweenRunnerMono">A host that was added for this run, and goes when it ends.</param>
    public IEnumerator RunEnumerator(TweenRunnerMono? tweenRunnerMono)
    {
        while (!UpdateForward(Clock.DeltaTime)) yield return null;
        tweenRunnerMono?.Destroy();
    }

    private TweenRunnerMono AddHost() => targetTransform.Object.Add<TweenRunnerMono>();
}

/// <summary>Hosts the routine of a runner that was given no owner.</summary>
public sealed class TweenRunnerMono : Behaviour;

public static class TweenRunnerExtensions
{
    /// <summary>An empty runner that starts from the transform's present state.</summary>
    public static TweenRunner Tween(this Transform transform, bool isLocal = false) => new(transform, isLocal);
}
