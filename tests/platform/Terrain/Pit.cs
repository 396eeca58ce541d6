/*
 * Sets up a block of ground that tests can dig into and measure. Dig carves at once through the
 * carver, and the meshes are then read from the enabled colliders and renderers below it. The
 * static measurements go through physics instead, so they see all ground on the Dig layer in the
 * scene, not just one Pit's.
 */
namespace Platform.Tests;

/// <summary>A terrain with its carver in the running scene.</summary>
internal sealed class Pit
{
    public Pit(float width = 8, float depth = 8)
    {
        // Cast looks this layer up by name, so it has to be defined before the first ray.
        Layers.Define("Default", "Dig");
        Terrain = new Terrain { Size = new Vector3(width, depth, width), Material = new Material(Shader.Ground) };
        Carver = SceneObject.Spawn("Pit").With(Terrain).Add(new TerrainCarver { Terrain = Terrain });
    }

    public Terrain Terrain { get; }

    public TerrainCarver Carver { get; }

    public IEnumerable<Mesh> Colliding =>
        Carver.Object.FindAllInChildren<GroundCollider>().Where(c => c.Enabled).SelectMany(c => c.Patches);

    public IEnumerable<Mesh> Drawn => Carver.Object.FindAllInChildren<MeshRenderer>().Where(r => r.Enabled).Select(r => r.VisibleMesh!);

    public static CarveRequest Sphere(Vector3 centre, float radius, float strength = 50, Action? completed = null) =>
        new() { Position = centre, Size = new Vector3(radius), Strength = strength, Completed = completed };

    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(IEnumerable<Mesh> meshes) =>
        meshes.SelectMany(mesh => Gathered.From(mesh).Triangles(Matrix4x4.Identity));

    public static RayHit? Cast(Vector3 from, Vector3 direction, float distance = 100) =>
        Physics.Raycast(new Ray(from, direction), distance, LayerMask.Named("Dig"), out RayHit hit) ? hit : null;

    /// <summary>
    /// The ray starts 5 above the untouched surface. Where it meets no ground the height is
    /// negative infinity, which fails range checks instead of passing for a depth.
    /// </summary>
    public static float HeightAt(float x, float z) => Cast(new Vector3(x, 5, z), -Vector3.UnitY)?.Point.Y ?? float.NegativeInfinity;

    /// <summary>Whether an odd number of surfaces lie between the point and the sky.</summary>
    public static bool IsInside(Vector3 point) => (Crossings(point with { Y = 5 }, point) + Crossings(point, point with { Y = 5 })) % 2 == 1;

    public void Dig(Vector3 centre, float radius, float strength = 50) => Carver.CarveNow(Sphere(centre, radius, strength));

    private static int Crossings(Vector3 from, Vector3 to)
    {
        Vector3 direction = (to - from).Normalized();
        int count = 0;
        // Each hit restarts the ray 0.001 further on, so that the same surface isn't counted
        // twice, and the distance shrinks to what is left. The two points must differ, or there is
        // no direction.
        for (; Cast(from, direction, Vector3.Dot(to - from, direction)) is { } hit; count++) from = hit.Point + direction * 0.001f;
        return count;
    }
}
