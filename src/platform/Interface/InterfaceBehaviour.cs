namespace Platform;

/// <summary>A behaviour that takes up its object's rectangle.</summary>
public abstract class InterfaceBehaviour : Behaviour
{
    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"The {GetType().Name} of \"{Object.Name}\" needs a rect transform.");
}

/// <summary>Distances inward from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Vector2 Low => new(Left, Bottom);

    public Vector2 High => new(Right, Top);

    public Vector2 Total => Low + High;

    public Rect Shrink(Rect rect) => new(rect.Min + Low, rect.Size - Total);
}

public enum Alignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

public static class Alignments
{
    /// <summary>The aligned point of a rectangle, as a fraction of it from the bottom left.</summary>
    public static Vector2 Fraction(this Alignment alignment) => new((int)alignment % 3 / 2f, 1 - (int)alignment / 3 / 2f);
}
