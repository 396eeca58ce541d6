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
        eye.Transform.SetPose(new Vector3(1, 2, 3), Rotations.Euler(20, 70, 0));
        Canvas flat = overlay.Get<Canvas>(), deep = carried.Get<Canvas>();
        Show(eye, overlay, carried, pinned.With(new CameraCanvasTransform { parentCanvas = deep }));

        Vector3 onPlane = UIMath.RectWorldToRectWorld(flat, new Vector3(300, 500, 0), deep);

        Assert.Equal(4, Vector3.Dot(onPlane - eye.Transform.Position, eye.Transform.Forward), 0.001f);
        Assert.Equal(0, Vector2.Distance(new(300, 500), UIMath.RectWorldToScreen(deep, onPlane)), 0.1f);
        Vector3 hit = UIMath.RaycastToCanvasPlane(Camera.Main!.RayThrough(new(300, 500)), deep.RectTransform);
        Assert.Equal(0, Vector3.Distance(onPlane, hit), 0.001f);
        Assert.Equal(0, Vector2.Distance(At(0), UIMath.RectWorldToScreen(deep, pinned.Transform.Position)), 0.1f);
    }

    [Fact]
    public void A_curved_move_swerves_within_its_parent_and_arrives()
    {
        SceneObject coin = Box(), area = Box(width: 600, height: 200).WithChildren(coin);
        Show(Overlay(area));
        TweenRunner flight = coin.Transform.Tween(isLocal: false).UIMoveCurved(1, (RectTransform)area.Transform, At(-250), At(250));

        float widest = 0;
        while (!flight.UpdateForward(0.05f)) widest = MathF.Max(widest, MathF.Abs(coin.Transform.Position.Y - At(0).Y));

        Assert.InRange(widest, 1, 100);
        Assert.Equal(At(250), coin.Transform.Position.XY());
    }
}
