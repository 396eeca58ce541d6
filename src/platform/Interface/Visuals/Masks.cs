namespace Platform;

/// <summary>Fades everything on and below its object.</summary>
public sealed class GroupOpacity : Behaviour
{
    public float Opacity { get; set; } = 1;
}

/// <summary>Whatever lies on or below its object shows, and catches touches, only inside its rectangle.</summary>
public class ClipMask : InterfaceBehaviour;

/// <summary>Cuts its rectangle out of the images of its root canvas that are <see cref="Image.CutByHoles"/>.</summary>
public sealed class HoleMask : InterfaceBehaviour
{
    /// <summary>The corner radius that turns a square into a circle.</summary>
    public const float Round = float.MaxValue;

    private static readonly List<HoleMask> running = [];

    public float CornerRadius { get; set; }

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    internal static void Collect(Canvas root, List<Hole> holes)
    {
        foreach (HoleMask mask in running)
        {
            if (mask.Object.FindInParents<Canvas>()?.Root != root) continue;
            Rect area = ScreenPoints.BoundsOf(mask.RectTransform);
            if (area.Width <= 0 || area.Height <= 0) continue;
            float radius = mask.CornerRadius * (area.Width / mask.RectTransform.Rect.Width);
            holes.Add(new Hole(area, MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2)));
        }
    }
}

/// <summary>A rounded rectangle in screen pixels.</summary>
public readonly record struct Hole(Rect Area, float Radius)
{
    public bool Contains(Vector2 point) =>
        Vector2.Max(Vector2.Abs(point - Area.Center) - Area.Size / 2 + new Vector2(Radius), Vector2.Zero).Length() <= Radius;
}
