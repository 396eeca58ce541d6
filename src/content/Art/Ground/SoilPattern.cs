namespace Content;

/// <summary>A seamless picture with relief, painted layer over layer. Counts are per tile.</summary>
public sealed class SoilPattern
{
    private const int Size = 256;
    private const float Relief = 5;

    private readonly Color[] colors = new Color[Size * Size];
    private readonly float[] heights = new float[Size * Size];
    private int seed;

    /// <summary>Starts with soft-edged patches that go from one colour to another in three tones.</summary>
    public SoilPattern(uint dark, uint light)
    {
        seed = (int)dark;
        Color from = Color.Hex(dark), to = Color.Hex(light);
        Paint((u, v, ref color, ref height) =>
        {
            float noise = Noise.Fractal(u, v, 5, seed);
            float tone = (Step(0.4f, 0.04f, noise) + Step(0.58f, 0.04f, noise)) / 2;
            (color, height) = (Color.Lerp(from, to, tone), 0.5f * noise + 0.1f * tone);
        });
    }

    private delegate void Brush(float u, float v, ref Color color, ref float height);

    /// <summary>Angular stones in a share of the cells of a grid. The size is a fraction of a cell.</summary>
    public SoilPattern Pebbles(uint rgb, int across, float share, float size = 0.3f) => Paint((u, v, ref color, ref height) =>
    {
        Cell cell = Noise.Cells(u, v, across, across * 5 / 4, seed);
        if (cell.Id > share) return;
        float variety = cell.Id / share;
        float inside = MathF.Min(size * (0.65f + 0.5f * variety) - Polygonal(cell.Offset, variety), cell.Edge - 0.04f);
        float soft = 0.8f * across / Size, cover = Step(0, soft, inside);
        Color stone = Color.Hex(rgb).Shaded(0.88f + 0.2f * (variety * 7 % 1) + 0.15f * cell.Offset.Y);
        color = Color.Lerp(color.Shaded(1 - 0.1f * Step(-0.04f, 0.03f, inside)), stone, cover);
        height += 2.5f / across * Scalars.Clamp01(inside * 12);
    });

    /// <summary>Breaks the surface into plates of differing shade, with seams of a colour between them.</summary>
    public SoilPattern Plates(uint seam, int across, int up, float seamWidth = 0.025f, float contrast = 0.16f) => Paint((u, v, ref color, ref height) =>
    {
        Cell cell = Noise.Cells(u, v, across, up, seed);
        Color plate = color.Shaded(1 + contrast * (cell.Id - 0.5f + 0.4f * cell.Offset.Y));
        color = Color.Lerp(Color.Hex(seam), plate, Step(seamWidth, 0.015f, cell.Edge));
        height = 0.5f * height + 20 * MathF.Min(seamWidth, 0.025f) * Scalars.Clamp01(cell.Edge * 9);
    });

    /// <summary>Wavy level stripes.</summary>
    public SoilPattern Bands(uint rgb, int count, float strength, float waviness = 1) => Paint((u, v, ref color, ref height) =>
    {
        float wave = float.SinPi(2 * (v * count + waviness * Noise.Smooth(u, v, 3, count, seed)));
        float cover = Step(0.3f, 0.15f, wave);
        color = Color.Lerp(color, Color.Hex(rgb), strength * cover);
        height += 0.12f * wave + 0.12f * cover;
    });

    /// <summary>Short strokes in every direction, for blades, leaves and grains. The length is a fraction of a cell.</summary>
    public SoilPattern Flecks(uint rgb, int across, float share, float length = 0.35f, float slenderness = 3) => Paint((u, v, ref color, ref height) =>
    {
        Cell cell = Noise.Cells(u, v, across, across, seed);
        if (cell.Id > share) return;
        (float sin, float cos) = float.SinCosPi(cell.Id / share);
        var turned = new Vector2(cos * cell.Offset.X + sin * cell.Offset.Y,
            slenderness * (cos * cell.Offset.Y - sin * cell.Offset.X));
        float cover = Step(0, 0.1f, length - turned.Length());
        color = Color.Lerp(color, Color.Hex(rgb), cover);
        height += 0.08f * cover;
    });

    public Texture ToColors() => ToTexture((x, y) => colors[y * Size + x]);

    /// <summary>Red leans along u, green along v, and blue points out of the surface.</summary>
    public Texture ToNormals() => ToTexture((x, y) =>
    {
        var slope = new Vector2(HeightAt(x - 1, y) - HeightAt(x + 1, y), HeightAt(x, y - 1) - HeightAt(x, y + 1));
        Vector3 packed = Vector3.Normalize(new Vector3(slope * Relief / 2, 1)) / 2 + new Vector3(0.5f);
        return new Color(packed.X, packed.Y, packed.Z);
    });

    private static float Step(float edge, float softness, float value) => Scalars.Clamp01(0.5f + (value - edge) / (2 * softness));

    // A distance by which equally far points form a lopsided hexagon.
    private static float Polygonal(Vector2 offset, float turn)
    {
        (float sin, float cos) = float.SinCosPi(turn);
        float x = cos * offset.X + sin * offset.Y, y = cos * offset.Y - sin * offset.X;
        return MathF.Max(MathF.Abs(1.1f * y), MathF.Max(MathF.Abs(0.85f * x + 0.45f * y), MathF.Abs(0.75f * x - 0.65f * y)));
    }

    private static Texture ToTexture(Func<int, int, Color> pixel)
    {
        var texture = new Texture(Size, Size);
        for (int i = 0; i < Size * Size; i++) texture.Pixels[i] = pixel(i % Size, i / Size).ToRgba();
        texture.Apply();
        return texture;
    }

    private float HeightAt(int x, int y) => heights[(y + Size) % Size * Size + (x + Size) % Size];

    private SoilPattern Paint(Brush brush)
    {
        seed += 17;
        Parallel.For(0, Size, y =>
        {
            for (int x = 0; x < Size; x++) brush((float)x / Size, (float)y / Size, ref colors[y * Size + x],
                ref heights[y * Size + x]);
        });
        return this;
    }
}
