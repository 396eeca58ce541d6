using static Content.Solids;

namespace Content;

/// <summary>A theme's air, sun and clouds, with colours as 0xRRGGBB.</summary>
internal sealed record Sky(uint Zenith, uint Horizon)
{
    public uint Sunlight { get; init; } = 0xfff0cc;

    /// <summary>Where the sun shines to. At a yaw of 90 it stands right behind the player's first view.</summary>
    public (float Pitch, float Yaw) SunAngles { get; init; } = (44, 52);

    public (uint Above, uint Below) Ambient { get; init; } = (0xb4c0d8, 0xb8b49c);

    public (float Start, float End) Fog { get; init; } = (30, 380);

    /// <summary>
    /// The ambient light far below the surface, and the depth at which daylight has given way to it: soon enough that a
    /// shaft seen from its rim darkens towards a bottom out of sight.
    /// </summary>
    public (uint Color, float Depth) Deep { get; init; } = (0x26242e, 5);

    public (uint Top, uint Underside) Cloud { get; init; } = (0xffffff, 0xcfe2f7);

    public int CloudCount { get; init; } = 22;

    public Atmosphere Atmosphere() => new()
    {
        Zenith = Color.Hex(Zenith),
        Horizon = Color.Hex(Horizon),
        AmbientAbove = Color.Hex(Ambient.Above),
        AmbientBelow = Color.Hex(Ambient.Below),
        FogStart = Fog.Start,
        FogEnd = Fog.End,
        AmbientDeep = Color.Hex(Deep.Color),
        DarkDepth = Deep.Depth,
    };

    public SceneObject Sun() => new SceneObject("Sun").Posed(Vector3.Zero, new(SunAngles.Pitch, SunAngles.Yaw, 0))
        .With(new Light { Color = Color.Hex(Sunlight), Shadows = LightShadows.Hard });

    public SceneObject Clouds()
    {
        var random = new RandomSource((int)Zenith);
        Shape[] kinds = [Cumulus(1), Cumulus(2), Cumulus(3)];
        return Repeat(CloudCount, i =>
        {
            float bearing = 360 * (i + random.Range(0, 0.7f)) / CloudCount, rise = (i * 0.618f) % 1;
            return kinds[i % kinds.Length].Scaled(random.Range(8f, 13f)).Turned(yaw: bearing + 90)
                .At(Geography.Towards(bearing, 240 - 90 * rise) with { Y = 52 + 50 * rise });
        }).ToBackdrop("Clouds").Spinning(Vector3.UnitY, secondsPerTurn: 1800);
    }

    // Painted rather than lit, which keeps clouds white on their shaded side and out of the fog.
    private Shape Cumulus(int seed) => Repeat(4, i =>
            Rock(Color.White, (i is 1 or 2 ? 0.85f : 0.5f) + 0.4f * Noise.Hash(i, seed, 0), 4 * seed + i).At(0.9f * i - 1.35f, 0, 0))
        .Warped(point => point with { Y = 0.9f * MathF.Max(point.Y, 0.3f * point.Y) })
        .Painted(face => Color.Lerp(Color.Hex(Cloud.Underside), Color.Hex(Cloud.Top), Geography.Ramp(-1.2f, 0.4f, face.Normal.Y)))
        .Glowing();
}
