/*
 * Drives several groups of lines from one behaviour. On waking it gives four groups their fixed
 * points and gathers these and the jiggling lines into one list. Each frame it computes new points
 * for the jiggling lines, then copies its own settings into every listed line and rebuilds it.
 */
namespace Vorel.LineRenderer3D;

/// <summary>The package's demo: gives lines a few telling shapes and rebuilds them with its settings in every frame.</summary>
public sealed class Examples : Behaviour
{
    private const int CirclePoints = 20;
    private const float JiggleHeight = 5;

    private static readonly Vector3 jiggleEnd = new(0, 0, 15);

    public float radius = 0.25f;
    public float circleRadius = 2;
    public int nVertexPerLoop = 10;
    public int jigglePointCount = 10;
    public int nCornerPerLoop = 1;
    public LineRenderer3D[] zigzagLines = [], circleLines = [], jiggleLines = [], straightLines = [], sharpLines = [];
    public List<LineRenderer3D> lines = [];

    public List<Vector3> zigZagPositions =
    [
        new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(1, 0, 2), new(0, 0, 2),
        new(0, 1, 2), new(0, 1, 3), new(0, 0, 3), new(0, 0, 4), new(0, 0, 5),
    ];

    public List<Vector3> sharpPositions =
        [new(-0.75f, 0, 0), new(-1, 0, 10), new(1.75f, 0, 0), new(1.25f, 0, 10), new(2, 0, 10), new(3, 0, 0), new(3, 10, 0)];

    public List<Vector3> straightPositions = [new(0, 0, 0), new(0, 0, 1), new(0, 0, 2), new(0, 0, 3), new(0, 0, 4), new(0, 0, 5)];

    /// <summary>Points on a circle in the XY plane, starting at its top. The last falls on the first.</summary>
    public static List<Vector3> Circle(Vector3 center, int nPoints, float radius)
    {
        // One less than the count, because the last point repeats the first: 5 points stand at 0,
        // 90, 180, 270 and 360 degrees. The Max keeps a single point from dividing by zero.
        float step = 360f / Math.Max(1, nPoints - 1);
        Vector3 top = Vector3.UnitY * radius;
        return [.. Enumerable.Range(0, nPoints).Select(i => center + Rotations.Euler(0, 0, step * i).Rotate(top))];
    }

    protected override void Wake()
    {
        Shape(zigzagLines, zigZagPositions);
        Shape(sharpLines, sharpPositions);
        Shape(circleLines, Circle(Vector3.Zero, CirclePoints, circleRadius));
        Shape(straightLines, straightPositions);
        // The jiggling lines have no shape from here yet; FrameStep gives them one before it
        // rebuilds them.
        lines = [.. zigzagLines, .. sharpLines, .. circleLines, .. straightLines, .. jiggleLines];
    }

    protected override void FrameStep()
    {
        Shape(jiggleLines, Jiggle());
        foreach (LineRenderer3D line in lines)
        {
            // These three values are overwritten in every frame, so setting them on a listed line
            // doesn't last. The texture scale and angle offset stay the line's own.
            PipeMeshSettings settings = line.pipeMeshSettings;
            (settings.radius, settings.nVertexPerLoop, settings.nCornerLoops) = (radius, nVertexPerLoop, nCornerPerLoop);
            line.UpdateMesh();
        }
    }

    private IEnumerable<Vector3> Jiggle()
    {
        Vector3 swing = Vector3.UnitY * JiggleHeight * MathF.Sin(Clock.Time);
        // The handles stand at z 3.75 and 11.25 and swing up to 5 units in opposite directions,
        // which bends the curve into an S.
        Vector3 startHandle = jiggleEnd * 0.25f + swing, endHandle = jiggleEnd * 0.75f - swing;
        for (int i = 0; i < jigglePointCount; i++)
        {
            float t = i / MathF.Max(1, jigglePointCount - 1);
            yield return MathUtils.CalculateBezier(Vector3.Zero, startHandle, jiggleEnd, endHandle, t);
        }
    }

    private static void Shape(LineRenderer3D[] group, IEnumerable<Vector3> points)
    {
        // The spread makes a new list for each line, so lines in a group don't share their points.
        foreach (LineRenderer3D line in group) line.pathData.positions = [.. points];
    }
}
