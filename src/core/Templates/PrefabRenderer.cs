namespace Vorel.Core;

/// <summary>What instanced drawing needs of a template: four parallel lists with an entry for each sub-mesh.</summary>
public sealed class PrefabRenderer
{
    public readonly List<Mesh> meshes = [];

    /// <summary>Relative to the position and rotation of the template's root. The root's scale stays in.</summary>
    public readonly List<Matrix4x4> matrices = [];

    public readonly List<Material> materials = [];
    public readonly List<int> subMeshIdx = [];
    public Template prefab;
    public int prefabId;

    public PrefabRenderer(Template prefab)
    {
        this.prefab = prefab;
        UpdateCache();
    }

    public void UpdateCache()
    {
        meshes.Clear();
        matrices.Clear();
        materials.Clear();
        subMeshIdx.Clear();
        prefabId = prefab.Id;

        Transform root = prefab.Root.Transform;
        Matrix4x4.Invert(Rotations.Pose(root.LocalPosition, root.LocalRotation, Vector3.One), out Matrix4x4 toRoot);
        foreach (MeshRenderer renderer in prefab.Root.FindAllInChildren<MeshRenderer>())
        {
            if (renderer.VisibleMesh is { } mesh) Append(mesh, renderer, renderer.Transform.LocalToWorld * toRoot);
        }

        foreach (SkinnedMeshRenderer renderer in prefab.Root.FindAllInChildren<SkinnedMeshRenderer>())
        {
            if (renderer.Mesh is null) continue;

            // A baked mesh carries the scale already.
            var unscale = Matrix4x4.CreateScale(Vector3.One / renderer.Transform.WorldScale);
            Append(renderer.Bake(), renderer, unscale * renderer.Transform.LocalToWorld * toRoot);
        }
    }

    private void Append(Mesh mesh, Renderer renderer, Matrix4x4 matrix)
    {
        for (int i = 0; i < mesh.SubMeshCount; i++)
        {
            materials.Add(renderer.Materials[Math.Min(i, renderer.Materials.Length - 1)]);
            meshes.Add(mesh);
            matrices.Add(matrix);
            subMeshIdx.Add(i);
        }
    }
}
