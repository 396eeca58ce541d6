namespace Desktop;

/// <summary>The lights and the air of this frame, and the block of uniforms through which every shader sees them.</summary>
internal sealed class Lighting(GL gl)
{
    /// <summary>How many point lights shine at once: those nearest to the camera.</summary>
    public const int MostLamps = 4;

    private static readonly Atmosphere clearDay = new();

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<(float Distance, Vector4 Place, Vector4 Light)> lamps = [];

    public static Atmosphere Air => Atmosphere.Current ?? clearDay;

    public Light? Sun { get; private set; }

    public bool HasShadows => Sun?.Shadows == LightShadows.Hard;

    public void Gather(Vector3 eye, ReadOnlySpan<Plane> view)
    {
        Sun = null;
        lamps.Clear();
        for (int i = 0; i < Light.Running.Count; i++)
        {
            Light light = Light.Running[i];
            Vector3 position = light.Transform.Position;
            if (light.Kind == LightKind.Sun) Sun ??= light;
            else if (light is { Intensity: > 0, Range: > 0 } && new Bounds(position, new Vector3(light.Range)).Touches(view))
                lamps.Add((Vector3.Distance(eye, position) - light.Range, new Vector4(position, 1 / light.Range), Energy(light)));
        }

        lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Writes the place and the light of each lamp that reaches a box, and returns how many do.</summary>
    public int LampsReaching(Bounds box, Span<Vector4> pairs)
    {
        int count = 0;
        for (int i = 0; i < Math.Min(lamps.Count, MostLamps); i++)
        {
            (_, Vector4 place, Vector4 light) = lamps[i];
            if (box.DistanceTo(place.AsVector3()) * place.W >= 1) continue;
            (pairs[2 * count], pairs[2 * count + 1]) = (place, light);
            count++;
        }

        return count;
    }

    public void Upload(Camera camera, in Matrix4x4 worldToShadowMap)
    {
        Atmosphere air = Air;
        float fogDensity = 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f);
        var block = new FrameBlock(
            camera.View * camera.Projection,
            worldToShadowMap,
            camera.Transform.Position.AsVector4(),
            (-Sun?.Transform.Forward ?? Vector3.UnitY).AsVector4(),
            Sun is null ? Vector4.Zero : Energy(Sun),
            Energy(air.AmbientAbove),
            Energy(air.AmbientBelow),
            Energy(air.AmbientDeep),
            air.Zenith.ToVector(),
            air.Horizon.ToVector(),
            fogDensity,
            -air.FogStart * fogDensity,
            1 / MathF.Max(air.DarkDepth, 0.01f),
            ShadowMap.TexelSize);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBlockBinding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameBlock>(in block), BufferUsageARB.StreamDraw);
    }

    private static Vector4 Energy(Light light) => Energy(light.Color) * light.Intensity;

    // Light adds up as the square of its colour, which is close to sRGB and costs the shaders one root to undo.
    private static Vector4 Energy(Color color) => color.ToVector() * color.ToVector();

    /// <summary>Laid out as the block Frame of Common.glsl.</summary>
    private readonly record struct FrameBlock(
        Matrix4x4 WorldToClip, Matrix4x4 WorldToShadowMap, Vector4 Eye, Vector4 ToSun, Vector4 SunLight,
        Vector4 AmbientAbove, Vector4 AmbientBelow, Vector4 AmbientDeep, Vector4 Zenith, Vector4 Horizon,
        float FogDensity, float FogOffset, float DarkeningPerMetre, float ShadowTexel);
}
