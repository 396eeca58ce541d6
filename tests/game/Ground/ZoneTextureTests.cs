/*
 * Paints zones as columns of a texture two rows high and compares the pixels, turned into letters,
 * with the expected row. Yellow and cyan are the borders, each the sum of the colours beside it.
 */
namespace Game.Tests;

public sealed class ZoneTextureTests
{
    private static readonly Dictionary<Color, char> Letters = new()
    {
        [new(1, 0, 0)] = 'r',
        [new(0, 1, 0)] = 'g',
        [new(0, 0, 1)] = 'b',
        [new(1, 1, 0)] = 'Y',
        [new(0, 1, 1)] = 'C',
    };

    /// <summary>
    /// A zone of 0.1 still gets a column, neighbours of the same colour get no border, and when
    /// equal zones don't divide the width the last one takes the columns left over.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f, 3, 5 }, new[] { 1, 2, 3 }, true, "rrrrrrYggggggggggCbbbbbbbbbbbbbbbb")]
    [InlineData(new[] { 0.1f, 5, 5 }, new[] { 1, 2, 2 }, true, "rYgggggggggggggggggggggggggggggggg")]
    [InlineData(new[] { 99, 0.5f, 0.5f }, new[] { 1, 2, 3 }, true, "rrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrrY")]
    [InlineData(new[] { 10f, 10, 10 }, new[] { 1, 2, 3 }, false, "rrrrrrrrrrggggggggggbbbbbbbbbbbb")]
    public void Zones_share_the_columns_and_never_run_past_the_width(float[] depths, int[] layers, bool borders, string row)
    {
        Texture texture = ZoneTexture.Paint([.. depths.Zip(layers.Select(ZoneTexture.ColorOf))], row.Length, borders);
        Assert.Equal(row + row, string.Concat(texture.Pixels.Select(pixel => Letters[Color.FromRgba(pixel)])));
    }
}
