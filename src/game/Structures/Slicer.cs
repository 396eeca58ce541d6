namespace Game.Slicer;

/// <summary>A mesh object and the plane, in world space, to cut it by.</summary>
public readonly record struct SliceParameters(MeshFilter meshFilter, Plane slicePlane);

/// <summary>Cuts a mesh object in two along a plane. The cut faces stay open.</summary>
public static class Slicer
{
    /// <summary>
    /// Replaces the object by its part on the plane's positive side (index 0) and its part on the negative side (index 1).
    /// False, with nothing changed, when the mesh does not reach across the plane.
    /// </summary>
    public static bool Slice(SliceParameters _parameters, ref SceneObject[] _createdObjects)
    {
        (MeshFilter filter, Plane plane) = _parameters;
        if (filter.Mesh is not { } mesh) return false;
        Vector3[] vertices = [.. mesh.Vertices.Select(filter.Transform.ToWorld)];
        if (!CanBeSliced(vertices, plane)) return false;

        var halves = new Halves(plane);
        foreach (Vector3[] corners in mesh.Triangles.Select(index => vertices[index]).Chunk(3))
        {
            halves.Add(corners[0], corners[1], corners[2]);
        }

        if (_createdObjects.Length != 2) _createdObjects = new SceneObject[2];
        _createdObjects[0] = BuildPiece(filter.Object, halves.newVerticesPositive, halves.newTrianglesPositive);
        _createdObjects[1] = BuildPiece(filter.Object, halves.newVerticesNegative, halves.newTrianglesNegative);
        filter.Object.Destroy();
        return true;
    }

    /// <summary>Whether some vertex lies strictly on each side.</summary>
    public static bool CanBeSliced(Vector3[]? _worldVertices, Plane _slicePlane) =>
        _worldVertices is not null
        && _worldVertices.Any(vertex => Plane.DotCoordinate(_slicePlane, vertex) > 0)
        && _worldVertices.Any(vertex => Plane.DotCoordinate(_slicePlane, vertex) < 0);

    /// <summary>Where the segment meets the plane; its nearer end when it doesn't.</summary>
    public static Vector3 GetIntersectionPoint(Vector3 _start, Vector3 _end, Plane _plane)
    {
        float length = Vector3.Distance(_start, _end);
        if (length < float.Epsilon) return _start;
        Vector3 direction = (_end - _start) / length;
        return GeoMath.DistanceToPlane(_start, direction, _plane) is { } distance
            ? _start + direction * MathF.Min(distance, length)
            : _start;
    }

    private static SceneObject BuildPiece(SceneObject source, List<Vector3> worldVertices, List<int> triangles)
    {
        var mesh = new Mesh { Vertices = [.. worldVertices.Select(source.Transform.ToLocal)], Triangles = [.. triangles] };
        mesh.RecalculateNormals();
        SceneObject piece = new SceneObject(source.Name + "_slice") { Layer = source.Layer }.With(
            new MeshFilter { Mesh = mesh },
            new MeshRenderer { SharedMaterial = source.Get<MeshRenderer>().SharedMaterial },
            new MeshCollider { Mesh = mesh });
        piece.Transform.SetPose(source.Transform.Position, source.Transform.Rotation);
        piece.Transform.LocalScale = source.Transform.LocalScale;
        Scenes.Active.Add(piece);
        return piece;
    }

    /// <summary>The triangles of both sides. None shares a vertex with another, so their normals come out flat.</summary>
    private sealed class Halves(Plane plane)
    {
        public readonly List<Vector3> newVerticesPositive = [], newVerticesNegative = [];
        public readonly List<int> newTrianglesPositive = [], newTrianglesNegative = [];

        public void Add(Vector3 a, Vector3 b, Vector3 c)
        {
            bool sideA = IsPositive(a), sideB = IsPositive(b), sideC = IsPositive(c);
            if (sideA == sideB && sideB == sideC) Append(sideA, a, b, c);
            else if (sideA == sideB) Split(alone: c, a, b);
            else if (sideB == sideC) Split(alone: a, b, c);
            else Split(alone: b, c, a);
        }

        private bool IsPositive(Vector3 point) => Plane.DotCoordinate(plane, point) > 0;

        private void Split(Vector3 alone, Vector3 next, Vector3 last)
        {
            Vector3 towardsNext = GetIntersectionPoint(alone, next, plane), towardsLast = GetIntersectionPoint(alone, last, plane);
            bool side = IsPositive(alone);
            Append(!side, next, last, towardsNext);
            Append(!side, last, towardsLast, towardsNext);
            Append(side, alone, towardsNext, towardsLast);
        }

        private void Append(bool positive, params ReadOnlySpan<Vector3> corners)
        {
            List<Vector3> vertices = positive ? newVerticesPositive : newVerticesNegative;
            (positive ? newTrianglesPositive : newTrianglesNegative).AddRange(Enumerable.Range(vertices.Count, corners.Length));
            vertices.AddRange(corners);
        }
    }
}
