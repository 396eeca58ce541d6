/// <summary>The physics layers: their names, and the indices that the project gives them.</summary>
public static class LayerC
{
    /// <summary>
    /// These texts go as they are to Layers.IndexOf and LayerMask.Named, so they must match the
    /// project's layer names exactly; the space in "Ignore Raycast" becomes an underscore only in
    /// the identifier. As constants they are copied into the code that reads them, so reading one
    /// does not start the index lookups below.
    /// </summary>
    public const string Default = "Default";
    public const string TransparentFX = "TransparentFX";
    public const string Ignore_Raycast = "Ignore Raycast";
    public const string Player = "Player";
    public const string Water = "Water";
    public const string UI = "UI";
    public const string Collectible = "Collectible";
    public const string Dig = "Dig";
    public const string Tool = "Tool";
    public const string Ground = "Ground";
    public const string Interactible = "Interactible";
    public const string Hook = "Hook";
    public const string Structure = "Structure";
    public const string Environment = "Environment";

    /// <summary>
    /// Read-only fields rather than constants, because an index is known only at run time. The
    /// first access to one of them runs all the lookups together, and the results then stay for the
    /// whole run. DigSystem compares a hit object's layer number with these.
    /// </summary>
    public static readonly int DefaultLayer = Layers.IndexOf(Default);
    public static readonly int TransparentFXLayer = Layers.IndexOf(TransparentFX);
    public static readonly int Ignore_RaycastLayer = Layers.IndexOf(Ignore_Raycast);
    public static readonly int PlayerLayer = Layers.IndexOf(Player);
    public static readonly int WaterLayer = Layers.IndexOf(Water);
    public static readonly int UILayer = Layers.IndexOf(UI);
    public static readonly int CollectibleLayer = Layers.IndexOf(Collectible);
    public static readonly int DigLayer = Layers.IndexOf(Dig);
    public static readonly int ToolLayer = Layers.IndexOf(Tool);
    public static readonly int GroundLayer = Layers.IndexOf(Ground);
    public static readonly int InteractibleLayer = Layers.IndexOf(Interactible);
    public static readonly int HookLayer = Layers.IndexOf(Hook);
    public static readonly int StructureLayer = Layers.IndexOf(Structure);
    public static readonly int EnvironmentLayer = Layers.IndexOf(Environment);

    // Keeps the runtime from looking the indices up before the layers are defined.
    static LayerC() { }
}
