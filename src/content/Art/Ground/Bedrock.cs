namespace Content;

public static class Bedrock
{
    /// <summary>The floor of a square pit, centred on the origin, with bumps of up to 0.2 m above it.</summary>
    public static SceneObject Floor(float pitWidth) =>
        Panels.Crag(Color.Hex(0x3a3f5a), pitWidth, pitWidth, bumps: 0.2f, facetSize: 0.6f).ToObject("Bedrock", ShadowCasting.Off);
}
