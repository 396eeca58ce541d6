/// <summary>The paths of loadable resources.</summary>
public static class ResourceC
{
    public static readonly string ServiceProvider = "ServiceProvider";
    public static readonly string CustomSceneManager = "CustomSceneManager";
    public static readonly string LoadingUI = "LoadingUI";
    /// <summary>
    /// The path itself holds a hyphen, which an identifier cannot, so field name and value differ
    /// here.
    /// </summary>
    public static readonly string NULL_ComponentMask = "NULL-ComponentMask";
}
