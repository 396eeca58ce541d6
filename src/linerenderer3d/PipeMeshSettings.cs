namespace Vorel.LineRenderer3D;

public sealed class PipeMeshSettings
{
    public float radius = 0.25f;

    /// <summary>At least 3. The last vertex of a ring lies on its first, as the texture's seam.</summary>
    public int nVertexPerLoop = 10;

    /// <summary>The rings at each inner point; at least 0.</summary>
    public int nCornerLoops = 1;

    /// <summary>Texture repeats per unit of length.</summary>
    public float lengthToUV = 0.01f;

    /// <summary>Degrees by which the flat pipe is turned about its axis.</summary>
    public float angleOffset;

    /// <summary>The number of places along the path that get a ring. Settings out of range are refused here.</summary>
    internal int CountRings(PathData path)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(nVertexPerLoop, 3);
        ArgumentOutOfRangeException.ThrowIfNegative(nCornerLoops);
        return nCornerLoops * (path.positions.Count - 2) + 2;
    }
}
