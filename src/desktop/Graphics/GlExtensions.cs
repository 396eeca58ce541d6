namespace Desktop;

/// <summary>Runs of OpenGL calls that always go together.</summary>
internal static unsafe class GlExtensions
{
    public static void SetEnabled(this GL gl, EnableCap capability, bool enabled)
    {
        if (enabled) gl.Enable(capability);
        else gl.Disable(capability);
    }

    public static void SetSampling(this GL gl, TextureTarget target, GLEnum shrinking, GLEnum enlarging, TextureWrap wrap)
    {
        int edge = (int)(wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)enlarging);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, edge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, edge);
    }

    /// <summary>Lets a shader input read floats from each <typeparamref name="T"/> of the bound array buffer.</summary>
    public static void FloatInput<T>(this GL gl, uint location, int floats, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>The same for a colour packed by <see cref="Color.ToRgba"/>.</summary>
    public static void ColorInput<T>(this GL gl, uint location, int offset) where T : unmanaged
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(T), (void*)offset);
    }

    /// <summary>Replaces the contents of an array buffer that is filled anew for every use.</summary>
    public static void Stream<T>(this GL gl, uint buffer, ReadOnlySpan<T> contents) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, contents, BufferUsageARB.StreamDraw);
    }
}
