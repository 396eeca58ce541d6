/*
 * Holds one ready-made material per finish. Model asks Of for one per group of faces with equal
 * finish, in the order of the mesh's sub-meshes.
 */
namespace Content;

/// <summary>The materials that all vertex-coloured models share.</summary>
public static class Materials
{
    public static readonly Material Matte = new(Shader.Lit) { Name = "Matte" };
    public static readonly Material Bright = new Material(Shader.Lit) { Name = "Bright" }.Set("_Glow", 0.45f);
    public static readonly Material Shiny = new Material(Shader.Lit) { Name = "Shiny" }.Set("_Shine", 0.7f).Set("_Glow", 0.3f);
    public static readonly Material Gem = new Material(Shader.Lit) { Name = "Gem" }.Set("_Shine", 1).Set("_Glow", 0.45f);
    public static readonly Material Glowing = new(Shader.Unlit) { Name = "Glowing" };

    /// <summary>
    /// A finish without an arm, Matte included, falls through to Matte, so a new one compiles but
    /// looks matte until it is added here.
    /// </summary>
    public static Material Of(Finish finish) => finish switch
    {
        Finish.Bright => Bright,
        Finish.Shiny => Shiny,
        Finish.Gem => Gem,
        Finish.Glowing => Glowing,
        _ => Matte,
    };
}
