/*
 * Gives physics tests a running headless host and short ways to fill its scene. The host starts
 * before the test body runs and is disposed after it. Place spawns an object for one behaviour and
 * poses it, and the other helpers build boxes, ground sheets and balls on top of it.
 */
namespace Platform.Tests;

/// <summary>An empty scene in which one frame is one physics step.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>
    /// These must match the order of the names given to Layers.Define below, where "Default" takes
    /// 0.
    /// </summary>
    protected const int Dig = 1, Tool = 2;

    protected static readonly Vector3 Up = Vector3.UnitY, Down = -Vector3.UnitY;

    protected HeadlessHost Host { get; } = new HeadlessHost { FrameTime = Clock.PhysicsStep }
        .Start(() => Layers.Define("Default", "Dig", "Tool"));

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Place<T>(T behaviour, Vector3 position = default, Quaternion? rotation = null) where T : Behaviour
    {
        T added = SceneObject.Spawn(typeof(T).Name).Add(behaviour);
        added.Transform.SetPose(position, rotation ?? Quaternion.Identity);
        return added;
    }

    protected static BoxCollider Box(Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Place(new BoxCollider { Size = size }, center, rotation);

    protected static BoxCollider Floor() => Box(new(0, -0.5f, 0), new(100, 1, 100));

    /// <summary>An open surface that faces up, in squares of 0.25 m around the origin.</summary>
    protected static Mesh Sheet(Func<float, float, float> height, int squares = 64)
    {
        // A side of n squares has n + 1 vertices, so vertex i lies in column i % row and line i /
        // row. With 64 squares the sheet spans -8 to 8 m; an odd count would sit half a square off
        // centre, because squares / 2 drops the remainder. The last column and the last line start
        // no square. Square 0 becomes (0, 65, 66) and (0, 66, 1), wound so that the front faces
        // up. The height is asked for once per vertex, so a random function still gives
        // neighbouring squares shared corners.
        int row = squares + 1;
        return new Mesh
        {
            Vertices =
            [
                .. Enumerable.Range(0, row * row)
                    .Select(i => new Vector2(i % row - squares / 2, i / row - squares / 2) / 4)
                    .Select(at => new Vector3(at.X, height(at.X, at.Y), at.Y)),
            ],
            Triangles =
            [
                .. Enumerable.Range(0, row * squares)
                    .Where(i => i % row < squares)
                    .SelectMany(i => (int[])[i, i + row, i + row + 1, i, i + row + 1, i + 1]),
            ],
        };
    }

    protected static MeshCollider Ground(Func<float, float, float> height) => Place(new MeshCollider { Mesh = Sheet(height) });

    protected static RigidBody Body(Collider collider, Vector3 position, Vector3 velocity = default)
    {
        // Pose and layer are set before the body is added, so the body starts with both in place.
        Place(collider, position).Object.Layer = Tool;
        return collider.Object.Add(new RigidBody { Velocity = velocity });
    }

    protected static RigidBody Ball(Vector3 position, Vector3 velocity = default) =>
        Body(new SphereCollider { Radius = 0.1f }, position, velocity);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");
}
