namespace Platform;

/// <summary>The textures of one kind of soil.</summary>
public sealed record TerrainLayer(Texture BaseColor, Texture Normal);

/// <summary>
/// Describes a box of diggable ground, and draws the grass on it while enabled. The box has its corner at x = z = 0 and
/// its top at height 0; a <see cref="TerrainCarver"/> gives it a body.
/// </summary>
public sealed class Terrain : Behaviour
{
    private Meadow? meadow;

    /// <summary>Width, depth and length.</summary>
    public Vector3 Size { get; set; }

    public TerrainLayer[] Layers { get; set; } = [];

    public Material? Material { get; set; }

    /// <summary>One tuft of grass, standing on its origin.</summary>
    public Mesh? DetailMesh { get; set; }

    public Material? DetailMaterial { get; set; }

    /// <summary>Tufts per square metre.</summary>
    public float DetailDensity { get; set; } = 2;

    /// <summary>How far from the camera tufts are drawn.</summary>
    public float DetailDistance { get; set; } = 25;

    // The carver wakes first and may report holes at once.
    internal Meadow Meadow => meadow ??= new Meadow(new Vector2(Size.X, Size.Z));

    protected override void LateStep()
    {
        if (DetailMesh is null || DetailMaterial is null || Camera.Main is not { } camera) return;
        Meadow.Draw(DetailMesh, DetailMaterial, DetailDensity, DetailDistance, camera);
    }
}
