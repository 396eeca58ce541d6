/*
 * Chooses the framebuffer that the world is drawn into and brings the result to the window. Begin
 * works out the wanted size and sample count, rebuilds the buffers if these differ from the last
 * frame's, and binds the target. Drawing goes between Begin and End, which resolves the samples,
 * stretches the image to the window and leaves the window bound.
 */
namespace Desktop;

/// <summary>Where the world is drawn: the window itself, or scaled or multisampled buffers that are copied into it.</summary>
internal sealed class WorldTarget(GL gl)
{
    /// <summary>
    /// GL's own number for the default framebuffer. In the two fields below it also means that no
    /// such buffer is in use.
    /// </summary>
    private const uint Window = 0;

    private readonly int mostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
    private readonly List<uint> storage = [];
    /// <summary>
    /// Starts with a width of 0, which no wanted shape has, so the first Begin always rebuilds.
    /// </summary>
    private (int Width, int Height, int Samples, bool Scaled) shape;
    private uint multisampled, scaled;

    public void Begin(RenderSettings settings)
    {
        // A 1280 by 720 screen at scale 0.75 gives 960 by 540. The lower bound of one pixel keeps
        // the storage valid when the screen has no size.
        Vector2 size = Vector2.Max(Vector2.Round(Screen.Size * Math.Clamp(settings.RenderScale, 0.1f, 2)), Vector2.One);
        var wanted = ((int)size.X, (int)size.Y, Math.Min(settings.Samples, mostSamples), size != Screen.Size);
        if (shape != wanted) Rebuild(wanted);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled != Window ? multisampled : scaled);
        gl.Viewport(0, 0, (uint)shape.Width, (uint)shape.Height);
    }

    public void End()
    {
        // GL resolves samples only between areas of equal size, so scaling has to be a second
        // copy. Without scaling, the first copy goes straight to the window.
        if (multisampled != Window) Copy(multisampled, scaled, shape.Width, shape.Height, BlitFramebufferFilter.Nearest);
        if (scaled != Window) Copy(scaled, Window, Screen.Width, Screen.Height, BlitFramebufferFilter.Linear);
        BindWindow();
    }

    public void BindWindow()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Window);
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
    }

    private void Copy(uint from, uint to, int width, int height, BlitFramebufferFilter filter)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, shape.Width, shape.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
    }

    private void Rebuild((int, int, int, bool) wanted)
    {
        // GL skips the zeros in this list, so the window's framebuffer may stand in it.
        gl.DeleteFramebuffers([multisampled, scaled]);
        gl.DeleteRenderbuffers([.. storage]);
        storage.Clear();
        // Has to precede CreateFramebuffer, since Attach takes the size from here.
        shape = wanted;
        multisampled = shape.Samples > 1 ? CreateFramebuffer(shape.Samples) : Window;
        scaled = shape.Scaled ? CreateFramebuffer(samples: 0) : Window;
    }

    private uint CreateFramebuffer(int samples)
    {
        uint framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return framebuffer;
    }

    private void Attach(FramebufferAttachment place, InternalFormat format, int samples)
    {
        uint buffer = gl.GenRenderbuffer();
        storage.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so the scaled buffer can use the same call.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)shape.Width, (uint)shape.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
