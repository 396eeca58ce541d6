/*
 * Paints a sky, hills and ground as three sprites, each from a callback that draws on the canvas
 * it is given. Ridge makes the jagged outlines of hills, grass and soil, and Bury strews gems and
 * pebbles over the finished soil. Fixed seeds feed the random offsets, so the order of the draws
 * shapes the picture.
 */
using static System.FormattableString;

namespace Content;

/// <summary>The loading screen's backdrop. Hills and ground are larger than any screen shows of them.</summary>
internal static class Backdrop
{
    /// <summary>
    /// Both sizes stand above the sprites because static fields are initialised in textual order
    /// and the sprites' constructors read them at once.
    /// </summary>
    public static readonly Vector2 HillsSize = new(2000, 170);
    public static readonly Vector2 GroundSize = new(2000, 640);

    public static readonly Sprite Sky = new(Pen.Side, Pen.Side, canvas =>
        new Pen(canvas).Patch("M-9 0 H109 V62 H-9Z", new Ink(0x2E9BF0, 0xC9F0FF)).Fill("M-9 60 H109 V109 H-9Z", 0xC9F0FF));

    /// <summary>
    /// Ridge closes its shape at 640, and the ink's gradient spans that whole height, so these 170
    /// units show only about its lighter quarter.
    /// </summary>
    public static readonly Sprite Hills = new(HillsSize.X, HillsSize.Y, canvas => new Pen(canvas)
        .Patch(Ridge(top: 70, swing: 62, stride: 125, seed: 5), new Ink(0x8FD3D8, 0xA9E3D2))
        .Patch(Ridge(top: 112, swing: 26, stride: 160, seed: 2), new Ink(0x7ACB7A, 0x5DB865)));

    public static readonly Sprite Ground = new(GroundSize.X, GroundSize.Y, canvas =>
    {
        var pen = new Pen(canvas);
        pen.Patch(Ridge(top: 10, swing: 5, stride: 100, seed: 1), new Ink(0x86D94E, 0x2F9A3E));
        uint[] strata = [0xB97A45, 0x9C6038, 0x7C4A33, 0x5C3A33, 0x43303A];
        for (int i = 0; i < strata.Length; i++)
        {
            // Each layer reaches the bottom and covers the one before it below its own crest; the
            // tops run 46, 154, 262, 370, 478.
            pen.Fill(Ridge(top: 46 + 108 * i, swing: 8 + 3 * i, stride: 50 + 20 * i, seed: 10 + i), strata[i]);
        }

        Bury(pen);
    });

    private static string Ridge(float top, float swing, int stride, int seed)
    {
        var random = new RandomSource(seed);
        // The count carries the crest past the right edge: a stride of 160 gives 14 points, the
        // last at x 2080. Even points dip below top, odd ones rise above it.
        IEnumerable<string> crest = Enumerable.Range(0, (int)GroundSize.X / stride + 2)
            .Select(i => Invariant($"L{i * stride} {top + (i % 2 == 0 ? swing : -swing) * random.Range(0.2f, 1)}"));
        return Invariant($"M0 {GroundSize.Y} {string.Join(' ', crest)} V{GroundSize.Y}Z");
    }

    // One find to a cell of a grid, so that none overlap. The cells behind the progress bar stay empty.
    private static void Bury(Pen pen)
    {
        var random = new RandomSource(4);
        Ink[] gems = [Ink.Sky, Ink.Gold, Ink.Leaf, Ink.Violet, Ink.Red];
        for (int row = 0; row < 5; row++)
        {
            for (int column = 0; column < 16; column++)
            {
                // Drawn before the skip, so an empty cell still uses up two random numbers;
                // swapping the lines would rearrange the later finds.
                float x = 125 * column + 12 + random.Range(-28f, 28), y = 55 + 112 * row + random.Range(-18f, 22);
                if (row < 2 && column is >= 6 and <= 9) continue;
                Ink gem = gems[random.Range(0, gems.Length)];
                Action<Pen> find = (column + 2 * row) % 3 == 0 ? shape => Gem(shape, gem) : Pebble;
                pen.Posed(find, random.Range(-35f, 35), random.Range(0.42f, 0.62f), x, y);
            }
        }
    }

    private static void Gem(Pen pen, Ink ink) => pen
        .Solid("M28 20 H72 L92 42 L50 88 L8 42Z", ink, rounding: 1)
        .Fill("M28 20 H72 L64 42 H36Z", alpha: 0.5f)
        .Fill("M8 42 H36 L50 88Z", alpha: 0.25f)
        .Fill("M64 42 H92 L50 88Z", 0x241C38, 0.2f);

    private static void Pebble(Pen pen) => pen.Fill("M22 44 L42 28 L72 32 L82 56 L62 72 L30 68Z", 0x241C38, 0.2f);
}
