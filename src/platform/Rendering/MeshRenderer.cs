namespace Platform;

/// <summary>Holds the mesh of its object.</summary>
public sealed class MeshFilter : Behaviour
{
    public Mesh? Mesh { get; set; }
}

public enum ShadowCasting { Off, On }

/// <summary>Draws a mesh at its object. Sub-mesh n takes material n, or the last one where there are too few.</summary>
public abstract class Renderer : Behaviour
{
    private static readonly List<Renderer> running = [];

    private Material? ownMaterial;

    public static IReadOnlyList<Renderer> Running => running;

    public abstract Mesh? VisibleMesh { get; }

    public Material[] Materials { get; set; } = [];

    /// <summary>The first material, which other renderers may share.</summary>
    public Material? SharedMaterial
    {
        get => Materials.FirstOrDefault();
        set => Materials = value is null ? [] : [value];
    }

    /// <summary>The first material as this renderer's own: the first use replaces the shared one by a copy.</summary>
    public Material OwnMaterial => Materials[0] == ownMaterial ? ownMaterial : Materials[0] = ownMaterial = Asset.Copy(Materials[0]);

    public ShadowCasting ShadowCasting { get; set; } = ShadowCasting.On;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Drawn over the rest of the world however near that is, for what the player holds.</summary>
    public bool InFront { get; set; }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}

/// <summary>Draws the mesh of the <see cref="MeshFilter"/> beside it.</summary>
public sealed class MeshRenderer : Renderer
{
    public override Mesh? VisibleMesh => Object.Find<MeshFilter>()?.Mesh;
}

/// <summary>Draws a mesh that is meant to follow bones. The engine has no skeletons, so it keeps its rest pose.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Mesh? VisibleMesh => Mesh;

    /// <summary>The current pose as a new mesh that carries the object's scale.</summary>
    public Mesh Bake()
    {
        Mesh baked = Asset.Copy(Mesh ?? throw new InvalidOperationException($"\"{Object.Name}\" has no mesh to bake."));
        baked.Vertices = [.. baked.Vertices.Select(vertex => vertex * Transform.WorldScale)];
        return baked;
    }
}
