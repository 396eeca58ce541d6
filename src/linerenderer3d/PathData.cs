namespace Vorel.LineRenderer3D;

/// <summary>A polyline in its line's local space, and what <see cref="UpdateData"/> works out for each of its segments.</summary>
public sealed class PathData
{
    public List<Vector3> positions = [];
    public Vector3[] forwards = [];
    public Quaternion[] loopRotations = [];
    public float[] lengths = [];
    public float totalLength;

    /// <summary>
    /// Carries one up vector from segment to segment, so that the rings don't twist. A segment without length borrows
    /// the direction of a neighbour, or points along z when the whole path has none.
    /// </summary>
    public void UpdateData()
    {
        int segments = positions.Count - 1;
        if (segments < 1) return;
        if (forwards.Length != segments)
        {
            (forwards, loopRotations, lengths) = (new Vector3[segments], new Quaternion[segments], new float[segments]);
        }

        Vector3 forward = FirstDirection(), up = MathUtils.GetOrthogonal(forward);
        totalLength = 0;
        for (int i = 0; i < segments; i++)
        {
            if (DirectionOf(i) is { } next) (forward, up) = (next, Carry(up, forward, next));
            forwards[i] = forward;
            loopRotations[i] = Rotations.Looking(forward, up);
            lengths[i] = Vector3.Distance(positions[i], positions[i + 1]);
            totalLength += lengths[i];
        }
    }

    private Vector3 FirstDirection()
    {
        for (int i = 0; i < positions.Count - 1; i++)
        {
            if (DirectionOf(i) is { } direction) return direction;
        }

        return Vector3.UnitZ;
    }

    private Vector3? DirectionOf(int segment)
    {
        Vector3 direction = (positions[segment + 1] - positions[segment]).Normalized();
        return direction == Vector3.Zero ? null : direction;
    }

    /// <summary>Turns the up vector by the shortest arc from one direction to the next.</summary>
    private static Vector3 Carry(Vector3 up, Vector3 from, Vector3 to)
    {
        var arc = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));

        // A path that doubles back has no shortest arc, so it turns about the up vector itself.
        return arc.W > 1e-6f ? Quaternion.Normalize(arc).Rotate(up) : up;
    }
}
