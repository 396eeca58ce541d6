/*
 * Applies its settings to the canvas once, on waking, so later changes to these fields do not
 * reach it.
 */
namespace Vorel.UI;

/// <summary>Sets up the canvas beside it, and switches that canvas's input.</summary>
public sealed class CanvasMono : Behaviour
{
    [SortingLayerPicker] public string sortingLayer = SortingLayers.Default;
    [Caption("Leave 0 to disable auto sorting order assignment")] public int sortingOrder;
    [Caption("Screen Space - Camera")] public bool screenSpaceCamera;
    public float planeDistance = 1;
    public Canvas canvas = null!;

    /// <summary>
    /// Adds a receiver if the canvas has none, even when switching input off.
    /// </summary>
    public void SetInputActive(bool active) =>
        (canvas.Object.Find<InputReceiver>() ?? canvas.Object.Add<InputReceiver>()).Enabled = active;

    public bool ScreenPointToWorldPos(Vector2 screenPos, out Vector3 worldPoint) =>
        ScreenPoints.ToWorld(canvas.RectTransform, screenPos, canvas.ViewCamera, out worldPoint);

    protected override void Wake()
    {
        canvas ??= Object.Get<Canvas>();
        // Zero keeps the order that the canvas already has.
        if (sortingOrder != 0) canvas.SortingOrder = sortingOrder;
        if (screenSpaceCamera)
        {
            canvas.RenderMode = RenderMode.ScreenCamera;
            // A camera already assigned to the canvas is kept, and the main camera just fills the
            // gap.
            canvas.Camera ??= Camera.Main;
            canvas.PlaneDistance = planeDistance;
        }

        canvas.SortingLayer = sortingLayer;
    }
}
