namespace Platform;

/// <summary>The running canvases, and the order in which they cover each other.</summary>
internal static class CanvasStack
{
    private static readonly List<Canvas> running = [], sorted = [];

    public static void Add(Canvas canvas) => running.Add(canvas);

    public static void Remove(Canvas canvas) => running.Remove(canvas);

    public static void FitAll()
    {
        foreach (Canvas canvas in running) canvas.Fit();
    }

    /// <summary>The shown canvases that sort themselves; of two equals the later enabled is higher. Good until the next call.</summary>
    public static List<Canvas> BottomToTop()
    {
        sorted.Clear();
        foreach (Canvas canvas in running)
        {
            if (!canvas.SortsItself || !canvas.IsShown) continue;
            int index = sorted.Count;
            while (index > 0 && Height(sorted[index - 1]).CompareTo(Height(canvas)) > 0) index--;
            sorted.Insert(index, canvas);
        }

        return sorted;
    }

    /// <summary>Whether a child is shown along with its parent, rather than hidden or sorted apart.</summary>
    public static bool FollowsParent(SceneObject child) =>
        child.ActiveSelf && child.Find<Canvas>() is null or { IsRunning: true, OverrideSorting: false };

    private static (bool OnScreen, int Layer, int Order) Height(Canvas canvas) =>
        (canvas.Root.RenderMode != RenderMode.World, SortingLayers.RankOf(canvas.SortingLayer), canvas.SortingOrder);
}
