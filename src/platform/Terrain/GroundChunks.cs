namespace Platform;

/// <summary>The scene objects that show the ground and collide for it: one for each chunk that has had a surface.</summary>
internal sealed class GroundChunks(Terrain terrain, Transform parent)
{
    private const string LayerName = "Dig";

    /// <summary>The sides are drawn this far inside the box, behind any wall that stands on its faces.</summary>
    private const float SideInset = 0.004f;

    /// <summary>The camera may still move this far between the choice of what to draw and the drawing.</summary>
    private const float CameraSlack = 0.2f;

    private const float SideDrawingDistance = 16;

    private readonly Dictionary<GridPoint, Chunk> chunks = [];

    public void Show(ChunkSurface surface)
    {
        if (!chunks.TryGetValue(surface.Chunk, out Chunk? chunk))
        {
            if (surface.Patches is []) return;
            chunks[surface.Chunk] = chunk = new Chunk(surface.Chunk, terrain.Material, parent);
        }

        chunk.Show(surface);
    }

    /// <summary>The solid's sides face the pit's walls, so they can be seen only from a room behind a wall.</summary>
    public void DrawSidesSeenFrom(Vector3 eye)
    {
        Vector3 size = terrain.Size, middle = size / 2 * new Vector3(1, -1, 1), outside = Vector3.Abs(eye - middle) - size / 2;
        if (terrain.Material is null || eye.Y > 0 || MathF.Max(outside.X, outside.Z) < -CameraSlack) return;

        Matrix4x4 inset = Matrix4x4.CreateScale(1 - 2 * SideInset / size.X, 1, 1 - 2 * SideInset / size.Z, middle);
        foreach (Chunk chunk in chunks.Values)
        {
            if (IsEmpty(chunk.Sides) || Vector3.Distance(chunk.Sides.Bounds.Center, eye) > SideDrawingDistance) continue;
            InstancedDrawing.Draw(chunk.Sides, 0, terrain.Material, [inset], ShadowCasting.Off, receivesShadows: true);
        }
    }

    /// <summary>The meshes are the terrain's own, so they go with it rather than linger on the graphics card.</summary>
    public void Destroy()
    {
        foreach (Chunk chunk in chunks.Values) chunk.Destroy();
        chunks.Clear();
    }

    private static bool IsEmpty(Mesh mesh) => mesh.IndexCount() == 0;

    private sealed class Chunk
    {
        private readonly Mesh open = new() { Name = "Ground" };
        private readonly MeshRenderer renderer;
        private readonly GroundCollider collider = new() { Enabled = false };

        public Chunk(GridPoint place, Material? material, Transform parent)
        {
            renderer = new MeshRenderer { SharedMaterial = material, Enabled = false };
            new SceneObject($"Chunk {place.X} {place.Y} {place.Z}") { Layer = Math.Max(0, Layers.IndexOf(LayerName)) }
                .With(new MeshFilter { Mesh = open }, renderer, collider)
                .Transform.SetParent(parent, keepWorldPose: true);
        }

        public Mesh Sides { get; } = new();

        public void Show(ChunkSurface surface)
        {
            Refill(open, surface.Open);
            Refill(Sides, surface.Sides);
            renderer.Enabled = !IsEmpty(open);
            collider.Patches = surface.Patches;
            collider.Enabled = surface.Patches is not [];
        }

        public void Destroy()
        {
            open.Destroy();
            Sides.Destroy();
        }

        // Drawn meshes are kept and refilled, so that their buffers on the graphics card are too.
        private static void Refill(Mesh mesh, Mesh[]? patches)
        {
            if (patches is not null) mesh.Join(patches);
        }
    }
}
