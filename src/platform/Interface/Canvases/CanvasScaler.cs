namespace Platform;

public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

/// <summary>Scales the root canvas on the same object, so that a layout made for one resolution suits the screen.</summary>
[ExecutionOrder(-2000)]
public sealed class CanvasScaler : Behaviour
{
    public Vector2 ReferenceResolution { get; set; } = new(1280, 720);

    public ScreenMatchMode MatchMode { get; set; }

    /// <summary>From 0, where the width decides the scale, to 1, where the height does.</summary>
    public float Match { get; set; } = 0.5f;

    public float ScaleFor(Vector2 screenSize)
    {
        Vector2 ratio = screenSize / ReferenceResolution;
        return MatchMode switch
        {
            ScreenMatchMode.MatchWidthOrHeight =>
                float.Exp2(float.Lerp(MathF.Log2(ratio.X), MathF.Log2(ratio.Y), Scalars.Clamp01(Match))),
            ScreenMatchMode.Expand => MathF.Min(ratio.X, ratio.Y),
            ScreenMatchMode.Shrink => MathF.Max(ratio.X, ratio.Y),
            _ => 0,
        };
    }

    protected override void OnEnabled() => Object.Find<Canvas>()?.Fit();
}
