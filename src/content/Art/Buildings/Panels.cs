/*
 * Covers a rectangle with whole cells, as triangles of rock in Crag or as bevelled blocks in
 * Masonry. The cell count is rounded down and the cells stretched to fit, so the surface has
 * exactly the size asked for. Irregularity comes from Noise.Hash of cell indices or face centres.
 */
using static Content.Solids;

namespace Content;

/// <summary>Surfaces for floors, walls and ceilings. Each is centred on the origin, faces up and rises from height 0.</summary>
public static class Panels
{
    /// <summary>Faceted rock whose edges are straight and at height 0.</summary>
    public static Shape Crag(Color color, float width, float depth, float bumps, float facetSize = 0.7f)
    {
        // A width of 4 with facets of 0.7 gives 5 columns of 0.8. The minimum of 1 keeps Corner
        // from dividing by zero on a narrow strip.
        int columns = Math.Max(1, (int)(width / facetSize)), rows = Math.Max(1, (int)(depth / facetSize));
        return Repeat(columns * rows, index =>
        {
            (int j, int i) = Math.DivRem(index, columns);
            // Both triangles run in the same turning direction, which makes them face up.
            return Group(Polygon(color, Corner(i, j), Corner(i, j + 1), Corner(i + 1, j + 1)),
                Polygon(color, Corner(i, j), Corner(i + 1, j + 1), Corner(i + 1, j)));
        }).Painted(face => color.Shaded(0.9f + 0.2f * Noise.Hash(face.Centre, 1)));

        // Neighbouring cells ask for the same corner separately, so the result must depend on i
        // and j alone, or cracks would open.
        Vector3 Corner(int i, int j)
        {
            bool edge = i == 0 || j == 0 || i == columns || j == rows;
            Vector3 stray = edge ? Vector3.Zero
                : new(0.5f * Noise.Hash(i, j, 1) - 0.25f, Noise.Hash(i, j, rows), 0.5f * Noise.Hash(i, j, 2) - 0.25f);
            return new Vector3(width * ((i + stray.X) / columns - 0.5f), bumps * stray.Y, depth * ((j + stray.Z) / rows - 0.5f));
        }
    }

    /// <summary>Staggered rows of bevelled blocks, 0.025 m high.</summary>
    public static Shape Masonry(Color color, float width, float depth, Vector2 block)
    {
        int columns = Math.Max(1, (int)(width / block.X)), rows = Math.Max(1, (int)(depth / block.Y));
        // Odd rows get one block more, because they begin and end with a half.
        return Repeat(rows, row => Repeat(columns + row % 2, column =>
        {
            // With 6 columns, an odd row's first block is clipped from -0.5..0.5 to 0..0.5, and
            // its last to 5.5..6.
            float start = column - row % 2 / 2f, left = Math.Max(start, 0) / columns, right = Math.Min(start + 1, columns) / columns;
            float across = width * (right - left), along = depth / rows;
            Color stone = color.Shaded(0.9f + 0.18f * Noise.Hash(column, row, rows));
            // Keeps the top and the sloping sides and drops the base. The sides rise 0.025 over
            // 0.025, so their normals' Y is about 0.71 and they get the darker shade.
            return new Shape(TaperedBox(stone, (across, along), (across - 0.05f, along - 0.05f), 0.025f)
                .Faces.Where(face => face.Normal.Y > 0))
                .Painted(face => face.Normal.Y > 0.9f ? stone : stone.Shaded(0.72f))
                .At(width * ((left + right) / 2 - 0.5f), 0, along * (row + 0.5f) - depth / 2);
        }));
    }
}
