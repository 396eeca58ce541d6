namespace WindowTests;

/// <summary>
/// Looks along z at a wall of strata, 10 m off and from height 0 down to -8, on which a metre is 36 pixels. Above the wall
/// stands a white board, half of it in the shadow of something out of view. Daylight reaches all of the wall until a key
/// lets it fade with depth. Keys change one thing each.
/// </summary>
public sealed class DrawingStage : Stage
{
    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private Light sun = null!;
    private Atmosphere air = null!;
    private MeshRenderer blocker = null!, patch = null!;

    /// <summary>The pixel that shows a point of the wall's plane.</summary>
    public static (int X, int Y) PixelAt(float x, float y) => (640 + (int)(36 * x), 360 - (int)(36 * y));

    protected override void Start()
    {
        air = SceneObject.Spawn("Camera").With(new Camera { FieldOfView = 90 }).Add(new Atmosphere { DarkDepth = 1000 });
        sun = SceneObject.Spawn("Sun").Add(new Light { Shadows = LightShadows.Hard });
        sun.Transform.Rotation = Rotations.Euler(45, 0, 0);

        Show(Quad(-8, -8, 8, 0), Strata());
        Show(Quad(-8, 1, 8, 5), new Material(Shader.Lit));
        blocker = Show(Quad(-8, 9, 0, 13, z: 2), new Material(Shader.Lit));
        patch = Show(Quad(10, 1, 12, 3), Unlit(Red));
        Show(Quad(-8, -12, -4, -8, z: 20), Unlit(Color.White)).InFront = true;
    }

    protected override void FrameStep()
    {
        if (Keyboard.Keys.WentDown(Key.M)) blocker.Transform.Position = new Vector3(8, 0, 0);
        if (Keyboard.Keys.WentDown(Key.S)) sun.Shadows = LightShadows.None;
        if (Keyboard.Keys.WentDown(Key.D)) air.DarkDepth = 5;
        if (Keyboard.Keys.WentDown(Key.L))
        {
            SceneObject.Spawn("Lamp").Add(new Light { Kind = LightKind.Point, Range = 4 }).Transform.Position = new(-5, -7, 9);
        }
        if (Keyboard.Keys.WentDown(Key.V)) patch.VisibleMesh!.Vertices = Quad(10, -3, 12, -1).Vertices;
        if (Keyboard.Keys.WentDown(Key.R))
        {
            RenderSettings.Active = new RenderSettings { RenderScale = 0.4f };
            patch.SharedMaterial = Unlit(Green);
        }

        Matrix4x4[] copies = [Matrix4x4.CreateTranslation(0, 5, 0), Matrix4x4.CreateTranslation(-24, 0, 0)];
        InstancedDrawing.Draw(patch.VisibleMesh!, 0, patch.SharedMaterial!, copies, ShadowCasting.Off, receivesShadows: false);
    }

    private static Material Unlit(Color color) => new Material(Shader.Unlit).Set("_Color", color);

    public static Material Strata() => new Material(Shader.Ground)
        .Set("_TotalDepth", 8)
        .Set("_ZoneTexture", Row(Red, Red, Red + Blue, Blue, Blue, Blue + Green, Green, Green))
        .Set("_Zone_2_BaseColor", Row(Red))
        .Set("_Zone_3_BaseColor", Row(Green))
        .Set("_Zone_4_BaseColor", Row(Blue));

    private static Texture Row(params Color[] colors)
    {
        var texture = new Texture(colors.Length, 1);
        for (int x = 0; x < colors.Length; x++) texture[x, 0] = colors[x];
        return texture;
    }

    private static Mesh Quad(float left, float bottom, float right, float top, float z = 10) => new()
    {
        Vertices = [new(left, bottom, z), new(left, top, z), new(right, top, z), new(right, bottom, z)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    private static MeshRenderer Show(Mesh mesh, Material material) =>
        SceneObject.Spawn("Shown").With(new MeshFilter { Mesh = mesh }).Add(new MeshRenderer { SharedMaterial = material });
}
