namespace Vorel.KestuSDK;

/// <summary>Carries actions from any thread to the one that drains it.</summary>
internal sealed class MainThreadQueue
{
    private readonly List<Action> waiting = [];

    public void Enqueue(Action action)
    {
        lock (waiting) waiting.Add(action);
    }

    /// <summary>Runs what has arrived so far, in order. What arrives meanwhile waits for the next call.</summary>
    public void Drain()
    {
        Action[] due;
        lock (waiting)
        {
            due = [.. waiting];
            waiting.Clear();
        }

        foreach (Action action in due)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Error($"[Kestu] Exception in main thread action: {error.Message}");
            }
        }
    }
}
