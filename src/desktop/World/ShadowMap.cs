using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The sun's view of the depths around the camera. It is kept from frame to frame: only the part where a caster has come,
/// gone or moved is drawn again, and all of it when the camera has strayed from its middle.
/// </summary>
internal sealed class ShadowMap
{
    public const int Unit = 1;
    public const float TexelSize = 2 * Radius / Size;

    private const int Size = 2048;
    private const float Radius = 32, HalfDepth = 90, Slack = 8;

    private readonly GL gl;
    private readonly uint framebuffer;
    private readonly ShaderProgram single, instanced;
    private HashSet<Caster> casters = [], lastCasters = [];
    private (Vector3 Middle, Quaternion Sun)? aim;
    private Matrix4x4 worldToClip;
    private Vector2 staleMin, staleMax;

    public unsafe ShadowMap(GL gl)
    {
        this.gl = gl;
        (single, instanced) = (new ShaderProgram(gl, "Depth"), new ShaderProgram(gl, "Depth", "INSTANCED"));

        uint depths = gl.GenTexture();
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, depths);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, Size, Size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.Linear, TextureWrap.Clamp);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(TextureUnit.Texture0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>From the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 WorldToMap => worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public void Update(DrawList list, Vector3 eye, Quaternion sun)
    {
        (staleMin, staleMax) = (Vector2.One, -Vector2.One);
        if (aim is not { } last || last.Sun != sun || Vector3.Distance(last.Middle, eye) > Slack) Aim(eye, sun);
        FindChangedCasters(list);
        if (Vector2.LessThanAll(staleMin, staleMax)) Redraw(list);
    }

    private void Aim(Vector3 middle, Quaternion sun)
    {
        aim = (middle, sun);
        // Moving by whole texels keeps every shadow's edge where it was.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun));
        Vector3 shift = Vector3.Round(Vector3.Transform(middle, turn) / TexelSize) * TexelSize;
        worldToClip = turn * Matrix4x4.CreateTranslation(-shift) * Matrix4x4.CreateScale(1 / Radius, 1 / Radius, 1 / HalfDepth);
        (staleMin, staleMax) = (-Vector2.One, Vector2.One);
    }

    private void FindChangedCasters(DrawList list)
    {
        (casters, lastCasters) = (lastCasters, casters);
        casters.Clear();
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (!item.CastsShadows) continue;
            var poses = new HashCode();
            poses.AddBytes(MemoryMarshal.AsBytes(list.InstancesOf(item)));
            var caster = new Caster(item.Mesh.Id, item.Mesh.Version, item.SubMesh, poses.ToHashCode(), item.Bounds);
            if (casters.Add(caster) && !lastCasters.Remove(caster)) MarkStale(item.Bounds);
        }

        foreach (Caster gone in lastCasters) MarkStale(gone.Bounds);
    }

    private void MarkStale(Bounds inWorld)
    {
        Bounds box = inWorld.Transformed(worldToClip);
        if (!box.Intersects(new Bounds(Vector3.Zero, Vector3.One))) return;
        (staleMin, staleMax) = (Vector2.Min(staleMin, box.Min.XY()), Vector2.Max(staleMax, box.Max.XY()));
    }

    private void Redraw(DrawList list)
    {
        Vector2 from = Vector2.Round(Vector2.Max((staleMin + Vector2.One) * Size / 2 - Vector2.One, Vector2.Zero));
        Vector2 to = Vector2.Round(Vector2.Min((staleMax + Vector2.One) * Size / 2 + Vector2.One, new Vector2(Size)));
        Span<Plane> volume = stackalloc Plane[6];
        Camera.GetViewPlanes(
            worldToClip
            * Matrix4x4.CreateTranslation(new Vector3(Vector2.One - (from + to) / Size, 0))
            * Matrix4x4.CreateScale(new Vector3(new Vector2(Size) / (to - from), 1)),
            volume);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Scissor((int)from.X, (int)from.Y, (uint)(to.X - from.X), (uint)(to.Y - from.Y));
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 3);
        // Walls and cut ground have one side only, and must keep the sun out from behind as well.
        gl.Disable(EnableCap.CullFace);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (ref readonly DrawItem item in list.Items)
        {
            if (!item.CastsShadows || !item.Bounds.Touches(volume)) continue;
            ShaderProgram program = item.Count > 1 ? instanced : single;
            program.Use();
            program.Set("worldToSun", worldToClip);
            list.Draw(item, program, volume);
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    private readonly record struct Caster(int MeshId, int Version, int SubMesh, int PosesHash, Bounds Bounds);
}
