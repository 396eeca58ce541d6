namespace Game;

/// <summary>The strip that tells the dig material which terrain layer lies at which depth.</summary>
public static class ZoneTexture
{
    private const int Height = 2;

    /// <summary>The colour that stands for each terrain layer.</summary>
    private static readonly Color[] textureColors = [Color.Black, new(1, 0, 0), new(0, 1, 0), new(0, 0, 1)];

    public static Color ColorOf(int terrainLayerIdx) => terrainLayerIdx is >= 0 and <= 3
        ? textureColors[terrainLayerIdx]
        : throw new ArgumentOutOfRangeException(nameof(terrainLayerIdx), terrainLayerIdx, "Zones use the terrain layers 0 to 3.");

    public static ZoneComp[] ZonesFromTheTop(World world) =>
    [
        .. world.Q().Include<ZoneComp, TransformComp>().GetEntities()
            .OrderByDescending(zone => zone.GetTransform().Position.Y)
            .Select(zone => zone.GetComponent<ZoneComp>()),
    ];

    /// <summary>Gives each zone its share of the columns from the left, and the last zone all that remain.</summary>
    /// <param name="withBorders">Gives every zone at least one column, and puts one of both colours between two zones.</param>
    public static Texture Paint(IReadOnlyList<(float Depth, Color Color)> zones, int width, bool withBorders)
    {
        var texture = new Texture(width, Height) { Wrap = TextureWrap.Clamp };
        float totalDepth = zones.Sum(zone => zone.Depth);
        int column = 0;
        for (int i = 0; i < zones.Count - 1; i++)
        {
            Fill(Math.Max((int)(zones[i].Depth / totalDepth * width), withBorders ? 1 : 0), zones[i].Color);
            if (withBorders) Fill(1, zones[i].Color + zones[i + 1].Color);
        }

        if (zones.Count > 0) Fill(width, zones[^1].Color);
        texture.Apply();
        return texture;

        void Fill(int columns, Color color)
        {
            for (int end = Math.Min(column + columns, width); column < end; column++)
            {
                for (int row = 0; row < Height; row++) texture[column, row] = color;
            }
        }
    }
}
