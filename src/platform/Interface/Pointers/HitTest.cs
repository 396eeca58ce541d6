/*
 * Searches the canvases from the top down, and each canvas's tree depth first, for the visual
 * under a point. Within a tree later children come before earlier ones and children before their
 * parent, so the first hit is the answer. A null from a branch only sends the search on to the
 * next sibling, the parent or a lower canvas.
 */
namespace Platform;

/// <summary>Finds the topmost visual that catches a touch.</summary>
internal static class HitTest
{
    /// <summary>
    /// Shared by all searches and refilled for each test, so its contents hold only within
    /// IsInHole.
    /// </summary>
    private static readonly List<Hole> holes = [];

    public static Visual? At(Vector2 point)
    {
        List<Canvas> canvases = CanvasStack.BottomToTop();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            Canvas canvas = canvases[i];
            if (canvas.Object.Find<InputReceiver>() is null) continue;
            if (Search(canvas.Object, canvas, canvas.ViewCamera, point) is { } hit) return hit;
        }

        return null;
    }

    private static Visual? Search(SceneObject node, Canvas canvas, Camera? camera, Vector2 point)
    {
        Visual? catcher = null;
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            switch (node.Behaviours[i])
            {
                case InputReceiver { IsRunning: false }:
                case ClipMask { IsRunning: true } mask when !ScreenPoints.IsInside(mask.RectTransform, point, camera):
                    // Gives up the whole branch, children included, whatever catcher was found
                    // before.
                    return null;
                case Visual { IsRunning: true, CatchesTouches: true } visual:
                    catcher = visual;
                    break;
            }
        }

        for (int i = node.Transform.Children.Count - 1; i >= 0; i--)
        {
            SceneObject child = node.Transform.Children[i].Object;
            if (CanvasStack.FollowsParent(child) && Search(child, canvas, camera, point) is { } hit) return hit;
        }

        // The node's own rectangle is tested only after its children, which can therefore be hit
        // outside it unless a clip mask forbids it.
        if (catcher is null || !ScreenPoints.IsInside(catcher.RectTransform, point, camera)) return null;
        return catcher is Image { CutByHoles: true } && IsInHole(canvas.Root, point) ? null : catcher;
    }

    private static bool IsInHole(Canvas root, Vector2 point)
    {
        holes.Clear();
        HoleMask.Collect(root, holes);
        foreach (Hole hole in holes)
        {
            if (hole.Contains(point)) return true;
        }

        return false;
    }
}
