namespace Content;

/// <summary>How a face answers light. Each finish has its shared material in <see cref="Materials"/>.</summary>
public enum Finish { Matte, Bright, Shiny, Gem, Glowing }

/// <summary>A flat, convex polygon whose corners run clockwise as seen from its front.</summary>
public readonly record struct Face(Vector3[] Corners, Color Color, Finish Finish = Finish.Matte)
{
    public Vector3 Centre => Corners.Aggregate(Vector3.Add) / Corners.Length;

    /// <summary>Zero for a face without an area.</summary>
    public Vector3 Normal
    {
        get
        {
            Vector3 sum = Vector3.Zero;
            for (int i = 2; i < Corners.Length; i++) sum += Vector3.Cross(Corners[i - 1] - Corners[0], Corners[i] - Corners[0]);
            return sum.Length() is > 0 and var length ? sum / length : Vector3.Zero;
        }
    }

    public Face Flipped() => this with { Corners = [.. Enumerable.Reverse(Corners)] };
}

/// <summary>
/// Coloured faces on their way to becoming a mesh. A shape never changes: each method returns a new one, so a part can be
/// placed many times. Start from <see cref="Solids"/> and finish with a <see cref="Model"/>.
/// </summary>
public sealed class Shape(IEnumerable<Face> faces)
{
    private readonly Face[] faces = [.. faces];

    public IReadOnlyList<Face> Faces => faces;

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    /// <summary>Turns about the origin, as <see cref="Rotations.Euler(float, float, float)"/> does.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Rotations.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Warped(point => rotation.Rotate(point));

    /// <summary>Turns the shape's up towards a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Rotations.Looking(direction) * Rotations.Euler(90, 0, 0));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    /// <summary>A negative factor mirrors, and faces keep looking outward.</summary>
    public Shape Scaled(float x, float y, float z)
    {
        Shape scaled = Warped(point => point * new Vector3(x, y, z));
        return x * y * z < 0 ? scaled.InsideOut() : scaled;
    }

    /// <summary>Moves every corner.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        Each(face => face with { Corners = Array.ConvertAll(face.Corners, move.Invoke) });

    /// <summary>Shifts corners by up to a distance along each axis. Corners that met still meet.</summary>
    public Shape Roughened(float distance, int seed = 0) => Warped(point =>
        point + distance * (2 * new Vector3(Noise.Hash(point, seed), Noise.Hash(point, seed + 1),
            Noise.Hash(point, seed + 2)) - Vector3.One));

    /// <summary>The shape and its mirror image across x = 0.</summary>
    public Shape Paired() => new([.. faces, .. Scaled(-1, 1, 1).faces]);

    /// <summary>Copies spread evenly about the y axis.</summary>
    public Shape Around(int count) => Solids.Repeat(count, i => Turned(yaw: 360f * i / count));

    public Shape InsideOut() => Each(face => face.Flipped());

    /// <summary>Visible from behind as well, for leaves and cloth.</summary>
    public Shape TwoSided() => new([.. faces, .. InsideOut().faces]);

    public Shape Painted(Func<Face, Color> paint) => Each(face => face with { Color = paint(face) });

    /// <summary>Makes each face a little lighter or darker. Faces in one plane change together.</summary>
    public Shape Varied(float amount = 0.06f, int seed = 0) => Painted(face =>
    {
        Vector3 normal = face.Normal;
        return face.Color.Shaded(1 + amount * (2 * Noise.Hash(normal * (0.37f + Vector3.Dot(normal, face.Corners[0])), seed) - 1));
    });

    /// <summary>Keeps the matte faces cheerful in shade, as if light bounced around them.</summary>
    public Shape Bright() => Each(face => face.Finish == Finish.Matte ? face with { Finish = Finish.Bright } : face);

    public Shape Shiny() => Finished(Finish.Shiny);

    /// <summary>Shiny, and lit a little from within.</summary>
    public Shape Gem() => Finished(Finish.Gem);

    public Shape Glowing() => Finished(Finish.Glowing);

    /// <summary>A flat-shaded mesh with one sub-mesh, whatever the finishes.</summary>
    public Mesh ToMesh() => MeshOf([faces]);

    /// <summary>A flat-shaded mesh with a sub-mesh for each group of faces.</summary>
    internal static Mesh MeshOf(IEnumerable<IEnumerable<Face>> groups)
    {
        List<Vector3> vertices = [], normals = [];
        List<Color> colors = [];
        List<int[]> subMeshes = [];
        foreach (IEnumerable<Face> group in groups)
        {
            List<int> indices = [];
            foreach (Face face in group)
            {
                Vector3 normal = face.Normal;
                if (normal == Vector3.Zero) continue;
                int first = vertices.Count;
                for (int i = 0; i < face.Corners.Length; i++)
                {
                    vertices.Add(face.Corners[i]);
                    normals.Add(normal);
                    colors.Add(face.Color);
                    if (i >= 2) indices.AddRange(first, first + i - 1, first + i);
                }
            }

            subMeshes.Add([.. indices]);
        }

        return new Mesh { Vertices = [.. vertices], Normals = [.. normals], Colors = [.. colors], SubMeshes = [.. subMeshes] };
    }

    private Shape Finished(Finish finish) => Each(face => face with { Finish = finish });

    private Shape Each(Converter<Face, Face> change) => new(Array.ConvertAll(faces, change));
}
