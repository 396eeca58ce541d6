namespace Platform;

/// <summary>A tinted sprite, or without one a plain rectangle. It catches touches unless told otherwise.</summary>
public sealed class Image : Visual
{
    private PaintedSize paintedSize;

    public Image() => CatchesTouches = true;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value) paintedSize = default;
            field = value;
        }
    }

    /// <summary>The fraction that is shown, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = Scalars.Clamp01(value);
    } = 1;

    /// <summary>Whether the sprite keeps its proportions, centred in the rectangle.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Whether every <see cref="HoleMask"/> of the same root canvas lets sight and touches through.</summary>
    public bool CutByHoles { get; set; }

    internal override void Draw(QuadList list, in Placement placement, Rect area, Color tint, float canvasScale)
    {
        if (Sprite is null)
        {
            list.Add(placement, area with { Size = area.Size * new Vector2(FillAmount, 1) }, null, default, Color * tint);
            return;
        }

        if (KeepAspect)
        {
            Vector2 size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        Vector2 pixels = paintedSize.Follow(SpritePainter.ShownSize(Sprite, area.Size), placement, canvasScale);
        SpritePainter.Draw(list, placement, area, Sprite, pixels, Color * tint, FillAmount);
    }
}
