/*
 * Keeps a GL texture in step with a CPU-side one: Refresh uploads the pixels again only when their
 * version has changed, and Bind attaches the texture to whichever unit is active.
 */
namespace Desktop;

/// <summary>A texture on the GPU, filtered linearly.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IGpuCopy
{
    private readonly uint handle = gl.GenTexture();
    private int version = -1;

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Refresh()
    {
        if (version == texture.Version) return;
        version = texture.Version;
        // TexImage2D and SetSampling act on the bound texture, so a refresh leaves this one bound.
        Bind();
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Linear, GLEnum.Linear, texture.Wrap);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
