/*
 * Builds a small fixed scene of a camera, a sun and four pyramids. The ground is one of the
 * pyramids, 250 wide each way from its centre and squashed to a height of 0.01.
 */
namespace Content;

/// <summary>A few pyramids in the sun, shown until there is a level.</summary>
internal static class MeadowScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = new SceneObject("Camera").With(new Camera());
        camera.Transform.SetPose(new Vector3(0, 2, -7), Rotations.Euler(8, 0, 0));
        var sun = new SceneObject("Sun").With(new Light { Color = Color.Hex(0xfff0d0), Shadows = LightShadows.Hard }, new Atmosphere());
        sun.Transform.Rotation = Rotations.Euler(45, 60, 0);
        return
        [
            camera,
            sun,
            Pyramid(0x6cbf48, Vector3.Zero, new Vector3(250, 0.01f, 250)),
            Pyramid(0xf2b134, new Vector3(0, 0, 1), new Vector3(1.5f, 2.5f, 1.5f)),
            Pyramid(0xe8553e, new Vector3(-3.5f, 0, 0), new Vector3(1, 1.5f, 1)),
            Pyramid(0x2f9e6a, new Vector3(4, 0, 4), new Vector3(1.3f, 4, 1.3f)),
        ];
    }

    private static SceneObject Pyramid(uint color, Vector3 position, Vector3 scale)
    {
        // The corners go round the base in order, which makes the sides' triangles face outwards;
        // reversing them would turn the pyramid inside out.
        Vector3[] corners = [Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitZ];
        // Each side has three vertices of its own, 12 in all, so the indices simply count up. The
        // modulo joins the last corner to the first. There is no underside.
        var mesh = new Mesh
        {
            Vertices = [.. corners.SelectMany((corner, i) => new[] { corner, corners[(i + 1) % 4], Vector3.UnitY })],
            Triangles = [.. Enumerable.Range(0, 12)],
        };
        // The material is new for each pyramid, so setting its colour leaves the others alone.
        var pyramid = new SceneObject("Pyramid").With(
            new MeshFilter { Mesh = mesh }, new MeshRenderer { SharedMaterial = new Material(Shader.Lit).Set("_Color", Color.Hex(color)) });
        (pyramid.Transform.Position, pyramid.Transform.LocalScale) = (position, scale);
        return pyramid;
    }
}
