namespace Desktop;

/// <summary>Fills whatever the solid world has left empty with the sky.</summary>
internal sealed class SkyPass(GL gl)
{
    private readonly ShaderProgram program = new(gl, "Sky");
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Camera camera)
    {
        program.Use();
        program.Set("viewToWorld",
            Matrix4x4.CreateScale(new Vector3(camera.HalfViewAtOneMetre, 1)) * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation));
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
