/*
 * Checks how a brush turns its list of copies into instanced batches and poses. Paint spawns a
 * brush in the headless host, a step draws it, and the tests read the result from the shared
 * InstancedDrawing.
 */
namespace Game.Tests;

public sealed class MeshBrushTests : IDisposable
{
    private static readonly Template Blade = new(() => Solids.Box(Color.White, 1, 1, 1).ToObject("Blade"));

    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Copies_are_drawn_by_mesh_in_full_batches_and_only_their_place_follows_the_brush()
    {
        MeshBrushMono brush = Paint([Blade, Blade], [.. Enumerable.Repeat(0, 2500), .. Enumerable.Repeat(1, 1023)]);
        brush.Transform.SetPose(new Vector3(10, 0, 0), Rotations.Euler(0, 90, 0));
        host.Step(2);

        // A batch holds at most 1023 copies of one mesh: 2500 split into 1023, 1023 and 454, and
        // the second template starts a batch of its own.
        Assert.Equal([1023, 1023, 454, 1023], InstancedDrawing.Batches.Select(batch => batch.Count));
        Matrix4x4 pose = InstancedDrawing.PosesOf(InstancedDrawing.Batches[0])[0];
        Assert.InRange(Vector3.Distance(new Vector3(11, 0, 0), pose.Translation), 0, 1e-4f);
        // The brush's quarter turn carries the copy's place from (0, 0, 1) to (11, 0, 0), but its
        // Z axis keeps its direction and its own scale of 2.
        Assert.Equal(new Vector3(0, 0, 2), Vector3.TransformNormal(Vector3.UnitZ, pose));
    }

    [Fact]
    public void A_brush_with_a_missing_template_draws_nothing()
    {
        // Both copies use the template that is present, and still the gap in the list stops the
        // drawing.
        Paint([Blade, null], [0, 0]);
        host.Step();
        Assert.Empty(InstancedDrawing.Batches);
    }

    private static MeshBrushMono Paint(Template?[] templates, int[] meshIndices) => SceneObject.Spawn("Brush").Add(new MeshBrushMono
    {
        samplePrefabs = templates,
        meshBrushDatas =
            [.. meshIndices.Select(i => new MeshBrushMono.MeshBrushData(i, Vector3.UnitZ, Quaternion.Identity, new(2)))],
    });
}
