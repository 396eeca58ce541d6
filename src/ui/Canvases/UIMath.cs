namespace Vorel.UI;

/// <summary>
/// Converts between screen pixels, "rect world" points (world points on a canvas's plane, which on an overlay canvas are
/// pixels too) and points local to a rectangle. A point that cannot be mapped comes out as zero.
/// </summary>
public static class UIMath
{
    public static Vector2 ScreenToRectLocal(Canvas toCanvas, Vector2 posScreen) =>
        ScreenToRectLocal(toCanvas, toCanvas.RectTransform, posScreen);

    public static Vector3 ScreenToRectWorld(Canvas toCanvas, Vector2 posScreen) =>
        ScreenToRectWorld(toCanvas, toCanvas.RectTransform, posScreen);

    public static Vector2 ScreenToRectLocal(Canvas toCanvas, RectTransform parentRectTransform, Vector2 posScreen) =>
        ScreenPoints.ToLocal(parentRectTransform, posScreen, toCanvas.Camera, out Vector2 local) ? local : default;

    public static Vector3 ScreenToRectWorld(Canvas toCanvas, RectTransform parentRectTransform, Vector2 posScreen) =>
        ScreenPoints.ToWorld(parentRectTransform, posScreen, toCanvas.Camera, out Vector3 world) ? world : default;

    public static Vector2 RectWorldToScreen(Canvas fromCanvas, Vector3 posRectWorld) =>
        ScreenPoints.FromWorld(fromCanvas.Camera, posRectWorld);

    public static Vector2 RectWorldToRectLocal(RectTransform parentRectTransform, Vector2 posRectWorld) =>
        parentRectTransform.ToLocal(new Vector3(posRectWorld, 0)).XY();

    public static Vector3 RectLocalToRectWorld(RectTransform parentRectTransform, Vector2 posRectWorld) =>
        parentRectTransform.ToWorld(new Vector3(posRectWorld, 0));

    /// <summary>Where the ray's line meets the rectangle's plane, even behind it. A parallel ray gives its origin.</summary>
    public static Vector3 RaycastToCanvasPlane(Ray ray, RectTransform toRectTransform)
    {
        Vector3 normal = toRectTransform.Forward.Normalized();
        float approach = Vector3.Dot(normal, ray.Direction);
        return Scalars.Approximately(approach, 0)
            ? ray.Origin
            : ray.PointAt(Vector3.Dot(normal, toRectTransform.Position - ray.Origin) / approach);
    }

    public static Vector3 RectWorldToRectWorld(Canvas from, Vector3 fromPosRectWorld, Canvas to) =>
        ScreenToRectWorld(to, RectWorldToScreen(from, fromPosRectWorld));

    public static Vector3 ScreenBottomLeftRectWorld(Canvas canvas, RectTransform parentRectTransform) =>
        ScreenToRectWorld(canvas, parentRectTransform, BottomLeftScreen());

    public static Vector3 ScreenTopRightRectWorld(Canvas canvas, RectTransform parentRectTransform) =>
        ScreenToRectWorld(canvas, parentRectTransform, TopRightScreen());

    public static Vector2 BottomLeftScreen() => Vector2.Zero;

    public static Vector2 TopRightScreen() => Screen.Size;

    public static float CalculateScaleFactor(Canvas canvas, CanvasScaler canvasScaler) => canvasScaler.ScaleFor(Screen.Size);

    /// <summary>The size, in the canvas's units, of a page that fills the screen.</summary>
    public static Vector2 CalculateFullScreenPageDeltaSize(Canvas canvas, CanvasScaler? canvasScaler = null) =>
        Screen.Size / CalculateScaleFactor(canvas, canvasScaler ?? canvas.Object.Get<CanvasScaler>());
}
