namespace Desktop;

/// <summary>Draws one frame into the window.</summary>
internal sealed class FrameRenderer
{
    private static readonly Color Backdrop = Color.Hex(0x161a24);

    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly WorldTarget target;
    private readonly WorldRenderer world;
    private readonly InterfacePass ui;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        assets = new GpuAssets(gl);
        target = new WorldTarget(gl);
        world = new WorldRenderer(gl, assets, target);
        ui = new InterfacePass(gl, assets);
    }

    /// <summary>Leaves the window's own framebuffer bound at full size, with depth testing, culling and blending off.</summary>
    public void Draw()
    {
        if (Camera.Main is { } camera) world.Draw(camera);
        else Clear();
        ui.Draw();
        assets.EndFrame();
    }

    private void Clear()
    {
        target.BindWindow();
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
