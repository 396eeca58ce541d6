/*
 * Measures in two ways, chosen by the canvas's render mode. On an overlay canvas a world point is
 * projected to pixels, and sizes are divided by the canvas's scale factor. On other canvases the
 * pixel is cast back onto the canvas's plane, so sizes are in its local units and the position is
 * a world point on that plane. Both ways share Diagonal for boxes and Enclosure for lists of
 * points, and differ in the projection that they pass in.
 */
namespace Vorel.Tutorial;

/// <summary>Lifts elements above the tint, and finds where things of the world lie on a canvas.</summary>
public static class TutorialUtils
{
    /// <summary>Lets an element that has no canvas of its own draw and take input at another place in the order.</summary>
    public static void ChangeUIElementSortingOrder(SceneObject _uiElement, string _sortingLayerName, int _sortingOrder) =>
        _uiElement.With(
            new Canvas { OverrideSorting = true, SortingLayer = _sortingLayerName, SortingOrder = _sortingOrder },
            new InputReceiver());

    /// <summary>
    /// Undoes ChangeUIElementSortingOrder, and is meant for elements that went through it: it
    /// destroys the canvas that it finds, even one that the element had from the start.
    /// </summary>
    public static void ResetUIElementSortingOrder(SceneObject _uiElement)
    {
        _uiElement.Get<InputReceiver>().Destroy();
        _uiElement.Get<Canvas>().Destroy();
    }

    /// <summary>
    /// A canvas without a camera has its points in pixels already, so the point comes back
    /// unchanged.
    /// </summary>
    public static Vector3 RectWorldToScreen(Canvas _canvas, Vector3 _posRectWorld) =>
        _canvas.Camera?.WorldToScreen(_posRectWorld) ?? _posRectWorld;

    /// <summary>
    /// Gives zero when the screen point cannot be mapped to the rectangle's plane, which a caller
    /// cannot tell from a real zero.
    /// </summary>
    public static Vector3 ScreenToRectWorld(Canvas _canvas, RectTransform _parentRectTransform, Vector2 _screenPoint) =>
        ScreenPoints.ToWorld(_parentRectTransform, _screenPoint, _canvas.Camera, out Vector3 world) ? world : default;

    /// <summary>
    /// Goes by way of the screen, so the result covers the same pixel as the source point but lies
    /// on the target's plane.
    /// </summary>
    public static Vector3 RectWorldToRectWorld(Canvas _owner, Vector3 _posRectWorld, Canvas _target) =>
        ScreenToRectWorld(_target, _target.RectTransform, RectWorldToScreen(_owner, _posRectWorld).XY());

    /// <summary>The place of a box of the world on the canvas, and the size between its lowest and its highest corner.</summary>
    public static void GetScreenPositionAndSizeDelta(
        Vector3 _worldPos, Vector3 _worldSize, Camera _camera, Canvas _canvas, out Vector3 _screenPosition, out Vector2 _sizeDelta)
    {
        if (IsOverlay(_canvas))
            GetScreenPositionAndSizeDeltaOverlay(_worldPos, _worldSize, _camera, _canvas, out _screenPosition, out _sizeDelta);
        else
            GetScreenPositionAndSizeDeltaCamera(_worldPos, _worldSize, _camera, _canvas, out _screenPosition, out _sizeDelta);
    }

    /// <summary>The place of a centre on the canvas, and the size around it that encloses all the points.</summary>
    public static void GetScreenPositionAndSizeDelta(
        Vector3 _centerPos, Vector3[] _toIncludePositionArray, Camera _camera, Canvas _canvas, out Vector3 _screenPosition,
        out Vector2 _sizeDelta)
    {
        if (IsOverlay(_canvas))
            GetScreenPositionAndSizeDeltaOverlay(
                _centerPos, _toIncludePositionArray, _camera, _canvas, out _screenPosition, out _sizeDelta);
        else
            GetScreenPositionAndSizeDeltaCamera(
                _centerPos, _toIncludePositionArray, _camera, _canvas, out _screenPosition, out _sizeDelta);
    }

