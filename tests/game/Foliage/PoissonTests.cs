/*
 * Tests two samplers, one flat and one for a box, that scatter points at least a minimum distance
 * apart, with or without seeds to start from. AssertSpread judges both by count, bounds and
 * spacing.
 */
namespace Game.Tests;

public sealed class PoissonTests
{
    // The first two share a cell, so that one of them loses its place in the grid.
    private static readonly Vector3[] Seeds = [new(0.05f, 0, 0.05f), new(0.3f, 0, 0.3f), new(-3, 0, 2)];

    /// <summary>
    /// Runs before each test case, so that each draws the same random sequence and the counts can
    /// be repeated.
    /// </summary>
    public PoissonTests() => RandomSource.Shared = new RandomSource(5);

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Points_fill_the_rectangle_and_keep_their_distance(int seeds)
    {
        var grid = new PoissonGrid2D();
        grid.Sample([.. Seeds[..seeds]], minDistance: 1, 30, new Vector2(34, 28));

        Assert.Equivalent(Seeds[..seeds], grid.sampledPositions[..seeds]);
        // The flat list begins with the seeds, so the new points start at that index. The area is
        // centred on the origin: 34 by 28 reaches 17 and 14 each way.
        AssertSpread(Seeds[..seeds], grid.sampledPositions[seeds..], new Vector3(17, 0, 14), atLeast: 500);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Points_fill_the_box_and_keep_their_distance(int seeds)
    {
        var grid = new PoissonGrid3D(minDistance: 1, new Vector3(8, 6, 7));
        grid.Sample([.. Seeds[..seeds]], 30);
        // The whole list is checked, because the box sampler leaves its seeds out; a seed in it
        // would be at distance 0 from itself and fail.
        AssertSpread(Seeds[..seeds], grid.sampledPositions, new Vector3(4, 3, 3.5f), atLeast: 180);
    }

    [Fact]
    public void Without_tries_only_the_flat_sampler_returns_its_seeds()
    {
        (PoissonGrid2D flat, PoissonGrid3D deep) = (new(), new(1, new Vector3(8)));
        flat.Sample([.. Seeds], 1, 0, new Vector2(8));
        deep.Sample([.. Seeds], 0);
        Assert.Equal((3, 0), (flat.sampledPositions.Count, deep.sampledPositions.Count));
    }

    [Fact]
    public void Neighbours_run_with_x_outermost_and_z_innermost() => Assert.Equal(
        Enumerable.Range(0, 27).Select(i => (i / 9, i / 3 % 3, i % 3)), new PoissonGrid3D(1, Vector3.One).Neighbors((1, 1, 1)));

    private static void AssertSpread(Vector3[] seeds, List<Vector3> accepted, Vector3 extents, int atLeast)
    {
        Assert.True(accepted.Count >= atLeast, $"Only {accepted.Count} points");
        Assert.All(accepted, (point, i) =>
        {
            Assert.True(new Bounds(Vector3.Zero, extents).Contains(point));
            // Comparing with the seeds and the earlier points covers each pair once.
            Assert.DoesNotContain(seeds.Concat(accepted.Take(i)), other => Vector3.DistanceSquared(point, other) < 1);
        });
    }
}
