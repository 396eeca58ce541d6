using static Content.Solids;

namespace Content;

/// <summary>The country that a level lies in.</summary>
/// <param name="Surface">What tops the diggable pit.</param>
public sealed record Theme(string Name, Soil Surface)
{
    public static readonly Theme Meadow = new("Meadow", Soil.Grass);
    public static readonly Theme Canyon = new("Canyon", Soil.RedDesert);
    public static readonly Theme Tundra = new("Tundra", Soil.Snow);
    public static readonly Theme Jungle = new("Jungle", Soil.JungleMoss);
    public static readonly Theme Shore = new("Shore", Soil.BeachSand);
    public static readonly Theme Caldera = new("Caldera", Soil.Ash);

    /// <summary>What grows on the pit's own top.</summary>
    public Mesh Tuft => field ??= Cone(Surface.ClodColor, 0.03f, 0.18f, 3).Turned(pitch: 20).Around(3).ToMesh();
}
