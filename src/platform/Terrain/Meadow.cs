namespace Platform;

/// <summary>The tufts of grass on a terrain's top, scattered alike in every run.</summary>
internal sealed class Meadow(Vector2 size)
{
    private const int Seed = 1;

    /// <summary>Tufts shrink away over this last share of the drawing distance instead of popping.</summary>
    private const float FadingShare = 0.2f;

    /// <summary>The camera may still turn after the tufts are chosen, so those just out of view are drawn too.</summary>
    private const float ViewMargin = 2;

    private readonly bool[,] bareCells = new bool[CellOf(size.X) + 1, CellOf(size.Y) + 1];
    private readonly Matrix4x4[] batch = new Matrix4x4[InstancedDrawing.MostPerCall];
    private Matrix4x4[] tufts = [];

    /// <summary>Takes the grass from the four cells around a node of the top.</summary>
    public void ClearAround(Vector3 node)
    {
        const float HalfCell = GroundField.Spacing / 2;
        for (int x = CellOf(node.X - HalfCell); x <= CellOf(MathF.Min(node.X + HalfCell, size.X)); x++)
        {
            for (int z = CellOf(node.Z - HalfCell); z <= CellOf(MathF.Min(node.Z + HalfCell, size.Y)); z++) bareCells[x, z] = true;
        }
    }

    public void Draw(Mesh mesh, Material material, float density, float distance, Camera camera)
    {
        int wanted = Math.Max(0, (int)(size.X * size.Y * density));
        if (tufts.Length != wanted) Scatter(wanted);

        Span<Plane> view = stackalloc Plane[6];
        camera.GetViewPlanes(view);
        Vector3 eye = camera.Transform.Position;
        int count = 0;
        foreach (ref Matrix4x4 tuft in tufts.AsSpan())
        {
            Vector3 root = tuft.Translation;
            float spare = distance - Vector3.Distance(root, eye);
            if (spare <= 0 || bareCells[CellOf(root.X), CellOf(root.Z)]) continue;
            if (!new Bounds(root, new Vector3(ViewMargin)).Touches(view)) continue;
            batch[count++] = Matrix4x4.CreateScale(MathF.Min(1, spare / (distance * FadingShare))) * tuft;
            if (count == batch.Length) Flush();
        }

        if (count > 0) Flush();

        void Flush()
        {
            InstancedDrawing.Draw(mesh, 0, material, batch.AsSpan(0, count), ShadowCasting.Off, receivesShadows: true);
            count = 0;
        }
    }

    private void Scatter(int count)
    {
        var random = new RandomSource(Seed);
        tufts = new Matrix4x4[count];
        foreach (ref Matrix4x4 tuft in tufts.AsSpan())
        {
            var root = new Vector3(random.Range(0, size.X), 0, random.Range(0, size.Y));
            tuft = Rotations.Pose(root, Rotations.Euler(0, random.Range(0f, 360f), 0), new Vector3(random.Range(0.7f, 1.25f)));
        }
    }

    private static int CellOf(float coordinate) => (int)(coordinate / GroundField.Spacing);
}
