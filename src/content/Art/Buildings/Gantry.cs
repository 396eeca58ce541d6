using static Content.Furniture;
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>The timber frame over a square pit and the planks around it. The origin is the pit's centre at ground level.</summary>
public static class Gantry
{
    /// <summary>The height of the middle of the beams, and of the net.</summary>
    public const float Height = 4.6f;

    public const float PostWidth = 0.36f;

    /// <summary>How far the middle of a post stands outside the pit, along both x and z.</summary>
    public const float PostMargin = 0.5f;

    private const float RimWidth = 0.8f, RimTop = 0.025f, NetSpacing = 2.1f;

    /// <summary>Between the rim and the pit, which keeps the planks' edge from flickering against a cut wall.</summary>
    private const float RimGap = 0.015f;

    /// <summary>How far below the beam a brace meets its post, how far in from the post a lantern hangs, and how tall it is.</summary>
    private const float BraceDrop = 1.2f, LanternInset = 0.55f, LanternHeight = 0.55f;

    public static SceneObject Create(float pitWidth)
    {
        float reach = pitWidth / 2 + PostMargin;
        return Side(reach).Around(4).ToObject("Gantry").WithChildren(
            Net(reach).ToObject("Net", ShadowCasting.Off),
            Trimmings(reach).Around(4).ToObject("Bunting", ShadowCasting.Off),
            Rim(pitWidth).Around(4).ToObject("Rim", ShadowCasting.Off));
    }

    private static Shape Side(float reach) => Group(
        Group(
            Post(Wood, PostWidth, Height + 0.55f),
            Cone(Red, 0.34f, 0.26f, 4).At(0, Height + 0.55f, 0),
            TaperedBox(Granite, (0.62f, 0.62f), (0.5f, 0.5f), 0.4f),
            Box(DarkSteel, PostWidth + 0.03f, 0.1f, PostWidth + 0.03f).At(0, Height - 1.3f, 0),
            Repeat(3, i => Torus(Hemp, 0.24f, 0.04f, 8).At(0, Height - 0.22f - 0.065f * i, 0))).At(reach, 0, reach),
        ChamferedBox(Wood, 2 * reach + 1, 0.3f, 0.26f, 0.04f).At(0, Height, reach),
        Beam(DarkWood, new(reach, Height - BraceDrop, reach), new(reach - BraceDrop, Height, reach), 0.17f).Paired()).Varied().Bright();

    // Each lantern hangs from a brace beside a post: at the start the far two show beside the far posts, and the near two are
    // out of view, rather than behind the HUD's top corners.
    private static Shape Trimmings(float reach)
    {
        Vector3 underBrace = new(reach - LanternInset, Height - BraceDrop + LanternInset, reach), chain = new(0, 0.14f, 0);
        return Group(
            Bunting(new(0, Height - 0.15f, reach), new(reach - 1.2f, Height - 0.15f, reach), sag: 0.45f, flagSize: 0.32f).Paired(),
            Rod(DarkSteel, underBrace - chain, underBrace, 0.012f, 4),
            GearModels.LanternShape().Scaled(1.3f).At(underBrace - chain - Vector3.UnitY * LanternHeight));
    }

    private static Shape Net(float reach)
    {
        int gaps = (int)(2 * reach / NetSpacing);
        Shape ropes = Repeat(gaps - 1, i =>
            Rod(Hemp, new(-reach, Height, 0), new(reach, Height, 0), 0.018f, 4).At(0, 0, reach * (2f * (i + 1) / gaps - 1)));
        return Group(ropes, ropes.Turned(yaw: 90)).Bright();
    }

    // Each side runs on past one corner, so that four of them close the frame without overlapping. It lies on the firm ground
    // alone, so that a hole dug at the pit's edge drops straight from the planks' edge.
    private static Shape Rim(float pitWidth) => Group(
        Planks(PaleWood, pitWidth + RimWidth, RimWidth, (int)(pitWidth / 0.36f), 0.08f).At(0, RimTop, 0),
        Box(DarkWood, pitWidth + RimWidth, 0.04f, RimWidth - 0.02f).At(0, RimTop - 0.032f, 0))
            .At(RimWidth / 2, 0, (pitWidth + RimWidth) / 2 + RimGap);
}
