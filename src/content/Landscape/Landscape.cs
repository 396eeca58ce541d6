using static Content.Solids;

namespace Content;

/// <summary>Everything around the pit: light, firm ground and the boundary.</summary>
public static class Landscape
{
    private const float Yard = 9;

    public static SceneObject Build(Theme theme, float pitWidth) => new SceneObject("Environment").With(new Atmosphere()).WithChildren(
    [
        new SceneObject("Sun").Posed(Vector3.Zero, new(50, 60, 0)).With(new Light { Shadows = LightShadows.Hard }),
        .. Enumerable.Range(0, 4).Select(side => Side(theme, pitWidth).Posed(new(pitWidth / 2, 0, pitWidth / 2), new(0, side * 90, 0))),
    ]);

    private static SceneObject Side(Theme theme, float pitWidth)
    {
        Vector3 centre = new(Yard / 2, -0.5f, (pitWidth + Yard) / 2), size = new(pitWidth + Yard, 1, Yard);
        return Box(theme.Surface.ClodColor, size.X, 0.01f, size.Z).At(centre with { Y = -0.005f }).ToObject("Ground").WithChildren(
            Authoring.Block(LayerC.GroundLayer, centre, size),
            Authoring.Block(LayerC.DefaultLayer, new(0, 20, pitWidth / 2 + Yard + 0.5f), new(pitWidth + 2 * Yard, 40, 1)));
    }
}
