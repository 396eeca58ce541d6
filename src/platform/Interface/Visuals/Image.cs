namespace Platform;

/// <summary>A tinted sprite, or without one a plain rectangle. It catches touches unless told otherwise.</summary>
public sealed class Image : Visual
{
    public Image() => CatchesTouches = true;

    public Sprite? Sprite { get; set; }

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
}
