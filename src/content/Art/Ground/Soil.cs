/*
 * Defines a fixed set of grounds, each with a clod colour and a recipe for its textures. The
 * constructor only stores the recipe; the first read of BaseColor or Normal runs it, and both
 * textures are then kept for later reads. The constructor is private, so the static fields here
 * are the only instances, and code can tell soils apart by reference.
 */
namespace Content;

/// <summary>A kind of ground for <see cref="Shader.Ground"/>. Its seamless textures are painted on first use.</summary>
public sealed class Soil
{
    /// <summary>
    /// The first number is the clod colour and is separate from the pattern, so recolouring a soil
    /// means changing both. Here 0x6fb844 lies between the pattern's two base tones.
    /// </summary>
    public static readonly Soil Grass = new(0x6fb844, () =>
        new SoilPattern(0x68b441, 0x7cc44b).Flecks(0x5fab3d, 20, 0.6f).Flecks(0x8ccd56, 17, 0.5f));

    public static readonly Soil RedDesert = new(0xdd8f55, () =>
        new SoilPattern(0xdc8c52, 0xe69d60).Plates(0xc87846, 6, 6, 0.012f, 0.06f).Pebbles(0xbd6a44, 14, 0.12f));

    public static readonly Soil Snow = new(0xeef5fc, () =>
        new SoilPattern(0xe0ebf7, 0xf0f6fc).Bands(0xf8fbff, 4, 0.4f, 1.4f).Flecks(0xffffff, 26, 0.25f, 0.16f, 1));

    public static readonly Soil JungleMoss = new(0x459447, () =>
        new SoilPattern(0x3a8a44, 0x4f9f47).Flecks(0x2f773f, 16, 0.55f, 0.36f, 2).Flecks(0x7dbd4e, 11, 0.35f, 0.3f, 2.2f)
            .Flecks(0xd9b345, 8, 0.1f, 0.2f, 2));

    public static readonly Soil BeachSand = new(0xefd9a0, () =>
        new SoilPattern(0xebd398, 0xf2dea8).Bands(0xf9eabf, 8, 0.5f, 1.3f).Flecks(0xd3b77e, 28, 0.2f, 0.16f, 1)
            .Pebbles(0xffeee6, 10, 0.06f, 0.2f));

    public static readonly Soil Ash = new(0x77707a, () =>
        new SoilPattern(0x6c6570, 0x7d7680).Pebbles(0x625a69, 12, 0.22f).Flecks(0x9c959c, 24, 0.3f, 0.2f, 1.4f)
            .Flecks(0xff8b3a, 14, 0.07f, 0.14f, 1.5f));

    public static readonly Soil Loam = new(0x9c6a42, () =>
        new SoilPattern(0x9a6840, 0xa87449).Plates(0x8f5f3b, 8, 10, 0.008f, 0.12f).Pebbles(0xb98755, 17, 0.2f)
            .Pebbles(0xbfa98e, 9, 0.12f, 0.24f));

    public static readonly Soil Clay = new(0xd98a50, () =>
        new SoilPattern(0xd0804a, 0xdb8f55).Bands(0xe8a76c, 5, 0.6f).Bands(0xbb6c40, 3, 0.35f).Pebbles(0xf0c79a, 11, 0.1f, 0.25f));

    /// <summary>
    /// The clod colour is lighter than both base tones and close to the first pebbles.
    /// </summary>
    public static readonly Soil Gravel = new(0x9d978c, () =>
        new SoilPattern(0x7e7568, 0x8c8374).Pebbles(0x9f937e, 19, 0.7f, 0.42f).Pebbles(0xb0afab, 9, 0.65f, 0.45f));

    public static readonly Soil Sandstone = new(0xe3bd76, () =>
        new SoilPattern(0xddb46c, 0xe6c17c).Bands(0xf4dba0, 7, 0.7f, 0.7f).Bands(0xc79655, 4, 0.5f, 0.6f)
            .Flecks(0xbd8f55, 26, 0.2f, 0.16f, 1));

    public static readonly Soil RedRock = new(0xbd583c, () =>
        new SoilPattern(0xb85338, 0xc46041).Bands(0xdb8459, 4, 0.45f).Plates(0x8c3c2d, 4, 8));

