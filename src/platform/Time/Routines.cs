using System.Collections;

namespace Platform;

/// <summary>Yielded by a routine to wait for that much game time.</summary>
public sealed record Delay(float Seconds);

/// <summary>
/// A routine on a behaviour. Yielding an enumerator runs it nested, a <see cref="Delay"/> waits that long, and anything
/// else waits for the next frame. It ends with its behaviour, or when the object is deactivated.
/// </summary>
public sealed class RunningRoutine
{
    private readonly Stack<IEnumerator> nesting = [];
    private readonly Behaviour owner;
    private long steppedInFrame = -1;
    private float resumeAt;
    private bool ended;

    internal RunningRoutine(Behaviour owner, IEnumerator body)
    {
        this.owner = owner;
        nesting.Push(body);
    }

    public bool IsDone => ended || nesting.Count == 0;

    internal void EndIfOwnedBy(Behaviour behaviour) => ended |= behaviour == owner;

    internal void Step()
    {
        if (owner.IsDestroyed || !owner.Object.ActiveInHierarchy) ended = true;
        if (steppedInFrame == Clock.Frame || Clock.Time < resumeAt) return;
        steppedInFrame = Clock.Frame;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            ended = true;
        }
    }

    private void RunToNextWait()
    {
        while (!ended && nesting.TryPeek(out IEnumerator? body))
        {
            if (!body.MoveNext()) nesting.Pop();
            else if (body.Current is IEnumerator nested) nesting.Push(nested);
            else
            {
                if (body.Current is Delay delay) resumeAt = Clock.Time + delay.Seconds;
                return;
            }
        }
    }
}

internal static class Routines
{
    private static readonly List<RunningRoutine> running = [];

    public static RunningRoutine Start(Behaviour owner, IEnumerator body)
    {
        var routine = new RunningRoutine(owner, body);
        running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StepAll()
    {
        for (int i = 0; i < running.Count; i++) running[i].Step();
        running.RemoveAll(routine => routine.IsDone);
    }

    public static void EndAllOf(Behaviour owner)
    {
        foreach (RunningRoutine routine in running) routine.EndIfOwnedBy(owner);
    }

    public static void Shutdown() => running.Clear();
}
