namespace Platform;

/// <summary>The ways in which a surface can be drawn, each with the properties that it reads.</summary>
public enum Shader
{
    /// <summary>Vertex colour times "_Color", lit. "_Glow" (0 to 1) shows that much of it without light; "_Shine" (0 to 1) adds glints.</summary>
    Lit,

    /// <summary>Vertex colour times "_Color", as it is.</summary>
    Unlit,

    /// <summary>
    /// Ground mapped by world position. "_ZoneTexture" runs from the surface down to "_TotalDepth"; its red, green and
    /// blue select "_Zone_2_BaseColor" to "_Zone_4_BaseColor" and the matching "_Zone_2_Normal" to "_Zone_4_Normal".
    /// "_Zone_1_BaseColor" covers the undug surface at height 0.
    /// </summary>
    Ground,

    /// <summary>A glowing dial of "_Color" over texture coordinates 0 to 1, with "_Range" of its "_Rings" rings lit.</summary>
    Rings,
}

/// <summary>A shader with the values of its properties, which are set by name or by the id of their name.</summary>
public sealed class Material(Shader shader) : Asset
{
    private static readonly Dictionary<string, int> propertyIds = [];

    private readonly Dictionary<int, float> floats = [];
    private readonly Dictionary<int, Color> colors = [];
    private readonly Dictionary<int, Texture?> textures = [];

    public Shader Shader => shader;

    /// <summary>Blended by alpha over what lies behind it, after everything solid.</summary>
    public bool Transparent { get; init; }

    public bool DoubleSided { get; init; }

    public static int PropertyId(string name)
    {
        if (!propertyIds.TryGetValue(name, out int id)) propertyIds[name] = id = propertyIds.Count + 1;
        return id;
    }

    public Material Set(string name, float value) => Set(PropertyId(name), value);

    public Material Set(string name, Color value) => Set(PropertyId(name), value);

    public Material Set(string name, Texture? value) => Set(PropertyId(name), value);

    public Material Set(int id, float value) => Store(floats, id, value);

    public Material Set(int id, Color value) => Store(colors, id, value);

    public Material Set(int id, Texture? value) => Store(textures, id, value);

    public float GetFloat(int id) => floats.GetValueOrDefault(id);

    public Color GetColor(int id) => colors.GetValueOrDefault(id, Color.White);

    public Texture? GetTexture(int id) => textures.GetValueOrDefault(id);

    private Material Store<T>(Dictionary<int, T> values, int id, T value)
    {
        values[id] = value;
        return this;
    }
}
