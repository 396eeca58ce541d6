/*
 * Scatters small plants over the untrodden, dry ground that no scenery covers. Paint samples
 * spaced points, draws a planting for each, sets it at the height that Land gives, and hands the
 * copies to one mesh brush, which finds their mesh by index in the order of the plantings.
 */
namespace Content;

/// <param name="Share">Its part of all places, from 0 to 1. Places that no planting takes stay bare.</param>
internal readonly record struct Planting(Mesh Mesh, float Share);

/// <summary>The small things that cover the yard and a strip beyond it.</summary>
internal static class Foliage
{
    private const float Spacing = 0.75f, Overgrowth = 1.5f;
    private const int Tries = 5;

    public static SceneObject Paint(Planting[] plantings, Site site, Land land, Scenery scenery)
    {
        // The fixed seed gives the same layout for the same site and theme.
        var random = new RandomSource(2);
        var canvas = new Vector2(2 * (site.HalfPit + Site.YardWidth + Overgrowth));
        var sampler = new PoissonGrid2D { Random = random };
        sampler.Sample([Vector3.Zero], Spacing, Tries, canvas);

        List<MeshBrushMono.MeshBrushData> copies = [];
        foreach (Vector3 point in sampler.sampledPositions.Where(point => site.IsUntrodden(point) && !scenery.Covers(point)))
        {
            float draw = random.Range(0f, 1f);
            // Each test takes a share off the draw. With shares 0.5 and 0.3, a draw of 0.6 falls
            // to 0.1, then to -0.2, and picks index 1; a draw of 0.9 stays positive and gives -1,
            // a bare place.
            int index = Array.FindIndex(plantings, planting => (draw -= planting.Share) < 0);
            Vector3 root = land.Under(point);
            if (index < 0 || !land.IsDry(root)) continue;
            float lushness = 0.65f + 0.5f * Geography.Patches(point, 3, index) + random.Range(0, 0.25f);
            copies.Add(new(index, root, Rotations.Euler(0, random.Range(0f, 360f), 0), new Vector3(lushness)));
        }

        return new SceneObject("Foliage").With(new MeshBrushMono
        {
            minDistance = Spacing,
            brushCanvasSize = canvas,
            samplePrefabs =
                [.. plantings.Select(planting => new Template(planting.Mesh.ToObject("Plant", shadows: ShadowCasting.Off)))],
            meshBrushDatas = copies,
        });
    }
}
