using static Content.Solids;

namespace Content;

/// <summary>Chunky capitals for signs.</summary>
public static class Lettering
{
    private const float GridHeight = 6, Gap = 2.1f, Stroke = 0.68f;

    // Each stroke is a run of xy digits on a grid 6 high.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "000416364440 0242",
        ['B'] = "00063645443303 3342413000",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "0006",
        ['J'] = "4641301001",
        ['K'] = "0006 461340 0313",
        ['L'] = "060040",
        ['M'] = "0006336660",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645433202",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645433202 2240",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2620",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610345066",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        [' '] = "",
    };

    /// <summary>A flat line of capitals centred on the z axis, to be read from +z. The depth is how far it stands off z = 0.</summary>
    public static Shape Text(Color color, string text, float height, float depth = 0.03f)
    {
        List<Shape> bars = [];
        float pen = 0;
        foreach (char letter in text)
        {
            if (!Strokes.TryGetValue(letter, out string? strokes)) throw new ArgumentException($"Signs have no '{letter}'.",
                nameof(text));
            Vector3[][] runs = [.. strokes.Split(' ')
                .Select(run => run.Chunk(2).Select(xy => new Vector3(pen + xy[0] - '0', xy[1] - '0', 0)).ToArray())];
            bars.AddRange(runs.SelectMany(run => run.Zip(run.Skip(1), (from, to) => Bar(color, from, to))));
            pen = runs.SelectMany(run => run).Select(point => point.X).DefaultIfEmpty(pen + 1).Max() + Gap;
        }

        // Whoever looks at the front of a sign has -x to their right.
        float scale = height / (GridHeight + 2 * Stroke);
        return Group(bars).At((Gap - pen) / 2, -GridHeight / 2, 1).Scaled(-scale, scale, depth);
    }

    private static Shape Bar(Color color, Vector3 from, Vector3 to)
    {
        Vector3 along = (to - from).Normalized() * Stroke, across = new(-along.Y, along.X, 0);
        return Polygon(color,
            from + across, from - 0.87f * along + across / 2, from - 0.87f * along - across / 2, from - across,
            to - across, to + 0.87f * along - across / 2, to + 0.87f * along + across / 2, to + across);
    }
}
