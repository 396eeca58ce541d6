namespace Desktop;

/// <summary>
/// A ground material's textures, arranged so that a pixel fetches from one soil only: the soils as the layers of one array
/// with their relief baked in, and the zones as a row of layer numbers.
/// </summary>
internal sealed class GroundTextures(GL gl, Material material) : IGpuCopy
{
    public const int SoilsUnit = 2, StrataUnit = 3;

    private const int Layers = 4;

    private static readonly int zonesId = Material.PropertyId("_ZoneTexture");
    private static readonly int[] colorIds = LayerIds("BaseColor"), normalIds = LayerIds("Normal");
    private static readonly int[] allIds = [zonesId, .. colorIds, .. normalIds];
    private static readonly Color plainSoil = Color.Hex(0xa87848);
    private static readonly Vector3 reliefLight = Vector3.Normalize(new Vector3(-0.3f, 0.6f, 0.75f));

    private readonly uint soils = gl.GenTexture(), strata = gl.GenTexture();
    private int? stamp;

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + SoilsUnit);
        gl.BindTexture(TextureTarget.Texture2DArray, soils);
        gl.ActiveTexture(TextureUnit.Texture0 + StrataUnit);
        gl.BindTexture(TextureTarget.Texture2D, strata);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Refresh()
    {
        var sources = new HashCode();
        foreach (int id in allIds) sources.Add(material.GetTexture(id) is { } texture ? (texture.Id, texture.Version) : default);
        if (stamp == (stamp = sources.ToHashCode())) return;
        UploadSoils();
        UploadStrata();
    }

    public void Dispose()
    {
        gl.DeleteTexture(soils);
        gl.DeleteTexture(strata);
    }

    private void UploadSoils()
    {
        int size = colorIds.Max(id => material.GetTexture(id)?.Width ?? 1);
        var pixels = new uint[Layers * size * size];
        Parallel.For(0, Layers * size, row => Bake(row / size, row % size, size, pixels.AsSpan(row * size, size)));

        // Each mipmap level is halved here and uploaded, since Mesa compiles a shader to make them, which costs more than the
        // rest of the level's first frame.
        gl.BindTexture(TextureTarget.Texture2DArray, soils);
        for (int level = 0; ; level++)
        {
            gl.TexImage3D<uint>(TextureTarget.Texture2DArray, level, InternalFormat.Rgba8, (uint)size, (uint)size, Layers, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            if (size == 1) break;
            (pixels, size) = (Halved(pixels, size), size / 2);
        }

        gl.SetSampling(TextureTarget.Texture2DArray, GLEnum.LinearMipmapNearest, GLEnum.Linear, TextureWrap.Repeat);
        // Ground is mostly seen at a slant, where the usual choice of level blurs it.
        gl.TexParameter(TextureTarget.Texture2DArray, TextureParameterName.TextureLodBias, -0.6f);
    }

    private void Bake(int layer, int y, int size, Span<uint> row)
    {
        Texture? colors = material.GetTexture(colorIds[layer]), normals = material.GetTexture(normalIds[layer]);
        for (int x = 0; x < size; x++)
        {
            Color color = colors?[x * colors.Width / size, y * colors.Height / size] ?? plainSoil;
            if (normals is not null) color = color.Shaded(Relief(normals[x * normals.Width / size, y * normals.Height / size]));
            row[x] = color.ToRgba();
        }
    }

    /// <summary>The next mipmap level of every layer: each texel the mean of four, rounded pairwise as Mesa's own are.</summary>
    private static uint[] Halved(uint[] pixels, int size)
    {
        int half = size / 2;
        var halved = new uint[Layers * half * half];
        Parallel.For(0, Layers * half, row =>
        {
            int above = (row / half * size + row % half * 2) * size, below = above + size;
            for (int x = 0; x < half; x++)
            {
                halved[row * half + x] = Mean(pixels[above + 2 * x], pixels[above + 2 * x + 1], pixels[below + 2 * x],
                    pixels[below + 2 * x + 1]);
            }
        });
        return halved;
    }

    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            uint top = ((a >> shift & 0xff) + (b >> shift & 0xff) + 1) / 2;
            uint bottom = ((c >> shift & 0xff) + (d >> shift & 0xff) + 1) / 2;
            mean |= (top + bottom + 1) / 2 << shift;
        }

        return mean;
    }

    /// <summary>How much brighter than flat ground a bump is in light from above.</summary>
    private static float Relief(Color normal) =>
        float.Lerp(1, Vector3.Dot(normal.ToVector().AsVector3() * 2 - Vector3.One, reliefLight) / reliefLight.Z, 0.5f);

    // A border column holds the sum of its neighbours' colours: its upper half goes to the zone above, the rest below.
    private void UploadStrata()
    {
        Texture? zones = material.GetTexture(zonesId);
        var layers = new uint[2 * (zones?.Width ?? 1)];
        for (int i = 0; i < layers.Length; i++)
        {
            int column = i / 2, neighbour = Math.Clamp(i % 2 == 0 ? column - 1 : column + 1, 0, layers.Length / 2 - 1);
            layers[i] = zones is null ? 1 : LayerOf(zones[column, 0]) ?? LayerOf(zones[neighbour, 0]) ?? 1;
        }

        gl.BindTexture(TextureTarget.Texture2D, strata);
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.R32ui, (uint)layers.Length, 1, 0,
            PixelFormat.RedInteger, PixelType.UnsignedInt, layers);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Nearest, GLEnum.Nearest, TextureWrap.Clamp);
    }

    private static uint? LayerOf(Color zone) => (zone.R > 0.5f, zone.G > 0.5f, zone.B > 0.5f) switch
    {
        (false, false, false) => 0,
        (true, false, false) => 1,
        (false, true, false) => 2,
        (false, false, true) => 3,
        _ => null,
    };

    private static int[] LayerIds(string kind) =>
        [.. Enumerable.Range(1, Layers).Select(n => Material.PropertyId($"_Zone_{n}_{kind}"))];
}