    public static readonly Soil Permafrost = new(0x8f97a8, () =>
        new SoilPattern(0x83889a, 0x949bad).Bands(0xbfd9ea, 5, 0.7f, 1.5f).Pebbles(0x8a8490, 10, 0.25f)
            .Flecks(0xeaf5fc, 22, 0.2f, 0.2f, 1.5f));

    public static readonly Soil BlueIce = new(0x84cdf0, () =>
        new SoilPattern(0x70bfea, 0x86cff2).Plates(0xd5f3ff, 4, 5, 0.012f, 0.2f).Flecks(0xc9efff, 14, 0.25f, 0.15f, 1));

    /// <summary>
    /// The clods are darker than both base tones, nearer to the dark flecks.
    /// </summary>
    public static readonly Soil Peat = new(0x6f5539, () =>
        new SoilPattern(0x755a3c, 0x846846).Bands(0x7c8248, 4, 0.6f, 1.4f).Flecks(0x614a34, 16, 0.4f, 0.4f)
            .Flecks(0xb08d5c, 9, 0.3f, 0.4f, 6));

    public static readonly Soil Limestone = new(0xdcd6c0, () =>
        new SoilPattern(0xd5cfb8, 0xe2ddc9).Plates(0xb0a88f, 4, 6, 0.016f, 0.1f).Pebbles(0xbfb69a, 15, 0.14f, 0.25f));

    public static readonly Soil Slate = new(0x70839c, () =>
        new SoilPattern(0x6a7d97, 0x7488a1).Plates(0x4c5a72, 3, 12, 0.03f, 0.26f));

    public static readonly Soil Basalt = new(0x625f70, () =>
        new SoilPattern(0x5f5c6e, 0x696678).Plates(0x423f50, 8, 3, 0.03f, 0.28f).Flecks(0x8b889c, 24, 0.15f, 0.15f, 1));

    /// <summary>
    /// The clod colour is redder than either base tone, leaning towards the orange of the plates.
    /// </summary>
    public static readonly Soil MagmaRock = new(0x84463c, () =>
        new SoilPattern(0x5e3c3e, 0x6f4643).Plates(0xff8526, 5, 5, 0.028f, 0.26f).Flecks(0xffc24a, 16, 0.08f, 0.14f, 1));

    public static readonly Soil Greenstone = new(0x55917f, () =>
        new SoilPattern(0x4f8a79, 0x5c9985).Plates(0x3a685e, 5, 6).Flecks(0x9fd9bd, 15, 0.2f, 0.22f, 2));

    public static readonly Soil CrystalRock = new(0x8468ab, () =>
        new SoilPattern(0x785ea0, 0x866bb0).Plates(0x58437e, 5, 5).Flecks(0xdcb6ff, 10, 0.3f, 0.26f, 2.2f));

    /// <summary>
    /// Holds both textures as one value, so reading either property paints the pair.
    /// </summary>
    private readonly Lazy<(Texture Colors, Texture Normals)> textures;

    /// <summary>
    /// Takes the pattern as a function because the static fields are all initialised together; a
    /// finished pattern would mean preparing every soil's pattern even if only one is used.
    /// </summary>
    private Soil(uint clod, Func<SoilPattern> paint)
    {
        ClodColor = Color.Hex(clod);
        // With Lazy's default mode the function runs once even when several threads ask at the
        // same time. If it throws, the exception is kept and thrown again at each later read, with
        // no second try.
        textures = new(() =>
        {
            // Both textures come from the same pattern object, so that the relief in the normals
            // belongs to the marks in the colours.
            SoilPattern pattern = paint();
            return (pattern.ToColors(), pattern.ToNormals());
        });
    }

    /// <summary>The colour of what flies when this ground is dug.</summary>
    public Color ClodColor { get; }

    /// <summary>
    /// The first read can be slow, since it may paint both textures; read it ahead of time where a
    /// pause would show.
    /// </summary>
    public Texture BaseColor => textures.Value.Colors;

    public Texture Normal => textures.Value.Normals;
}
