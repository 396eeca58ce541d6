using System.Collections;

namespace Vorel.Core;

/// <summary>
/// Steps an enumerator by hand. Only yielding <see cref="Wait"/> ends a step; a yielded enumerator runs nested, and any
/// other value is passed over.
/// </summary>
public sealed class Routine(IEnumerator _e)
{
    public bool done;

    private readonly Stack<IEnumerator> callers = [];
    private IEnumerator enumerator = _e;

    /// <summary>The <see cref="RoutineWaitFrame"/>, boxed once so that waiting allocates nothing.</summary>
    public static object Wait { get; } = new RoutineWaitFrame();

    public static IEnumerator WaitSeconds(float _seconds)
    {
        for (float elapsed = 0; elapsed < _seconds;)
        {
            elapsed += Clock.DeltaTime;
            yield return Wait;
        }
    }

    /// <summary>Reports the progress once a step: first that of one frame, last exactly 1.</summary>
    public static IEnumerator Animate(float _duration, Action<float> _animation)
    {
        for (float elapsed = 0; elapsed < _duration;)
        {
            elapsed += Clock.DeltaTime;
            _animation(MathF.Min(elapsed / _duration, 1));
            yield return Wait;
        }
    }

    /// <summary>Runs one step. True from the call in which the body ends.</summary>
    public bool Update()
    {
        while (!done)
        {
            if (!enumerator.MoveNext())
            {
                if (callers.Count > 0) enumerator = callers.Pop();
                else done = true;
            }
            else if (enumerator.Current is IEnumerator nested)
            {
                callers.Push(enumerator);
                enumerator = nested;
            }
            else if (enumerator.Current is RoutineWaitFrame)
            {
                return false;
            }
        }

        return true;
    }

    public readonly struct RoutineWaitFrame;
}
