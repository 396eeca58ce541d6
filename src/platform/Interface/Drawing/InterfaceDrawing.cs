/*
 * Refills the list on each call, with the canvases from bottom to top and then the overlays. A
 * canvas is walked depth first, an object's own visuals before its children, so that later quads
 * cover earlier ones. What is inherited travels down in a struct passed by value, so a change made
 * for one branch does not reach its siblings.
 */
namespace Platform;

/// <summary>Turns the canvases and the overlays into quads. Nothing is painted until a host asks for them.</summary>
public static class InterfaceDrawing
{
    public static void Build(QuadList list)
    {
        list.Clear();
        Rect wholeScreen = list.Clip;

        // Cameras have moved since the frame began.
        CanvasStack.FitAll();
        foreach (Canvas canvas in CanvasStack.BottomToTop())
        {
            Canvas root = canvas.Root;
            // The walk starts at this canvas, so fading by its ancestors is gathered here, while a
            // group on its own object is taken in Draw. Clips and pressed buttons above it are not
            // carried over.
            Color tint = Color.White with { A = OpacityAbove(canvas.Transform) };
            Draw(list, canvas.Object, new Surroundings(root, root.ScaleFactor, WorldToScreen(root), tint, wholeScreen));
        }

        foreach (IOverlay overlay in Overlays.All)
        {
            list.Clip = wholeScreen;
            overlay.Draw(list);
        }
    }

    private static void Draw(QuadList list, SceneObject node, Surroundings around)
    {
        // Effects are gathered before anything is drawn, so a group, mask or button also acts on
        // visuals of its own object, whatever the order of the behaviours.
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i].IsRunning) around.Take(node.Behaviours[i]);
        }

        if (around.Tint.A <= 0) return;
        for (int i = 0; i < node.Behaviours.Count; i++)
        {
            if (node.Behaviours[i] is Visual { IsRunning: true } visual) Draw(list, visual, around);
        }

        for (int i = 0; i < node.Transform.Children.Count; i++)
        {
            SceneObject child = node.Transform.Children[i].Object;
            if (CanvasStack.FollowsParent(child)) Draw(list, child, around);
        }
    }

    private static void Draw(QuadList list, Visual visual, in Surroundings around)
    {
        var placement = new Placement(visual.Transform.LocalToWorld * around.ToScreen);
        Rect area = visual.RectTransform.Rect;
        // Has to be set before Shows, which tests against it.
        list.Clip = around.Clip;
        bool hasSize = Vector2.GreaterThanAll(area.Size * placement.Scale, Vector2.Zero);
        if (visual.Color.A <= 0 || !hasSize || !list.Shows(placement, area)) return;

        // Opens only the holes collected for this image: with 3 in the list and 2 more added, the
        // range is 3..5.
        int firstHole = list.Holes.Count;
        if (visual is Image { CutByHoles: true }) HoleMask.Collect(around.Root, list.Holes);
        if (list.Holes.Count > firstHole) list.OpenHoles = firstHole..list.Holes.Count;
        visual.Draw(list, placement, area, around.Tint, around.CanvasScale);
        list.OpenHoles = default;
    }

    private static float OpacityAbove(Transform node) => node.Parent is { } parent
        ? OpacityAbove(parent) * (parent.Object.Find<GroupOpacity>() is { IsRunning: true } group ? Scalars.Clamp01(group.Opacity) : 1)
        : 1;

    private static Matrix4x4 WorldToScreen(Canvas root)
    {
        if (root.ViewCamera is not { } camera) return Matrix4x4.Identity;
        var toCorner = Matrix4x4.CreateTranslation(new Vector3(Screen.Size / 2, 0));
        // Projected points run from -1 to 1 after division by w, which a 1280 pixel wide screen
        // turns into 0 to 1280. The other branch has no projection: a world scale of 0.01 and a
        // factor of 2 scale by 200, so one unit covers 2 pixels.
        return root.RenderMode == RenderMode.World
            ? camera.View * camera.Projection * Matrix4x4.CreateScale(new Vector3(Screen.Size / 2, 1)) * toCorner
            : camera.View * Matrix4x4.CreateScale(root.ScaleFactor / root.Transform.WorldScale.X) * toCorner;
    }

    /// <summary>What an object inherits from those above it.</summary>
    private record struct Surroundings(Canvas Root, float CanvasScale, Matrix4x4 ToScreen, Color Tint, Rect Clip)
    {
        public void Take(Behaviour behaviour)
        {
            switch (behaviour)
            {
                case GroupOpacity group:
                    Tint = Tint with { A = Tint.A * Scalars.Clamp01(group.Opacity) };
                    break;
                case ClipMask mask:
                    Clip = Clip.Overlap(ScreenPoints.BoundsOf(mask.RectTransform));
                    break;
                case Button { Depression: > 0 } button:
                    var middle = new Vector3(ScreenPoints.BoundsOf(button.RectTransform).Center, 0);
                    // Multiplied on the right, so that it shrinks in screen pixels around the
                    // button's middle. At a depression of 0.5, a pressed scale of 0.94 gives 0.97.
                    ToScreen *= Matrix4x4.CreateScale(float.Lerp(1, button.PressedScale, button.Depression), middle);
                    Tint = Tint.Shaded(float.Lerp(1, button.PressedShade, button.Depression));
                    break;
            }
        }
    }
}
