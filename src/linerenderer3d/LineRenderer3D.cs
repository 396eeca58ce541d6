namespace Vorel.LineRenderer3D;

public enum PipeType { Smooth, Flat }

public enum CapType { Smooth, Flat }

public enum ColliderType { None, CapsuleCollider, MeshCollider }

/// <summary>Shows a polyline as a tube. After changing the points or the settings, call <see cref="UpdateMesh"/>.</summary>
public sealed class LineRenderer3D : Behaviour
{
    private const string UnknownType = "Not implemented";
    private const float PointMarkerRadius = 0.05f;

    private static readonly Color markerColor = new(1, 0, 1);

    /// <summary>Shows the tube. Left empty, it is the one on this object.</summary>
    public MeshFilter? meshFilter;
    public Mesh? mesh;
    public MeshData meshData = new();
    public PipeMeshGenerator smoothPipeGenerator = new();
    public PipeMeshGeneratorFlat flatPipeGenerator = new();
    public PathData pathData = new();
    public PipeMeshSettings pipeMeshSettings = new();
    public PipeType pipeType = PipeType.Flat;

    /// <summary>Only the smooth pipe can have rounded ends.</summary>
    public CapType capType = CapType.Flat;
    public ColliderType colliderType = ColliderType.None;
    public bool generateOnAwake = true;

    /// <summary>Set it for a line that is rebuilt often.</summary>
    public bool markDynamic;
    public CapsuleColliderGenerator capsuleColliderGenerator = new();

    /// <summary>Rebuilds the tube and its colliders. With fewer than two points they stay as they are.</summary>
    public void UpdateMesh()
    {
        if (pathData.positions.Count < 2) return;
        if (mesh is null)
        {
            meshFilter ??= Object.Get<MeshFilter>();
            meshFilter.Mesh = mesh = new Mesh { Name = Object.Name, ChangesOften = markDynamic };
        }

        pathData.UpdateData();
        Generate();
        mesh.Vertices = meshData.vertices;
        mesh.UVs = meshData.uvs;
        mesh.Triangles = meshData.triangles;
        mesh.Normals = meshData.normals;
        UpdateColliders();
    }

    protected override void Wake()
    {
        if (generateOnAwake) UpdateMesh();
    }

    protected override void DrawMarkers()
    {
        for (int i = 0; i < pathData.positions.Count; i++)
        {
            Vector3 point = Transform.ToWorld(pathData.positions[i]);
            Markers.WireSphere(point, PointMarkerRadius, markerColor);
            if (i > 0) Markers.Line(Transform.ToWorld(pathData.positions[i - 1]), point, markerColor);
        }
    }

    private void Generate()
    {
        switch (pipeType, capType)
        {
            case (PipeType.Smooth, CapType.Smooth):
                smoothPipeGenerator.CreateMeshSmoothEnded(pathData, meshData, pipeMeshSettings);
                break;
            case (PipeType.Smooth, CapType.Flat):
                smoothPipeGenerator.CreatePipeFlatEnded(pathData, meshData, pipeMeshSettings);
                break;
            case (PipeType.Flat, _):
                flatPipeGenerator.CreatePipeFlatEnded(pathData, meshData, pipeMeshSettings);
                break;
            default:
                Log.Error(UnknownType);
                break;
        }
    }

    private void UpdateColliders()
    {
        switch (colliderType)
        {
            case ColliderType.None:
                break;
            case ColliderType.CapsuleCollider:
                capsuleColliderGenerator.UpdateCollider(Transform, pathData, pipeMeshSettings);
                break;
            case ColliderType.MeshCollider:
                capsuleColliderGenerator.DisableCollider();
                MeshCollider collider = Object.Find<MeshCollider>() ?? Object.Add(new MeshCollider { Mesh = mesh });
                // A collider takes in a changed mesh only when it is assigned again.
                if (collider.Mesh == mesh) collider.Mesh = mesh;
                break;
            default:
                Log.Error(UnknownType);
                break;
        }
    }
}
