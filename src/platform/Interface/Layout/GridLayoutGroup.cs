/*
 * Sets the items out in equal cells, once the width has decided the columns and the columns the
 * rows.
 */
namespace Platform;

/// <summary>Equal cells in rows from the top left, as many to a row as fit.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    private protected override void PlaceItems()
    {
        const float RoundingSlack = 0.01f;
        Vector2 pitch = CellSize + Spacing;
        // The last column needs no spacing after it: 320 wide with cells of 100 and spacing of 10
        // gives 330 / 110, three columns.
        int columns = Math.Max(1, Math.Min(Items.Count, (int)((Inside.Width + Spacing.X + RoundingSlack) / pitch.X)));
        int rows = (Items.Count + columns - 1) / columns;
        Vector2 block = Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero);
        FitAlong(axis: 1, block.Y);

        // Inside is read again here because FitAlong may have changed the height.
        Vector2 corner = Inside.Min + (Inside.Size - block) * Alignment.Fraction();
        for (int i = 0; i < Items.Count; i++)
        {
            Place(Items[i], new Rect(corner + new Vector2(i % columns, rows - 1 - i / columns) * pitch, CellSize));
        }
    }
}
