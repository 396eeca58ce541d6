namespace Content;

/// <summary>The country that a level lies in. Its points are given from the middle of the pit's top.</summary>
public abstract class Theme(string name, Soil surface)
{
    public static readonly Theme Meadow = new MeadowTheme();
    public static readonly Theme Canyon = new CanyonTheme();
    public static readonly Theme Tundra = new TundraTheme();
    public static readonly Theme Jungle = new JungleTheme();
    public static readonly Theme Shore = new ShoreTheme();
    public static readonly Theme Caldera = new CalderaTheme();

    public string Name => name;

    /// <summary>What tops the diggable pit.</summary>
    public Soil Surface => surface;

    /// <summary>What grows on the pit's own top.</summary>
    public Mesh Tuft => field ??= Plants.Blades(Grass, 0.15f, count: 3);

    internal abstract Sky Sky { get; }

    /// <summary>The worn ground around the pit.</summary>
    internal abstract Color Path { get; }

    internal abstract (Color Root, Color Tip) Grass { get; }

    /// <summary>What fills the hollows of the land.</summary>
    internal virtual Flood? Flood => null;

    public override string ToString() => name;

    /// <summary>The height of the land, which <see cref="Land"/> levels out towards the yard.</summary>
    internal abstract float HeightAt(Vector3 point);

    internal abstract Color GroundAt(Vector3 point);

    /// <summary>Sets up the boundary, the landmarks and whatever else stands about.</summary>
    internal abstract void Dress(Scenery scenery);

    internal abstract Planting[] Plantings();
}
