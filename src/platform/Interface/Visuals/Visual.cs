namespace Platform;

/// <summary>Something that a canvas shows in its object's rectangle.</summary>
public abstract class Visual : InterfaceBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches on the rectangle stop here, however transparent it is.</summary>
    public bool CatchesTouches { get; set; }

    internal abstract void Draw(QuadList list, in Placement placement, Rect area, Color tint, float canvasScale);
}
