namespace Platform;

/// <summary>
/// Crosses triangles without slipping between them. A ray exactly through an edge or a corner counts as passing a
/// hair to one side, the same side for the opposite ray, so that crossings can be counted.
/// </summary>
internal readonly struct WatertightRay
{
    private readonly Vector3 origin;
    private readonly int axisX, axisY, axisZ;
    private readonly double shearX, shearY, slope;

    public WatertightRay(Ray ray)
    {
        origin = ray.Origin;
        axisZ = Vector3.Abs(ray.Direction).LongestAxis();
        (axisX, axisY) = ((axisZ + 1) % 3, (axisZ + 2) % 3);
        slope = ray.Direction[axisZ];
        (shearX, shearY) = (ray.Direction[axisX] / slope, ray.Direction[axisY] / slope);
    }

    public bool Crosses(in Piece triangle, out float distance, out bool atFront)
    {
        Corner a = Project(triangle.A), b = Project(triangle.B), c = Project(triangle.C);
        double u = Area(b, c), v = Area(c, a), w = Area(a, b);
        int side = Side(u, b, c);
        (distance, atFront) = (0, side * slope < 0);
        if (side == 0 || side != Side(v, c, a) || side != Side(w, a, b)) return false;
        distance = (float)((u * a.Z + v * b.Z + w * c.Z) / ((u + v + w) * slope));
        return distance >= 0;
    }

    private static double Area(in Corner from, in Corner to) => from.X * to.Y - from.Y * to.X;

    private static int Side(double area, in Corner from, in Corner to) =>
        area != 0 ? area.CompareTo(0) : from.Y != to.Y ? from.Y.CompareTo(to.Y) : to.X.CompareTo(from.X);

    private Corner Project(Vector3 point)
    {
        double z = (double)point[axisZ] - origin[axisZ];
        return new Corner((double)point[axisX] - origin[axisX] - shearX * z, (double)point[axisY] - origin[axisY] - shearY * z, z);
    }

    /// <summary>A point as seen along the ray.</summary>
    private readonly record struct Corner(double X, double Y, double Z);
}
