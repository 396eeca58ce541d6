namespace WindowTests;

/// <summary>
/// Looks from behind the near wall of a pit, 8 m each way, at the side of its ground. G cuts <see cref="Digs"/> into it,
/// one a frame. F puts in its place the same cuts meshed afresh, every patch of the surface drawn as a plain mesh of its
/// own. Each step logs once its picture has been drawn for a few frames.
/// </summary>
public sealed class GroundStage : Stage
{
    private const float Size = 8, SideInset = 0.004f;
    private const int SettlingFrames = 10;

    /// <summary>Through the near side, across the borders of chunks, and one far into the ground.</summary>
    private static readonly (Vector3 Centre, float Radius)[] Digs =
    [
        (new(2, -2.5f, 0.3f), 1.0f), (new(4.2f, -3.5f, 0.6f), 1.2f), (new(6, -4.5f, 0.2f), 0.9f),
        (new(3, -5, 1), 1.3f), (new(5.5f, -2.2f, 0.8f), 1.1f), (new(4, -4, 2.5f), 1.4f), (new(3.9f, -4.1f, 1.3f), 0.8f),
    ];

    private readonly List<Mesh> freshSides = [];
    private TerrainCarver dug = null!;
    private string journal = "";
    private int dugCount = -1, frame, loggedAt = int.MaxValue;
    private string? toLog = "whole";

    protected override void Start()
    {
        Layers.Define("Default", "Dig");
        SceneObject.Spawn("Camera").With(new Camera { FieldOfView = 90 }).Transform.SetPose(
            new Vector3(4, -3.6f, -2.2f), Rotations.Looking(new Vector3(0, -0.1f, 1)));
        SceneObject.Spawn("Sun").Add(new Light()).Transform.Rotation = Rotations.Euler(40, 30, 0);
        journal = Path.Combine(Application.DataFolder, "dug");
        dug = Pit("Dug");
        dug.OpenJournal(journal);
        loggedAt = 0;
    }

    protected override void FrameStep()
    {
        frame++;
        if (Keyboard.Keys.WentDown(Key.G)) dugCount = 0;
        if (dugCount >= 0 && dugCount < Digs.Length)
        {
            (Vector3 centre, float radius) = Digs[dugCount++];
            dug.CarveNow(new CarveRequest { Position = centre, Size = new Vector3(radius), Strength = 50 });
            if (dugCount == Digs.Length) Settle("dug");
        }

        if (Keyboard.Keys.WentDown(Key.F)) ShowAfresh();
        if (toLog is not null && frame >= loggedAt + SettlingFrames)
        {
            Log.Info(toLog);
            toLog = null;
        }
    }

    // The sides are drawn as the ground's own are: a little inside the box, since they face the pit's walls.
    protected override void LateStep()
    {
        Matrix4x4 inset = Matrix4x4.CreateScale(1 - 2 * SideInset / Size, 1, 1 - 2 * SideInset / Size, new Vector3(Size / 2, -Size / 2, Size / 2));
        foreach (Mesh side in freshSides) InstancedDrawing.Draw(side, 0, Material, [inset], ShadowCasting.Off, receivesShadows: true);
    }

    private static Material Material => field ??= DrawingStage.Strata();

    private static TerrainCarver Pit(string name)
    {
        var terrain = new Terrain { Size = new Vector3(Size), Material = Material };
        return SceneObject.Spawn(name).With(terrain).Add(new TerrainCarver { Terrain = terrain });
    }

    private void ShowAfresh()
    {
        dug.Object.Destroy();
        string copy = journal + "-afresh";
        File.Copy(journal, copy, overwrite: true);
        TerrainCarver fresh = Pit("Fresh");
        fresh.OpenJournal(copy);
        foreach (Mesh patch in fresh.Object.FindAllInChildren<GroundCollider>().SelectMany(collider => collider.Patches))
        {
            var plain = new Mesh { Vertices = patch.Vertices, Normals = patch.Normals, SubMeshes = patch.SubMeshes };
            if (OnSide(plain.Bounds)) freshSides.Add(plain);
            else if (plain.Bounds.Max.Y > -Size) SceneObject.Spawn("Patch").With(new MeshFilter { Mesh = plain }, new MeshRenderer { SharedMaterial = Material });
        }

        fresh.Object.Destroy();
        Settle("afresh");
    }

    private void Settle(string message) => (toLog, loggedAt) = (message, frame);

    private static bool OnSide(Bounds bounds) =>
        bounds.Max.X <= 0 || bounds.Min.X >= Size || bounds.Max.Z <= 0 || bounds.Min.Z >= Size;
}
