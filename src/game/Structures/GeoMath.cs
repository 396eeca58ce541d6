namespace Game;

public static class GeoMath
{
    /// <summary>Whether the point lies in the box turned about its centre. The faces count as inside.</summary>
    public static bool OBBContainsPoint3D(Bounds _bounds, Vector3 _p, Quaternion _rotation) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Quaternion.Conjugate(_rotation).Rotate(_p - _bounds.Center)), _bounds.Extents);

    /// <summary>Where rays from the corners of the box's lower z face, along its turned z axis, meet the plane.</summary>
    public static List<Vector3> GetBoundsToPlaneIntersection(Bounds _bounds, Quaternion _rotation, Plane _plane)
    {
        (Vector3 min, Vector3 max) = (_bounds.Min, _bounds.Max);
        Vector3 direction = _rotation.Rotate(Vector3.UnitZ * _bounds.Size.Z).Normalized();
        List<Vector3> points = [];
        foreach (Vector3 corner in new[] { min, min with { X = max.X }, max with { Z = min.Z }, min with { Y = max.Y } })
        {
            if (DistanceToPlane(corner, direction, _plane) is { } distance) points.Add(corner + direction * distance);
        }

        return points;
    }

    /// <summary>How far ahead the plane lies; nothing when it lies alongside or behind.</summary>
    public static float? DistanceToPlane(Vector3 origin, Vector3 direction, Plane plane)
    {
        float approach = Plane.DotNormal(plane, direction);
        if (Scalars.Approximately(approach, 0)) return null;
        return -Plane.DotCoordinate(plane, origin) / approach is > 0 and var distance ? distance : null;
    }
}
