/*
 * Checks the geometry of canvases: carrying a point from one kind of canvas to another, scaling to
 * screens of other shapes, and moving along a curve. The expected values come from the screen
 * size, the reference resolution and the camera's pose, and are compared with small tolerances
 * where rounding enters. The tests build and show their own canvases, and they set the screen size
 * or the pose before that.
 */
using Vorel.Tween;
using Vorel.UI;

namespace Packages.UI;

public sealed class CanvasMathTests : UIFixture
{
    [Fact]
    public void A_point_keeps_its_place_on_the_screen_from_an_overlay_to_a_camera_canvas_and_back()
    {
        SceneObject eye = new SceneObject("Camera").With(new Camera()), overlay = Overlay(), pinned = new("Pinned");
        SceneObject carried = Overlay().With(new CanvasMono { screenSpaceCamera = true, planeDistance = 4 });
        // A turned and shifted camera brings out errors that a pose at the origin, looking
        // straight ahead, would hide.
        eye.Transform.SetPose(new Vector3(1, 2, 3), Rotations.Euler(20, 70, 0));
        Canvas flat = overlay.Get<Canvas>(), deep = carried.Get<Canvas>();
        Show(eye, overlay, carried, pinned.With(new CameraCanvasTransform { parentCanvas = deep }));

        Vector3 onPlane = UIMath.RectWorldToRectWorld(flat, new Vector3(300, 500, 0), deep);

        // The projection on the camera's forward direction is the depth of the point, which has to
        // equal planeDistance.
        Assert.Equal(4, Vector3.Dot(onPlane - eye.Transform.Position, eye.Transform.Forward), 0.001f);
        Assert.Equal(0, Vector2.Distance(new(300, 500), UIMath.RectWorldToScreen(deep, onPlane)), 0.1f);
        // A ray through the same pixel is a second way to the point, independent of the conversion
        // under test.
        Vector3 hit = UIMath.RaycastToCanvasPlane(Camera.Main!.RayThrough(new(300, 500)), deep.RectTransform);
        Assert.Equal(0, Vector3.Distance(onPlane, hit), 0.001f);
        Assert.Equal(0, Vector2.Distance(At(0), UIMath.RectWorldToScreen(deep, pinned.Transform.Position)), 0.1f);
    }

    /// <summary>A screen of 2160 × 1080 is 1.125 times a reference of 1920 × 1080 across and once as high.</summary>
    [Theory]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0.5f, 1.0607f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0, 1.125f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 2, 1)]
    [InlineData(ScreenMatchMode.Expand, 0.5f, 1)]
    [InlineData(ScreenMatchMode.Shrink, 0.5f, 1.125f)]
    public void A_screen_of_another_shape_scales_the_canvas_as_its_mode_says(ScreenMatchMode mode, float match, float scale)
    {
        Screen.Resize(2160, 1080);
        var scaler = new CanvasScaler { ReferenceResolution = new(1920, 1080), MatchMode = mode, Match = match };
        SceneObject box = Box(width: 200, height: 100), root = Overlay(box).With(scaler);
        Show(root);

        Canvas canvas = root.Get<Canvas>();
        Assert.Equal(scale, UIMath.CalculateScaleFactor(canvas, scaler), 0.0001f);
        // The page size is the screen in canvas units, for example 1920 by 960 at a scale of
        // 1.125.
        Assert.Equal(0, Vector2.Distance(new Vector2(2160, 1080) / scale, UIMath.CalculateFullScreenPageDeltaSize(canvas)), 0.1f);
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)box.Transform).GetWorldCorners(corners);
        // Corners 0 and 2 are opposite, so their difference gives width and height in pixels: 225
        // by 112.5 at a scale of 1.125.
        Assert.Equal(200 * scale, corners[2].X - corners[0].X, 0.01f);
        Assert.Equal(100 * scale, corners[2].Y - corners[0].Y, 0.01f);
    }

    [Fact]
    public void A_curved_move_swerves_within_its_parent_and_arrives()
    {
        SceneObject coin = Box(), area = Box(width: 600, height: 200).WithChildren(coin);
        Show(Overlay(area));
        TweenRunner flight = coin.Transform.Tween(isLocal: false).UIMoveCurved(1, (RectTransform)area.Transform, At(-250), At(250));

        // UpdateForward returns true once the flight is over, so the loop takes about twenty steps
        // of 0.05 and measures the height after each but the last.
        float widest = 0;
        while (!flight.UpdateForward(0.05f)) widest = MathF.Max(widest, MathF.Abs(coin.Transform.Position.Y - At(0).Y));

        // The lower bound rules out a straight flight, and the upper one is half the parent's
        // height of 200.
        Assert.InRange(widest, 1, 100);
        Assert.Equal(At(250), coin.Transform.Position.XY());
    }
}
