namespace Platform;

/// <summary>Wakes, steps and destroys behaviours in execution order; those of one order in the order they were enabled.</summary>
internal static class LifeCycle
{
    private static readonly List<Behaviour>[] running = [.. StepSchedule.StepsForAll.Select(_ => new List<Behaviour>())];
    private static readonly List<Behaviour> stepping = [];
    private static readonly List<Behaviour> unstarted = [];
    private static readonly Queue<EngineObject> doomed = [];

    public static void Refresh(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (Behaviour behaviour in InExecutionOrder(roots)) behaviour.Refresh();
    }

    public static void Enlist(Behaviour behaviour, bool needsStart)
    {
        if (needsStart) InsertInOrder(unstarted, behaviour);
        foreach (Step step in behaviour.Schedule.Steps) InsertInOrder(running[(int)step], behaviour);
    }

    public static void Delist(Behaviour behaviour)
    {
        foreach (Step step in behaviour.Schedule.Steps) running[(int)step].Remove(behaviour);
    }

    /// <summary>Runs a step on every running behaviour. One that is enabled meanwhile waits for the next call.</summary>
    public static void RunAll(Step step)
    {
        while (unstarted.Count > 0)
        {
            Behaviour next = unstarted[0];
            unstarted.RemoveAt(0);
            next.StartOnce();
        }

        stepping.AddRange(running[(int)step]);
        foreach (Behaviour behaviour in stepping)
        {
            if (behaviour.IsRunning) behaviour.Run(step);
        }

        stepping.Clear();
    }

    public static void DestroyLater(EngineObject thing) => doomed.Enqueue(thing);

    public static void DestroyDoomed()
    {
        while (doomed.TryDequeue(out EngineObject? thing))
        {
            if (thing.IsDestroyed) continue;
            if (thing is SceneObject root) DestroyNow(root);
            else if (thing is Behaviour behaviour) DestroyNow(behaviour);
        }
    }

    /// <summary>Everything counts as destroyed before the first destroyed step runs, so none of them can revive another.</summary>
    public static void DestroyNow(params ReadOnlySpan<SceneObject> roots)
    {
        Behaviour[] behaviours = InExecutionOrder(roots);
        foreach (SceneObject root in roots) root.Tree().ForEach(node => node.IsDestroyed = true);
        foreach (Behaviour behaviour in behaviours) behaviour.IsDestroyed = true;
        foreach (Behaviour behaviour in behaviours) behaviour.Finish();
        foreach (SceneObject root in roots) root.Transform.Unlink();
    }

    private static void DestroyNow(Behaviour behaviour)
    {
        behaviour.IsDestroyed = true;
        behaviour.Finish();
        behaviour.Object.Detach(behaviour);
    }

    private static Behaviour[] InExecutionOrder(ReadOnlySpan<SceneObject> roots)
    {
        List<Behaviour> found = [];
        foreach (SceneObject root in roots)
        {
            foreach (SceneObject node in root.Tree()) node.Collect(found);
        }

        return [.. found.OrderBy(behaviour => behaviour.Schedule.Order)];
    }

    private static void InsertInOrder(List<Behaviour> list, Behaviour behaviour)
    {
        int index = list.Count;
        while (index > 0 && list[index - 1].Schedule.Order > behaviour.Schedule.Order) index--;
        list.Insert(index, behaviour);
    }
}
