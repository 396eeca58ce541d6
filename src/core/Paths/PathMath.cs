namespace Vorel.Core;

/// <summary>A place on a polyline. It holds while the line's points stay as they are.</summary>
public struct PathWalker
{
    /// <summary>The point at which the current segment starts.</summary>
    public int currentIdx;
    public float currentDistanceToIdx;
    public Vector3 currentPosition;
}

/// <summary>Walks forward along polylines of at least two points.</summary>
public static class PathMath
{
    public static PathWalker GetStartWalker(IReadOnlyList<Vector3> path) => new() { currentPosition = path[0] };

    public static float GetSegmentLength(IReadOnlyList<Vector3> path, int idx) => Vector3.Distance(path[idx], path[idx + 1]);

    /// <summary>Moves the walker on, and tells whether it stands at the end.</summary>
    public static bool Walk(IReadOnlyList<Vector3> path, ref PathWalker pathWalker, float movement)
    {
        float distance = pathWalker.currentDistanceToIdx + movement;
        for (int idx = pathWalker.currentIdx; idx < path.Count - 1; idx++)
        {
            float length = GetSegmentLength(path, idx);
            if (distance < length)
            {
                pathWalker.currentIdx = idx;
                pathWalker.currentDistanceToIdx = distance;
                pathWalker.currentPosition = path[idx] + (path[idx + 1] - path[idx]) / length * distance;
                return false;
            }

            distance -= length;
        }

        pathWalker.currentIdx = path.Count - 2;
        pathWalker.currentDistanceToIdx = GetSegmentLength(path, pathWalker.currentIdx);
        pathWalker.currentPosition = path[^1];
        return true;
    }
}
