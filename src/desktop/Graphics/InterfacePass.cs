/*
 * Draws the interface with one GL call for each batch of quads. Draw has InterfaceDrawing fill the
 * quad list, streams the corners into one buffer and makes sure that the index buffer is long
 * enough. Prepare then sets the program, texture, holes and clip before each batch is drawn.
 * Programs are built on first use and kept by kind, and the index buffer only ever grows.
 */
namespace Desktop;

/// <summary>Draws the interface's quads over whatever the window holds.</summary>
internal sealed class InterfacePass
{
    private const int MostHoles = 16;

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly uint layout, buffer;
    private readonly QuadList quads = new();
    private readonly Dictionary<(bool Textured, bool StraightAlpha, bool Holes), ShaderProgram> programs = [];
    private ShaderProgram? current;
    private int indexedQuads;

    public InterfacePass(GL gl, GpuAssets assets)
    {
        (this.gl, this.assets) = (gl, assets);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // The vertex array remembers its element buffer, so binding the layout in Draw brings the
        // indices back without a handle of their own.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.FloatInput<QuadCorner>(0, floats: 3, offset: 0);
        gl.FloatInput<QuadCorner>(2, floats: 2, offset: 12);
        // The three floats before it take 12 bytes and the next two take 8, so the colour starts
        // at byte 20.
        gl.ColorInput<QuadCorner>(3, offset: 20);
    }

    public unsafe void Draw()
    {
        InterfaceDrawing.Build(quads);
        if (quads.Batches.IsEmpty) return;
        gl.BindVertexArray(layout);
        gl.Stream(buffer, quads.Corners);
        ProvideIndices(quads.Corners.Length / 4);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // The source is added unscaled, so a program has to output colour already multiplied by
        // its alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Forgetting last frame's program makes the first batch call Use and set screenSize again,
        // whatever was bound in between.
        current = null;
        foreach (ref readonly QuadBatch batch in quads.Batches)
        {
            Prepare(batch);
            // The last argument is a byte offset into the index buffer: a batch that starts at
            // quad 10 begins at 10 * 6 * 4 = 240.
            gl.DrawElements(PrimitiveType.Triangles, (uint)batch.QuadCount * 6, DrawElementsType.UnsignedInt,
                (void*)(batch.FirstQuad * 6 * sizeof(uint)));
        }

        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void Prepare(in QuadBatch batch)
    {
        ReadOnlySpan<Hole> holes = quads.HolesOf(batch);
        ShaderProgram program = ProgramFor((batch.Texture is not null, batch.Texture is { Premultiplied: false }, !holes.IsEmpty));
        if (program != current)
        {
            (current = program).Use();
            program.Set("screenSize", Screen.Size);
        }

        if (batch.Texture is not null) assets.Of(batch.Texture).Bind();
        if (!holes.IsEmpty) SetHoles(program, holes[..Math.Min(holes.Length, MostHoles)]);
        // Both edges are rounded, not the size, so clips that share an edge meet exactly: 10.4 to
        // 20.6 becomes 10 to 21, 11 wide. An inverted clip becomes empty, as a negative size could
        // not be cast to uint.
        Vector2 min = Vector2.Round(batch.Clip.Min), size = Vector2.Max(Vector2.Round(batch.Clip.Max) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }

    // A software renderer pays for every instruction at every pixel, so each kind of quad has a program of its own.
    private ShaderProgram ProgramFor((bool Textured, bool StraightAlpha, bool Holes) kind)
    {
        if (programs.TryGetValue(kind, out ShaderProgram? program)) return program;
        List<string> defines = [];
        if (kind.Textured) defines.Add("TEXTURED");
        if (kind.StraightAlpha) defines.Add("STRAIGHT_ALPHA");
        if (kind.Holes) defines.Add($"HOLES {MostHoles}");
        return programs[kind] = new ShaderProgram(gl, "Interface", defines);
    }

    private static void SetHoles(ShaderProgram program, ReadOnlySpan<Hole> holes)
    {
        // Prepare passes at most MostHoles, which keeps this stack allocation small.
        Span<Vector4> areas = stackalloc Vector4[holes.Length], radii = stackalloc Vector4[holes.Length];
        for (int i = 0; i < holes.Length; i++)
        {
            Rect area = holes[i].Area;
            (areas[i], radii[i]) = (new Vector4(area.Center, area.Width / 2, area.Height / 2), new Vector4(holes[i].Radius));
        }

        program.Set("holes", areas);
        program.Set("holeRadii", radii);
        program.Set("holeCount", holes.Length);
    }

    /// <summary>
    /// Needs the layout bound, since that decides which element buffer is filled. Making room for
    /// twice the need spares a rebuild at each small growth. Index 8, for example, belongs to quad
    /// 1 and gives 4 + 2 = corner 6.
    /// </summary>
    private void ProvideIndices(int quadCount)
    {
        if (quadCount <= indexedQuads) return;
        indexedQuads = 2 * quadCount;
        ReadOnlySpan<uint> twoTriangles = [0, 1, 2, 0, 2, 3];
        var indices = new uint[indexedQuads * 6];
        for (int i = 0; i < indices.Length; i++) indices[i] = (uint)(i / 6 * 4) + twoTriangles[i % 6];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }
}
