/// <summary>The ids of shader properties, each named with its kind.</summary>
public static class ShaderC
{
    public static readonly int ZoneTexture_Texture = Material.PropertyId("_ZoneTexture");
    public static readonly int TotalDepth_Float = Material.PropertyId("_TotalDepth");
    public static readonly int Range_Range = Material.PropertyId("_Range");
}
