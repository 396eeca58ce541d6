namespace Platform;

/// <summary>The sky, the fog and the light that comes from all around. A scene has one.</summary>
public sealed class Atmosphere : Behaviour
{
    public static Atmosphere? Current { get; private set; }

    public Color Zenith { get; set; } = Color.Hex(0x3d8fe0);

    /// <summary>The sky at the horizon, which is also the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xcdeaf7);

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color AmbientAbove { get; set; } = Color.Hex(0xadbfe3);

    /// <summary>Ambient light on surfaces that face down.</summary>
    public Color AmbientBelow { get; set; } = Color.Hex(0x9e958a);

    public float FogStart { get; set; } = 30;

    public float FogEnd { get; set; } = 160;

    /// <summary>The depth below height 0 at which daylight has faded to <see cref="AmbientDeep"/>.</summary>
    public float DarkDepth { get; set; } = 12;

    public Color AmbientDeep { get; set; } = Color.Hex(0x57536b);

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this) Current = null;
    }
}
