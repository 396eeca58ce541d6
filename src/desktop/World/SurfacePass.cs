/*
 * Draws one item at a time for WorldRenderer: it works out which features the item needs, fetches
 * or compiles the shader variant for them, sets uniforms, culling and winding, and lets the
 * DrawList issue the draw. Variants are kept by shader and features, and their uniforms outlast a
 * draw, so whatever differs between items must be set anew each time. Lighting must have gathered
 * its lamps first.
 */
namespace Desktop;

/// <summary>Draws meshes with their materials, each with the leanest variant of its shader that will do.</summary>
internal sealed class SurfacePass(GL gl, GpuAssets assets, DrawList list, Lighting lighting)
{
    private static readonly int colorId = Material.PropertyId("_Color"), glowId = Material.PropertyId("_Glow"),
        shineId = Material.PropertyId("_Shine"), totalDepthId = Material.PropertyId("_TotalDepth"),
        rangeId = Material.PropertyId("_Range"), ringsId = Material.PropertyId("_Rings");

    private readonly Dictionary<(Shader, Features), ShaderProgram> variants = [];

    /// <summary>Each is a define of the shaders, in capitals.</summary>
    [Flags]
    private enum Features { None = 0, Instanced = 1, Shadows = 2, Lamps = 4, Shine = 8 }

    public void Draw(in DrawItem item, ReadOnlySpan<Plane> view)
    {
        Material material = item.Material;
        // Its tint and winding stand for the whole item.
        Instance first = list.InstancesOf(item)[0];
        // Two vectors per lamp, its place and then its light.
        Span<Vector4> lamps = stackalloc Vector4[2 * Lighting.MostLamps];
        bool lit = material.Shader is Shader.Lit or Shader.Ground;
        int lampCount = lit ? lighting.LampsReaching(item.Bounds, lamps) : 0;

        Features features = item.Count > 1 ? Features.Instanced : Features.None;
        if (lit && item.ReceivesShadows && lighting.HasShadows) features |= Features.Shadows;
        // Shine brings Lamps with it even when none reach the item, which saves compiling a shiny
        // variant without them.
        if (material.Shader == Shader.Lit && material.GetFloat(shineId) > 0) features |= Features.Shine | Features.Lamps;
        // The first use of a variant stalls a frame, so only the commonest surfaces have one without lamps.
        if (lampCount > 0 || material.Shader == Shader.Ground) features |= Features.Lamps;

        ShaderProgram program = Variant(material.Shader, features);
        program.Use();
        // A lone copy has its tint multiplied in here, because DrawList sends only its pose.
        // Instanced copies carry their tints in the instance buffer, so white keeps them from
        // being tinted twice.
        program.Set("color", (material.GetColor(colorId) * (item.Count > 1 ? Color.White : Color.FromRgba(first.Tint))).ToVector());
        // Sent even at 0, or the count of the last item drawn with this program would remain.
        program.Set("lampCount", lampCount);
        if (lampCount > 0) program.Set("lamps", lamps[..(2 * lampCount)]);
        SetProperties(program, material);
        gl.SetEnabled(EnableCap.CullFace, !material.DoubleSided);
        // A mirrored pose has a negative determinant and reverses the winding, so the front face
        // is swapped to keep culling the back.
        gl.FrontFace(first.Pose.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        list.Draw(item, program, view);
    }

    private void SetProperties(ShaderProgram program, Material material)
    {
        switch (material.Shader)
        {
            case Shader.Lit:
                program.Set("glow", material.GetFloat(glowId));
                program.Set("shine", material.GetFloat(shineId));
                program.Set("doubleSided", material.DoubleSided ? 1 : 0);
                break;
            case Shader.Ground:
                assets.OfGround(material).Bind();
                // The floor keeps the division finite: a depth of 0 gives 100.
                program.Set("perTotalDepth", 1 / MathF.Max(material.GetFloat(totalDepthId), 0.01f));
                break;
            case Shader.Rings:
                program.Set("rings", MathF.Max(material.GetFloat(ringsId), 1));
                program.Set("ringsLit", material.GetFloat(rangeId));
                break;
        }
    }

    private ShaderProgram Variant(Shader shader, Features features)
    {
        if (!variants.TryGetValue((shader, features), out ShaderProgram? program))
            variants[(shader, features)] = program = Compile(shader, features);
        return program;
    }

    private ShaderProgram Compile(Shader shader, Features features)
    {
        // A flags enum prints its names parted by a comma and a space, so one split yields every
        // define: Lit with Instanced and Shadows gives LIT, INSTANCED, SHADOWS and MOST_LAMPS 4.
        string[] defines = $"{shader}, {features}, MOST_LAMPS {Lighting.MostLamps}".ToUpperInvariant().Split(", ");
        var program = new ShaderProgram(gl, shader is Shader.Lit or Shader.Ground ? "Lit" : "Unlit", defines);
        // The texture units are the same for every item, so setting them once per program is
        // enough.
        program.Use();
        program.Set("shadowMap", ShadowMap.Unit);
        program.Set("soils", GroundTextures.SoilsUnit);
        program.Set("strata", GroundTextures.StrataUnit);
        return program;
    }
}
