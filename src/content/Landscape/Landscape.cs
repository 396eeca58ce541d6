namespace Content;

/// <summary>Everything around the pit: light, firm ground, the boundary, scenery and foliage.</summary>
public static class Landscape
{
    private const float WallHeight = 40;

    // Loading a level again shares the meshes of its first load, on the GPU as well.
    private static readonly Dictionary<(Theme, float), Template> built = [];

    /// <summary>The surroundings of a pit that spans 0 to its width in x and z.</summary>
    public static SceneObject Build(Theme theme, float pitWidth)
    {
        if (!built.TryGetValue((theme, pitWidth), out Template? template))
            built[(theme, pitWidth)] = template = new Template(Describe(theme, pitWidth));
        return template.Copy();
    }

    private static SceneObject Describe(Theme theme, float pitWidth)
    {
        var site = new Site(pitWidth);
        var land = new Land(theme, site);
        var scenery = new Scenery(site, land);
        theme.Dress(scenery);
        return new SceneObject("Environment").Posed(new(pitWidth / 2, 0, pitWidth / 2)).With(theme.Sky.Atmosphere()).WithChildren(
        [
            theme.Sky.Sun(),
            theme.Sky.Clouds(),
            .. Enumerable.Range(0, 4).Select(side => Colliders(pitWidth).Posed(Vector3.Zero, new(0, 90 * side, 0))),
            land.ToObject(),
            scenery.ToObject(),
            Foliage.Paint(theme.Plantings(), site, land, scenery),
        ]);
    }

    // Each floor runs on past one corner, so that four of them close the frame without overlapping.
    private static SceneObject Colliders(float pitWidth)
    {
        const float Floor = Site.YardWidth + 1;
        return new SceneObject("Side").WithChildren(
            Authoring.Block(LayerC.GroundLayer, new(Floor / 2, -0.5f, (pitWidth + Floor) / 2), new(pitWidth + Floor, 1, Floor)),
            Authoring.Block(LayerC.DefaultLayer, new(0, WallHeight / 2, pitWidth / 2 + Floor - 0.5f),
                new(pitWidth + 2 * Floor, WallHeight, 1)));
    }
}
