/*
 * Gives interface tests a started host, a base canvas called Hud and helpers to place boxes,
 * popups and event-recording controls on it. Positions count from the parent's bottom left corner,
 * and the assertions compare the resulting screen bounds. PointerProbe is what the pointer tests
 * read: it notes the events that reach its object.
 */
namespace Platform.Tests;

/// <summary>A running engine with an overlay canvas of one unit to the pixel.</summary>
public abstract class InterfaceFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the host is already started when the canvas
    /// joins the active scene.
    /// </summary>
    protected InterfaceFixture() => Hud = NewCanvas(order: 0);

    protected HeadlessHost Host { get; } = new HeadlessHost().Start();

    protected SceneObject Hud { get; }

    public void Dispose() => Host.Dispose();

    protected static SceneObject NewCanvas(int order, params ReadOnlySpan<Behaviour> more)
    {
        SceneObject canvas = new SceneObject("Canvas", new RectTransform())
            .With(new Canvas { SortingOrder = order }, new InputReceiver()).With(more);
        Scenes.Active.Add(canvas);
        return canvas;
    }

    /// <summary>A child whose bottom left lies at (x, y) from its parent's.</summary>
    protected static SceneObject Box(SceneObject parent, Rect place, params ReadOnlySpan<Behaviour> behaviours)
    {
        // Both anchors sit in the parent's bottom left corner and the position is that of the
        // pivot, by default the middle. Rect(10, 20, 30, 40) is thus placed at (25, 40). Changing
        // the pivot afterwards moves the box unless its position is set again.
        var rect = new RectTransform { AnchorMin = default, AnchorMax = default, AnchoredPosition = place.Center, SizeDelta = place.Size };
        SceneObject box = new SceneObject("Box", rect).With(behaviours);
        parent.WithChildren(box);
        return box;
    }

    /// <summary>
    /// Covers the whole screen with an image, so with an order above Hud's 0 it keeps touches from
    /// what lies beneath.
    /// </summary>
    protected static SceneObject Popup(int order = 1)
    {
        SceneObject popup = NewCanvas(order);
        Box(popup, new Rect(Vector2.Zero, Screen.Size), new Image());
        return popup;
    }

    /// <summary>
    /// The probe is added last, after the image and the given behaviours.
    /// </summary>
    protected static PointerProbe Control(SceneObject parent, Rect place, params ReadOnlySpan<Behaviour> more) =>
        Box(parent, place, new Image()).With(more).Add<PointerProbe>();

    protected static RectTransform RectOf(SceneObject box) => (RectTransform)box.Transform;

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"Expected {expected}, found {actual}");

    protected static void AssertCovers(Rect expected, SceneObject box)
    {
        AssertNear(expected.Min, ScreenPoints.BoundsOf(RectOf(box)).Min);
        AssertNear(expected.Max, ScreenPoints.BoundsOf(RectOf(box)).Max);
    }
}

/// <summary>
/// Records events in the order they arrive and does not clear them, so an expected string such as
/// "down up click" covers the whole test so far.
/// </summary>
public sealed class PointerProbe : Behaviour, IPointerDownHandler, IPointerUpHandler, IClickHandler
{
    private readonly List<string> events = [];

    public string Events => string.Join(' ', events);

    public void OnPointerDown(PointerEvent pointer) => events.Add("down");

    public void OnPointerUp(PointerEvent pointer) => events.Add("up");

    public void OnClick(PointerEvent pointer) => events.Add("click");
}
