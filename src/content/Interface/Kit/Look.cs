namespace Content;

/// <summary>The colours and measures that every screen shares.</summary>
internal static class Look
{
    public const float Corner = 16;

    public static readonly Color Accent = Color.Hex(0xFF9A26);
    public static readonly Color Gold = Color.Hex(0xFFD84A);
    public static readonly Color Danger = Color.Hex(0xE5434B);
    public static readonly Color Muted = Color.Hex(0xC3C8E8);
    public static readonly Color Faded = Color.White with { A = 0.55f };

    /// <summary>Panels over the world, which shows through.</summary>
    public static readonly Color Glass = Color.Hex(0x1E1D3A, 0.76f);

    public static readonly Color Window = Color.Hex(0x2A2A52, 0.97f);

    /// <summary>What stands out of a window.</summary>
    public static readonly Color Card = Color.Hex(0x43457C);

    /// <summary>What is sunk into a panel.</summary>
    public static readonly Color Shade = Color.Hex(0x12112A, 0.6f);

    /// <summary>What dims the scene behind a popup.</summary>
    public static readonly Color Dusk = Color.Hex(0x1B1250);

    public static readonly Color Night = Color.Hex(0x14122B);

    public static readonly Ink AccentInk = new(0xFFBE3D, 0xFB8420);
    public static readonly Ink QuietInk = new(0x8189D8, 0x5458A8);
}