    /// <summary>
    /// The position stays in raw pixels while the size is in canvas units, because the one is set
    /// as a position and the other as a sizeDelta that the canvas scales up again.
    /// </summary>
    public static void GetScreenPositionAndSizeDeltaOverlay(
        Vector3 _worldPos, Vector3 _worldSize, Camera _camera, Canvas _canvas, out Vector3 _screenPosition, out Vector2 _sizeDelta)
    {
        _screenPosition = _camera.WorldToScreen(_worldPos);
        _sizeDelta = Diagonal(_worldPos, _worldSize, point => OnOverlay(point, _camera, _canvas));
    }

    public static void GetScreenPositionAndSizeDeltaCamera(
        Vector3 _worldPos, Vector3 _worldSize, Camera _camera, Canvas _canvas, out Vector3 _screenPosition, out Vector2 _sizeDelta)
    {
        // The local point has no depth, so the position lies exactly on the canvas's plane before
        // it is turned into a world point.
        _screenPosition = _canvas.RectTransform.ToWorld(new Vector3(OnPlane(_worldPos, _camera, _canvas), 0));
        _sizeDelta = Diagonal(_worldPos, _worldSize, point => OnPlane(point, _camera, _canvas));
    }

    public static void GetScreenPositionAndSizeDeltaOverlay(
        Vector3 _centerPos, Vector3[] _toIncludePositionArray, Camera _camera, Canvas _canvas, out Vector3 _screenPosition,
        out Vector2 _sizeDelta)
    {
        _screenPosition = _camera.WorldToScreen(_centerPos);
        _sizeDelta = Enclosure(_centerPos, _toIncludePositionArray, point => OnOverlay(point, _camera, _canvas));
    }

    public static void GetScreenPositionAndSizeDeltaCamera(
        Vector3 _centerPos, Vector3[] _toIncludePositionArray, Camera _camera, Canvas _canvas, out Vector3 _screenPosition,
        out Vector2 _sizeDelta)
    {
        _screenPosition = _canvas.RectTransform.ToWorld(new Vector3(OnPlane(_centerPos, _camera, _canvas), 0));
        _sizeDelta = Enclosure(_centerPos, _toIncludePositionArray, point => OnPlane(point, _camera, _canvas));
    }

    /// <summary>
    /// A screen-camera canvas with no camera assigned counts as overlay, since there is no camera
    /// plane to measure on. An unknown mode throws instead of picking a way.
    /// </summary>
    private static bool IsOverlay(Canvas canvas) => canvas.RenderMode switch
    {
        RenderMode.Overlay => true,
        RenderMode.ScreenCamera => canvas.Camera is null,
        RenderMode.World => false,
        _ => throw new ArgumentOutOfRangeException(),
    };

    /// <summary>
    /// Turns pixels into canvas units: 300 pixels at a scale factor of 1.5 are 200 units.
    /// </summary>
    private static Vector2 OnOverlay(Vector3 point, Camera camera, Canvas canvas) =>
        camera.WorldToScreen(point).XY() / canvas.ScaleFactor;

    /// <summary>
    /// The same camera projects the point and casts it back, so the result lies where that camera
    /// sees the point against the canvas. A failed cast gives zero.
    /// </summary>
    private static Vector2 OnPlane(Vector3 point, Camera camera, Canvas canvas) =>
        ScreenPoints.ToLocal(canvas.RectTransform, camera.WorldToScreen(point).XY(), camera, out Vector2 local) ? local : default;

    /// <summary>
    /// Projects just two opposite corners. If they land on (500, 300) and (420, 360), the size is
    /// (80, 60); the absolute value is needed because the view can swap their order on either axis.
    /// </summary>
    private static Vector2 Diagonal(Vector3 center, Vector3 size, Func<Vector3, Vector2> project) =>
        Vector2.Abs(project(center + size / 2) - project(center - size / 2));

    /// <summary>
    /// Finds the farthest distance from the centre on each axis and doubles it, so the box stays
    /// centred. With the centre at 100 and points at 80 and 130, the half is 30 and the size 60,
    /// from 70 to 130. An empty array gives zero.
    /// </summary>
    private static Vector2 Enclosure(Vector3 center, Vector3[] points, Func<Vector3, Vector2> project)
    {
        Vector2 middle = project(center);
        return 2 * points.Aggregate(Vector2.Zero, (half, point) => Vector2.Max(half, Vector2.Abs(project(point) - middle)));
    }
}
