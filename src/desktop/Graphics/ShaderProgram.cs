/*
 * Compiles and links one embedded shader file into a GL program and sets its uniforms by name. The
 * constructor builds both stages from the same text, each under its own defines, and throws a
 * DesktopException with the driver's log if a stage or the link is refused. Use has to come before
 * any Set, because uniforms go to the program in use.
 */
namespace Desktop;

/// <summary>
/// A program built from a file of the Shaders folder. The file holds both stages, told apart by VERTEX and FRAGMENT, and
/// declares with <c>varying</c> what passes between them. Common.glsl comes before it.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    public const uint FrameBlockBinding = 0;

    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The defines come first so that Common sees them too, and the #line directive makes the
        // driver's messages count lines from the start of the named file. The #version line is put
        // in front below, since GLSL wants it before everything else.
        string source = $"{string.Concat(defines.Select(define => $"#define {define}\n"))}{Read("Common")}#line 1\n{Read(name)}";
        Attach(ShaderType.VertexShader, name, $"#version 330 core\n#define VERTEX\n#define varying out\n{source}");
        Attach(ShaderType.FragmentShader, name, $"#version 330 core\n#define FRAGMENT\n#define varying in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refused(name, gl.GetProgramInfoLog(handle));

        uint frameBlock = gl.GetUniformBlockIndex(handle, "Frame");
        // GetUniformBlockIndex returns the largest uint for a program without a Frame block, which
        // then needs no binding.
        if (frameBlock != uint.MaxValue) gl.UniformBlockBinding(handle, frameBlock, FrameBlockBinding);
    }

    /// <summary>Makes this the program that draws, and whose uniforms can be set.</summary>
    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and GL reads it column by column, so a shader's matrix *
    /// vector matches Vector4.Transform.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values) gl.Uniform4(Locate(name), (uint)values.Length, (float*)first);
    }

    /// <summary>
    /// An unknown name, or one the driver optimized away, gives -1. That is cached as well, and GL
    /// ignores values set there.
    /// </summary>
    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out int location)) locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string name, string source)
    {
        uint shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refused(name, gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // GL only marks an attached shader for deletion, so it lives until the program lets go of
        // it.
        gl.DeleteShader(shader);
    }

    private static DesktopException Refused(string name, string log) =>
        new($"the graphics driver refused the shader {name} ({log.Trim()}).");

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
