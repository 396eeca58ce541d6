using System.Runtime.InteropServices;
using Game;

/// <summary>Painted foliage: many copies of a few small meshes, drawn in instanced batches without a scene object each.</summary>
public sealed class MeshBrushMono : Behaviour
{
    public const int SampleMeshCount = 30;
    public const int KLimit = 30;

    private static readonly List<Matrix4x4> trsBuffer = new(InstancedDrawing.MostPerCall);

    [Heading("Scale Brush Settings")]
    public Texture? scaleTexture;
    public Vector3 scaleStrength = Vector3.One;

    [Heading("Poisson Settings")]
    public float minDistance = 0.05f;

    /// <summary>The sampler for painting. It is dropped when the game runs.</summary>
    public PoissonGrid2D? poissonGrid = new();
    public Vector2 brushCanvasSize = new(50);

    [Heading("Brush Settings")]
    public LayerMask brushLayer;
    public float brushSize = 1;
    public float brushDensity = 1;
    public bool useNormal;

    [Heading("Brush Size Settings")]
    public Vector3 scale = Vector3.One;
    public float perlinScale = 5;

    /// <summary>One template for each mesh index.</summary>
    [Heading("Mesh Settings")]
    public Template?[]? samplePrefabs;
    public List<MeshBrushData>? meshBrushDatas = [];

    private readonly Dictionary<int, List<MeshBrushData>> groupedMeshData = [];
    private MeshData[] meshDatas = [];

    /// <summary>Reads the templates and groups the copies by mesh. With a template missing, nothing is drawn.</summary>
    public void Initialize()
    {
        if (samplePrefabs is null) return;
        groupedMeshData.Clear();
        meshDatas = new MeshData[samplePrefabs.Length];
        for (int i = 0; i < samplePrefabs.Length; i++)
        {
            if (samplePrefabs[i] is not { } template) return;
            meshDatas[i] = MeshData.Of(template.Root);
        }

        foreach (var copies in (meshBrushDatas ?? []).GroupBy(copy => copy.meshIndex)) groupedMeshData[copies.Key] = [.. copies];
    }

    public void DrawInstanced()
    {
        if (meshBrushDatas is null || samplePrefabs is null) return;
        Matrix4x4 brushToWorld = Transform.LocalToWorld;
        foreach ((int meshIndex, List<MeshBrushData> copies) in groupedMeshData)
        {
            foreach (ref readonly MeshBrushData copy in CollectionsMarshal.AsSpan(copies))
            {
                trsBuffer.Add(Rotations.Pose(Vector3.Transform(copy.position, brushToWorld), copy.rotation, copy.scale));
                if (trsBuffer.Count == InstancedDrawing.MostPerCall) Flush(meshDatas[meshIndex]);
            }

            if (trsBuffer.Count > 0) Flush(meshDatas[meshIndex]);
        }
    }

    /// <summary>Spreads points over the canvas around the painted copies, and leaves them in the sampler.</summary>
    public void Poisson()
    {
        poissonGrid ??= new PoissonGrid2D();
        poissonGrid.Sample([.. (meshBrushDatas ?? []).Select(copy => copy.position)], minDistance, KLimit, brushCanvasSize);
    }

    protected override void Wake()
    {
        Initialize();
        poissonGrid = null;
    }

    protected override void FrameStep() => DrawInstanced();

    private static void Flush(MeshData data)
    {
        Span<Matrix4x4> poses = CollectionsMarshal.AsSpan(trsBuffer);
        InstancedDrawing.Draw(data.mesh, 0, data.material, poses, data.shadowMode, data.receiveShadow);
        trsBuffer.Clear();
    }

    /// <summary>One painted copy. Its position is in the brush's space; its rotation and scale are used as they stand.</summary>
    public record struct MeshBrushData(int meshIndex, Vector3 position, Quaternion rotation, Vector3 scale);

    public readonly record struct MeshData(Material material, Mesh mesh, ShadowCasting shadowMode, bool receiveShadow)
    {
        public static MeshData Of(SceneObject sample) =>
            sample.FindInChildren<MeshRenderer>() is { SharedMaterial: { } material } renderer
            && sample.FindInChildren<MeshFilter>() is { Mesh: { } mesh }
                ? new MeshData(material, mesh, renderer.ShadowCasting, renderer.ReceivesShadows)
                : throw new InvalidOperationException($"The foliage template \"{sample.Name}\" has no mesh or no material.");
    }
}
