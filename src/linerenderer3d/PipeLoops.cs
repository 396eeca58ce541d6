namespace Vorel.LineRenderer3D;

/// <summary>The direction <paramref name="t"/> of the way round a ring, with the normals of the faces on either side.</summary>
public readonly record struct DirectionInfo(Vector3 dir, Vector3 normal1, Vector3 normal2, float t)
{
    internal static DirectionInfo[] Around(int count, float startAngle)
    {
        var directions = new DirectionInfo[count];
        float halfStep = 0.5f / (count - 1);
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / (count - 1);
            directions[i] = new DirectionInfo(At(t), At(t - halfStep), At(t + halfStep), t);
        }

        return directions;

        Vector3 At(float turns) => new(MathF.Cos(startAngle + MathF.Tau * turns), MathF.Sin(startAngle + MathF.Tau * turns), 0);
    }
}

/// <summary>Where a ring stands, and how far along the pipe that is.</summary>
internal readonly record struct Loop(Vector3 Centre, Quaternion Rotation, float Length)
{
    public Vector2 UV(DirectionInfo direction, PipeMeshSettings settings)
    {
        float repeats = Length * settings.lengthToUV;
        return new Vector2(1 - direction.t, repeats - MathF.Floor(repeats));
    }
}

/// <summary>Places the rings of a pipe along its path, for both generators.</summary>
internal static class PipeLoops
{
    public static void Place(List<Loop> loops, PathData path, PipeMeshSettings settings, float startLength)
    {
        loops.Clear();
        loops.Add(new Loop(path.positions[0], path.loopRotations[0], startLength));
        float length = settings.nCornerLoops == 1
            ? AddPipeLoopsSingleCorner(loops, path, startLength)
            : AddPipeLoops(loops, path, settings, startLength);
        loops.Add(new Loop(path.positions[^1], path.loopRotations[^1], length));
    }

    /// <summary>One ring on each inner point. Returns the length at the end.</summary>
    private static float AddPipeLoopsSingleCorner(List<Loop> loops, PathData path, float length)
    {
        for (int point = 1; point < path.positions.Count - 1; point++)
        {
            length += path.lengths[point - 1];
            loops.Add(new Loop(path.positions[point], RotationAt(path, point, 0.5f), length));
        }

        return length + path.lengths[^1];
    }

    /// <summary>Rings from one radius before each inner point to one radius after it. Returns the length at the end.</summary>
    private static float AddPipeLoops(List<Loop> loops, PathData path, PipeMeshSettings settings, float length)
    {
        float radius = settings.radius, step = 1f / (settings.nCornerLoops - 1);
        length += radius;
        for (int point = 1; point < path.positions.Count - 1; point++)
        {
            length += path.lengths[point - 1] - 2 * radius - 2 * radius * step;
            for (int i = 0; i < settings.nCornerLoops; i++)
            {
                float turn = step * i;
                Vector3 forward = path.forwards[turn > 0.5f ? point : point - 1];
                Vector3 centre = path.positions[point] + forward * radius * (2 * turn - 1);
                length += 2 * radius * step;
                loops.Add(new Loop(centre, RotationAt(path, point, turn), length));
            }
        }

        return length + path.lengths[^1] - radius;
    }

    private static Quaternion RotationAt(PathData path, int point, float turn) =>
        Quaternion.Slerp(path.loopRotations[point - 1], path.loopRotations[point], turn);
}
