/*
 * Collects world-space line segments in one shared list that each shape appends to, so a shape
 * must be asked for again after BeginFrame empties it.
 */
namespace Platform;

/// <summary>Wire shapes that show designers what has no picture. They are drawn for one frame, inside the editor only.</summary>
public static class Markers
{
    private const int CircleSegments = 24;

    private static readonly List<(Vector3 From, Vector3 To, Color Color)> lines = [];

    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => lines;

    public static void Line(Vector3 from, Vector3 to, Color color) => lines.Add((from, to, color));

    public static void WireBox(Bounds box, Color color)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis *= 2)
            {
                // Bits 1, 2 and 4 of a corner pick the maximum in x, y and z. Stepping only from a
                // clear bit to a set one adds each of the 12 edges once: corner 5 yields just 5 to
                // 7.
                if ((corner & axis) == 0) lines.Add((Corner(corner), Corner(corner | axis), color));
            }
        }

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    public static void WireSphere(Vector3 center, float radius, Color color)
    {
        Circle(Vector3.UnitX, Vector3.UnitY);
        Circle(Vector3.UnitY, Vector3.UnitZ);
        Circle(Vector3.UnitZ, Vector3.UnitX);

        void Circle(Vector3 u, Vector3 v)
        {
            // The last segment ends at Point(24), a full turn, which closes the circle.
            for (int i = 0; i < CircleSegments; i++) lines.Add((Point(i), Point(i + 1), color));

            Vector3 Point(int i) => center + radius * (u * float.CosPi(2f * i / CircleSegments) + v * float.SinPi(2f * i / CircleSegments));
        }
    }

    internal static void BeginFrame() => lines.Clear();
}
