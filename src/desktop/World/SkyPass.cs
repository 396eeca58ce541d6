/*
 * Covers the view with one triangle that needs no vertex buffer, using the camera's rotation but
 * not its position; it runs after the solid surfaces, with depth writes off.
 */
namespace Desktop;

/// <summary>Fills whatever the solid world has left empty with the sky.</summary>
internal sealed class SkyPass(GL gl)
{
    private readonly ShaderProgram program = new(gl, "Sky");
    /// <summary>
    /// Core OpenGL wants a vertex array bound even for a draw without inputs.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Camera camera)
    {
        program.Use();
        program.Set("viewToWorld",
            Rotations.Pose(Vector3.Zero, camera.Transform.Rotation, new Vector3(camera.HalfViewAtOneMetre, 1)));
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
