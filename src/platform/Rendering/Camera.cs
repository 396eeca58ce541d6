namespace Platform;

/// <summary>A perspective view along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> running = [];

    /// <summary>The camera that the screen shows: the first that is running.</summary>
    public static Camera? Main => running.Count > 0 ? running[0] : null;

    /// <summary>Degrees across the shorter side of the screen.</summary>
    public float FieldOfView { get; set; } = 65;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 300;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Into a clip space whose depth runs from -1 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            Vector2 zoom = Vector2.One / HalfViewAtOneMetre;
            float depth = Far - Near;
            return new Matrix4x4(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, (Far + Near) / depth, 1, 0, 0, -2 * Far * Near / depth, 0);
        }
    }

    /// <summary>Half the width and height of what is seen one metre ahead.</summary>
    public Vector2 HalfViewAtOneMetre =>
        Screen.Size / Math.Min(Screen.Width, Screen.Height) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Fills in the six planes of a view volume, facing inward.</summary>
    public static void GetViewPlanes(in Matrix4x4 viewProjection, Span<Plane> planes)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            planes[2 * axis + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public void GetViewPlanes(Span<Plane> planes) => GetViewPlanes(View * Projection, planes);

    /// <summary>The ray from the camera's position through a screen point.</summary>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(Transform.Position, Transform.Rotation.Rotate(new Vector3((screenPoint / Screen.Size * 2 - Vector2.One) * HalfViewAtOneMetre, 1)));

    /// <summary>The screen point of a world point, with its distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        Vector3 seen = Vector3.Transform(worldPoint, View);
        return seen.Z == 0 ? Vector3.Zero : new Vector3((seen.XY() / (seen.Z * HalfViewAtOneMetre) + Vector2.One) / 2 * Screen.Size, seen.Z);
    }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);
}
