namespace Platform;

/// <summary>Converts between screen pixels and points on a rectangle's plane. Without a camera, world points are pixels.</summary>
public static class ScreenPoints
{
    public static Vector2 FromWorld(Camera? camera, Vector3 worldPoint) =>
        (camera.Exists() ? camera.WorldToScreen(worldPoint) : worldPoint).XY();

    /// <summary>The world point of the rectangle's plane under a screen point; false, and zero, when there is none.</summary>
    public static bool ToWorld(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
    {
        Ray ray = camera.Exists() ? camera.RayThrough(screenPoint) : new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);
        Vector3 normal = rect.Forward;
        float distance = Vector3.Dot(normal, rect.Position - ray.Origin) / Vector3.Dot(normal, ray.Direction);
        bool found = float.IsFinite(distance) && (distance >= 0 || !camera.Exists());
        worldPoint = found ? ray.PointAt(distance) : Vector3.Zero;
        return found;
    }

    /// <summary>The same point in the rectangle's own space.</summary>
    public static bool ToLocal(RectTransform rect, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = Vector2.Zero;
        if (!ToWorld(rect, screenPoint, camera, out Vector3 worldPoint)) return false;

        // Solved within the plane, where a depth scale of 0 does no harm.
        Matrix4x4 pose = rect.LocalToWorld;
        Vector3 right = pose.X.AsVector3(), up = pose.Y.AsVector3(), offset = worldPoint - pose.Translation;
        Vector3 normal = Vector3.Cross(right, up);
        Vector2 solved = new Vector2(Vector3.Dot(Vector3.Cross(offset, up), normal), Vector3.Dot(Vector3.Cross(right, offset), normal))
            / normal.LengthSquared();
        if (!float.IsFinite(solved.X + solved.Y)) return false;
        localPoint = solved;
        return true;
    }

    public static bool IsInside(RectTransform rect, Vector2 screenPoint, Camera? camera) =>
        ToLocal(rect, screenPoint, camera, out Vector2 local) && rect.Rect.Contains(local);

    /// <summary>The upright screen rectangle around a rectangle of any canvas.</summary>
    public static Rect BoundsOf(RectTransform rect)
    {
        Camera? camera = CameraOf(rect);
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        foreach (ref Vector3 corner in corners) corner = new Vector3(FromWorld(camera, corner), 0);
        Bounds box = Bounds.Around(corners);
        return new Rect(box.Min.XY(), box.Size.XY());
    }

    internal static Camera? CameraOf(Transform element) => element.Object.FindInParents<Canvas>()?.ViewCamera;
}
