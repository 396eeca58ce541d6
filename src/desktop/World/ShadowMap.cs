using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The sun's view of the depths around the camera. Casters that stood still since the last frame are kept in a cache of
/// their own, drawn again only where one has come, gone or started or stopped moving; each frame the map is the cache with
/// the moving casters drawn over it, and all of it is drawn again when the camera has strayed from its middle.
/// </summary>
internal sealed class ShadowMap
{
    public const int Unit = 1;
    public const float TexelSize = 2 * Radius / Size;

    private const int Size = 2048;
    private const float Radius = 32, HalfDepth = 90, Slack = 8;

    private readonly GL gl;
    private readonly uint framebuffer, stillFramebuffer;
    private readonly ShaderProgram single, instanced;
    private readonly List<bool> moving = [];
    private HashSet<Caster> casters = [], lastCasters = [], still = [], lastStill = [];
    private (Vector3 Middle, Quaternion Sun)? aim;
    private Matrix4x4 worldToClip;
    private Area stillStale, stale, lastMoving;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        (single, instanced) = (new ShaderProgram(gl, "Depth"), new ShaderProgram(gl, "Depth", "INSTANCED"));
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        framebuffer = DepthTarget(sampled: true);
        gl.ActiveTexture(TextureUnit.Texture0);
        stillFramebuffer = DepthTarget(sampled: false);
    }

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap => worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public void Update(DrawList list, Vector3 eye, Quaternion sun)
    {
        (stillStale, stale) = (Area.None, lastMoving);
        if (aim is not { } last || last.Sun != sun || Vector3.Distance(last.Middle, eye) > Slack) Aim(eye, sun);
        FindChangedCasters(list);
        stale = stale.With(stillStale);
        if (stale.IsEmpty) return;

        Begin();
        if (!stillStale.IsEmpty) Redraw(list, stillFramebuffer, stillStale, drawMoving: false);
        (Vector2 from, Vector2 to) = Pixels(stale);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, stillFramebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.Scissor((int)from.X, (int)from.Y, (uint)(to.X - from.X), (uint)(to.Y - from.Y));
        gl.BlitFramebuffer((int)from.X, (int)from.Y, (int)to.X, (int)to.Y, (int)from.X, (int)from.Y, (int)to.X, (int)to.Y,
            ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        Redraw(list, framebuffer, stale, drawMoving: true);

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    private unsafe uint DepthTarget(bool sampled)
    {
        uint depths = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.Linear, TextureWrap.Clamp);
        if (sampled) gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        uint target = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return target;
    }

    private void Aim(Vector3 middle, Quaternion sun)
    {
        aim = (middle, sun);
        // Moving by whole texels keeps every shadow's edge where it was.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        Vector3 shift = Vector3.Round(Vector3.Transform(middle, turn) / TexelSize) * TexelSize;
        worldToClip = turn * Matrix4x4.CreateTranslation(-shift) * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / HalfDepth);
        stillStale = Area.All;
    }

    // A caster is still when it is just as it was in the last frame; the cache must be drawn again where the still ones differ.
    private void FindChangedCasters(DrawList list)
    {
        (casters, lastCasters) = (lastCasters, casters);
        (still, lastStill) = (lastStill, still);
        casters.Clear();
        still.Clear();
        moving.Clear();
        lastMoving = Area.None;
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (!item.CastsShadows)
            {
                moving.Add(false);
                continue;
            }

            var poses = new HashCode();
            poses.AddBytes(MemoryMarshal.AsBytes(list.InstancesOf(item)));
            var caster = new Caster(item.Mesh.Id, item.Mesh.Version, item.SubMesh, poses.ToHashCode(), item.Bounds);
            casters.Add(caster);
            bool moves = !lastCasters.Contains(caster);
            moving.Add(moves);
            if (moves) lastMoving = lastMoving.With(InClip(item.Bounds));
            else if (still.Add(caster) && !lastStill.Remove(caster)) stillStale = stillStale.With(InClip(item.Bounds));
        }

        foreach (Caster gone in lastStill) stillStale = stillStale.With(InClip(gone.Bounds));
        stale = stale.With(lastMoving);
    }

    private Area InClip(Bounds inWorld)
    {
        Bounds box = inWorld.Transformed(worldToClip);
        return box.Intersects(new Bounds(Vector3.Zero, Vector3.One)) ? new Area(box.Min.XY(), box.Max.XY()) : Area.None;
    }

    private void Begin()
    {
        gl.Viewport(0, 0, Size, Size);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 3);
        // Walls and cut ground have one side only, and must keep the sun out from behind as well.
        gl.Disable(EnableCap.CullFace);
    }

    private static (Vector2 From, Vector2 To) Pixels(Area area) => (
        Vector2.Round(Vector2.Max((area.Min + Vector2.One) * Size / 2 - Vector2.One, Vector2.Zero)),
        Vector2.Round(Vector2.Min((area.Max + Vector2.One) * Size / 2 + Vector2.One, new Vector2(Size))));

    // The still cache is cleared and takes the still casters; the map already holds the cache there and takes the moving ones.
    private void Redraw(DrawList list, uint target, Area area, bool drawMoving)
    {
        (Vector2 from, Vector2 to) = Pixels(area);
        Span<Plane> volume = stackalloc Plane[6];
        Camera.GetViewPlanes(
            worldToClip
            * Matrix4x4.CreateTranslation(new Vector3(Vector2.One - (from + to) / Size, 0))
            * Matrix4x4.CreateScale(new Vector3(new Vector2(Size) / (to - from), 1)),
            volume);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Scissor((int)from.X, (int)from.Y, (uint)(to.X - from.X), (uint)(to.Y - from.Y));
        if (!drawMoving) gl.Clear(ClearBufferMask.DepthBufferBit);
        ReadOnlySpan<DrawItem> items = list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            if (!item.CastsShadows || moving[i] != drawMoving || !item.Bounds.Touches(volume)) continue;
            ShaderProgram program = item.Count > 1 ? instanced : single;
            program.Use();
            program.Set("worldToSun", worldToClip);
            list.Draw(item, program, volume);
        }
    }

    private readonly record struct Caster(int MeshId, int Version, int SubMesh, int PosesHash, Bounds Bounds);

    /// <summary>A rectangle of the map, in its clip space from -1 to 1.</summary>
    private readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public static readonly Area None = new(Vector2.One, -Vector2.One), All = new(-Vector2.One, Vector2.One);

        public bool IsEmpty => !Vector2.LessThanAll(Min, Max);

        public Area With(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    }
}
