namespace Desktop;

/// <summary>Draws what a camera sees, in the order that shades the fewest hidden pixels.</summary>
internal sealed class WorldRenderer
{
    // What is in front has the nearest part of the depth range to itself, so nothing in the world can cover it.
    private const double FrontShare = 0.1;

    // The software renderer only starts on its threads once it is handed the work, which it can then draw while the next
    // batch is being put together.
    private const int TrianglesPerBatch = 12000;

    private readonly GL gl;
    private readonly WorldTarget target;
    private readonly DrawList list;
    private readonly Lighting lighting;
    private readonly ShadowMap shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly EffectsPass effects;
    private readonly Plane[] view = new Plane[6];
    private readonly List<(float Order, int Item)> solid = [], transparent = [];
    private int trianglesUnsent;

    public WorldRenderer(GL gl, GpuAssets assets, WorldTarget target)
    {
        (this.gl, this.target) = (gl, target);
        list = new DrawList(gl, assets);
        lighting = new Lighting(gl);
        shadows = new ShadowMap(gl);
        surfaces = new SurfacePass(gl, assets, list, lighting);
        sky = new SkyPass(gl);
        effects = new EffectsPass(gl);
    }

    public void Draw(Camera camera)
    {
        Vector3 eye = camera.Transform.Position;
        camera.GetViewPlanes(view);
        list.Gather();
        lighting.Gather(eye, view);
        SortVisible(eye);

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        if (lighting.HasShadows) shadows.Update(list, eye, lighting.Sun!.Transform.Rotation);
        lighting.Upload(camera, shadows.WorldToMap);

        target.Begin(RenderSettings.Active);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        trianglesUnsent = 0;
        DrawSurfaces(solid, inFront: true);
        DrawSurfaces(solid, inFront: false);
        gl.Flush();
        gl.DepthMask(false);
        sky.Draw(camera);
        DrawBlended(camera);

        gl.DepthRange(0.0, 1.0);
        gl.DepthMask(true);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        target.End();
    }

    private void SortVisible(Vector3 eye)
    {
        solid.Clear();
        transparent.Clear();
        for (int i = 0; i < list.Items.Length; i++)
        {
            ref readonly DrawItem item = ref list.Items[i];
            if (!item.Bounds.Touches(view)) continue;
            // Solid things go by their far side: floors and walls, which are near by any other measure, lie behind the rest.
            if (item.Material.Transparent) transparent.Add((-Vector3.Distance(eye, item.Bounds.Center), i));
            else solid.Add(((Vector3.Abs(item.Bounds.Center - eye) + item.Bounds.Extents).Length(), i));
        }

        solid.Sort();
        transparent.Sort();
    }

    private void DrawBlended(Camera camera)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        DrawSurfaces(transparent, inFront: false);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        effects.Draw(camera.Transform);
        gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
        DrawSurfaces(transparent, inFront: true);
    }

    private void DrawSurfaces(List<(float Order, int Item)> queue, bool inFront)
    {
        gl.DepthRange(inFront ? 0 : FrontShare, inFront ? FrontShare : 1);
        foreach ((_, int index) in queue)
        {
            ref readonly DrawItem item = ref list.Items[index];
            if (item.InFront != inFront) continue;
            surfaces.Draw(item, view);
            SendWhenDue(item);
        }
    }

    private void SendWhenDue(in DrawItem item)
    {
        trianglesUnsent += item.Mesh.IndexCount(item.SubMesh) / 3 * item.Count;
        if (trianglesUnsent < TrianglesPerBatch) return;
        gl.Flush();
        trianglesUnsent = 0;
    }
}
