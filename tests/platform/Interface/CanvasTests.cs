/*
 * Checks where canvases and layout groups put things on the screen, and that drawing, hit testing
 * and point conversion agree on it. Boxes are placed in canvas units and compared in screen
 * pixels, so expected values follow from the scale factor or from adding up padding, spacing and
 * sizes.
 */
namespace Platform.Tests;

public sealed class CanvasTests : InterfaceFixture
{
    [Fact]
    public void A_root_canvas_fits_the_screen_before_others_wake_and_follows_resizes()
    {
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(640, 360), MatchMode = ScreenMatchMode.Expand };
        // The witness stands before the canvas and its scaler, so its Wake sees the right size
        // only if the canvas is fitted before the behaviours wake.
        SceneObject root = new SceneObject("Canvas", new RectTransform()).With(new WakeWitness(), new Canvas(), scaler);
        SceneObject corner = Box(root, new Rect(10, 20, 30, 40));
        Scenes.Active.Add(root);
        Assert.Equal(new Vector2(640, 360), root.Get<WakeWitness>().Size);
        // The scale is 2 as soon as the root is added, with no step in between: (10, 20, 30, 40)
        // becomes (20, 40, 60, 80).
        AssertCovers(new Rect(20, 40, 60, 80), corner);

        // Width now allows a scale of 0.5 and height 2.5. Expand takes the smaller, so that the
        // reference area still fits.
        Screen.Resize(320, 900);
        Host.Step();
        AssertCovers(new Rect(5, 10, 15, 20), corner);
    }

    [Theory]
    [InlineData(RenderMode.Overlay)]
    [InlineData(RenderMode.ScreenCamera)]
    [InlineData(RenderMode.World)]
    public void Conversions_touches_and_drawing_agree_in_every_mode(RenderMode mode)
    {
        Camera camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.Transform.SetPose(new Vector3(5, 2, -3), Rotations.Euler(20, 130, 0));
        // The canvas is first placed in front of the camera and then switched to the tested mode.
        // In World mode it thus keeps a pose that matches the screen, and the same pixel values
        // hold for all three modes.
        Canvas canvas = Hud.Get<Canvas>();
        (canvas.RenderMode, canvas.Camera) = (RenderMode.ScreenCamera, camera);
        canvas.RenderMode = mode;
        PointerProbe control = Control(Hud, new Rect(900, 100, 200, 50));

        // The control spans 900 to 1100 by 100 to 150, so its middle is (1000, 125) and the point
        // lies (10, -5) from it.
        Assert.True(ScreenPoints.ToLocal(RectOf(control.Object), new Vector2(1010, 120), canvas.ViewCamera, out Vector2 local));
        AssertNear(new Vector2(10, -5), local);
        // This tap is 5 pixels left of the control and must leave no event; the next is 5 pixels
        // inside.
        Host.Tap(new Vector2(895, 120));
        Host.Tap(new Vector2(905, 120));
        Assert.Equal("down up click", control.Events);
        var quads = new QuadList();
        InterfaceDrawing.Build(quads);
        AssertNear(new Vector2(1100, 150), quads.Corners[2].Position.XY());
    }

    [Fact]
    public void Groups_place_active_children_and_grow_around_nested_groups()
    {
        SceneObject column = Box(Hud, new Rect(0, 0, 240, 500),
            new VerticalLayoutGroup { Padding = new Insets(10), Spacing = 5, StretchAcross = true, FitToContent = true });
        (RectOf(column).Pivot, RectOf(column).AnchoredPosition) = (Vector2.UnitY, new Vector2(0, 500));
        SceneObject row = Box(column, new Rect(0, 0, 1, 40), new HorizontalLayoutGroup { Spacing = 4, Alignment = Alignment.Right });
        SceneObject first = Box(row, new Rect(0, 0, 30, 20));
        Box(row, new Rect(0, 0, 50, 20));
        Box(column, new Rect(0, 0, 1, 99)).SetActive(false);
        Box(column, new Rect(0, 0, 1, 99)).Destroy();
        SceneObject grid = Box(column, default, new GridLayoutGroup { Spacing = new Vector2(20), FitToContent = true });
        SceneObject[] cells = [Box(grid, default), Box(grid, default), Box(grid, default)];

        // The column's padding leaves 220 across. The row's 30 + 4 + 50 is aligned right and
        // starts at 230 - 84 = 146. Two grid cells of 100 with a gap of 20 fill the width, so the
        // third wraps. The height is 10 + 40 + 5 + 220 + 10 = 285; the hidden and destroyed boxes
        // must add neither size nor spacing.
        Layout.Rebuild(RectOf(column));

        AssertCovers(new Rect(146, 460, 30, 20), first);
        AssertCovers(new Rect(130, 345, 100, 100), cells[1]);
        AssertCovers(new Rect(10, 225, 100, 100), cells[2]);
        AssertCovers(new Rect(0, 215, 240, 285), column);
    }

    private sealed class WakeWitness : InterfaceBehaviour
    {
        public Vector2 Size { get; private set; }

        protected override void Wake() => Size = RectTransform.Rect.Size;
    }
}
