/*
 * Tests pooling, path walking, template caching, an array container and file sharing through
 * results that callers can observe. Tests that need a running engine start a `HeadlessHost` and
 * dispose it at the end, while the walker, template and array tests run without one. The array
 * test compares against `List<int>` as a reference model, and the others use values worked out by
 * hand.
 */
using Vorel.Core;
using Vorel.NativeShare;

namespace Packages.Core;

public sealed class CoreToolTests
{
    [Fact]
    public void A_pool_reuses_its_last_copy_and_places_copies_before_they_wake()
    {
        using HeadlessHost host = new HeadlessHost().Start();
        var pool = new GameObjectPool(new Template(new SceneObject("Pip").With(new PlaceRecorder())), 2, 4);
        Assert.Equal([false, false], pool.pooledObjects.Select(copy => copy.ActiveSelf));

        // Three requests against the two copies made up front force the pool to create a third.
        // Each x is distinct, so a copy enabled before being positioned would record the wrong
        // place.
        SceneObject[] copies =
            [.. Enumerable.Range(1, 3).Select(x => pool.GetTransform(new(x, 0, 0), Quaternion.Identity).Object)];
        Assert.Equal([1f, 2, 3], copies.Select(copy => copy.Get<PlaceRecorder>().enabledAt.X));

        Array.ForEach(copies, pool.ReleaseGameObject);
        // The last released copy is destroyed while still in the pool, so the next request has to
        // skip it and return the one released before it.
        copies[2].Destroy();
        Assert.Same(copies[1], pool.GetGameObject());
    }

    [Fact]
    public void A_walker_passes_empty_segments_and_stops_at_the_end()
    {
        // Segment lengths are 0, 1 and 2. The walker carries over between rows: 0.5 stops halfway
        // along the second segment, then 1.5 spends 0.5 finishing it and 1 climbing to (1, 1, 0).
        // A step of 5 overshoots and is held at the last point, where a step of 0 still reports
        // the end.
        Vector3[] path = [new(0, 0, 0), new(0, 0, 0), new(1, 0, 0), new(1, 2, 0)];
        PathWalker walker = PathMath.GetStartWalker(path);
        (float Step, Vector3 Position, bool AtEnd)[] walks =
            [(0.5f, new(0.5f, 0, 0), false), (1.5f, new(1, 1, 0), false), (5, path[3], true), (0, path[3], true)];
        foreach ((float step, Vector3 position, bool atEnd) in walks)
        {
            Assert.Equal((atEnd, position), (PathMath.Walk(path, ref walker, step), walker.currentPosition));
        }
    }

    [Fact]
    public void A_template_is_cached_relative_to_its_root_but_keeps_the_root_scale()
    {
        var mesh = new Mesh { SubMeshes = [[], []] };
        var material = new Material(default);
        // The first part has two sub-meshes but one material, so that material must serve both.
        // The second part has a renderer without a mesh filter and must add no entry.
        SceneObject root = new SceneObject("Root").WithChildren(
            Part().With(new MeshFilter { Mesh = mesh }, new MeshRenderer { Materials = [material] }),
            Part().With(new MeshRenderer()));
        root.Transform.SetPose(new(5, 6, 7), Rotations.Euler(0, 90, 0));
        root.Transform.LocalScale = new(2);

        var cache = new PrefabRenderer(new Template(root));
        Assert.Equal([0, 1], cache.subMeshIdx);
        Assert.Equal([material, material], cache.materials);
        // The part sits at x = 1, so its point (0, 1, 0) is (1, 1, 0) relative to the root, and
        // the root scale of 2 makes it (2, 2, 0). The root's position and 90 degree turn must not
        // show; the tolerance absorbs rounding.
        Assert.True(Vector3.Distance(new(2, 2, 0), Vector3.Transform(Vector3.UnitY, cache.matrices[1])) < 1e-4f);

        static SceneObject Part() => new("Part", new Transform { LocalPosition = Vector3.UnitX });
    }

    [Fact]
    public void A_dynamic_array_keeps_order_as_a_list_does()
    {
        var random = new Random(1);
        var array = new DynamicArray<int>(1);
        List<int> model = [];
        for (int i = 0; i < 500; i++)
        {
            // Only twenty values are possible, so duplicates and failed lookups both occur. The
            // index may equal the count, which covers appending.
            int value = random.Next(20), index = random.Next(model.Count + 1);
            Assert.Equal(model.IndexOf(value), array.IndexOf(value));
            if (random.Next(2) == 0)
            {
                Assert.Equal(model.Remove(value), array.Remove(value));
            }
            else
            {
                model.Insert(index, value);
                array.Insert(index, value);
            }

            Assert.Equal(model, array);
        }
    }

    [Fact]
    public void Sharing_shows_the_folder_and_names_the_file()
    {
        using HeadlessHost host = new HeadlessHost().Start();
        string folder = Directory.CreateDirectory(Path.Combine(host.DataFolder, "my #1 50%20")).FullName;
        VorelNativeShare.Share(Path.Combine(folder, "log.txt"), VorelNativeShare.FileType.TEXT);
        VorelNativeShare.Share("/nowhere/log.txt", VorelNativeShare.FileType.TEXT);

        // Escaping turns the space into %20, # into %23 and the literal % into %25, so "50%20"
        // ends as "50%2520". The missing path opens no URL, hence a single entry.
        Assert.EndsWith("/my%20%231%2050%2520", Assert.Single(host.OpenedUrls));
        Assert.Contains("Sharing /nowhere/log.txt (text/plain)", host.Messages);
        Assert.Contains("No file manager could show /nowhere/log.txt", host.Messages);
        Assert.Single(Scenes.Kept.Roots, root => root.Name == "VorelNativeShare");
    }

    private sealed class PlaceRecorder : Behaviour
    {
        public Vector3 enabledAt;

        /// <summary>
        /// Captures the position at the moment of enabling, which a later move can't alter.
        /// </summary>
        protected override void OnEnabled() => enabledAt = Transform.Position;
    }
}
