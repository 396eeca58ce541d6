/*
 * Describes particle effects as data and turns them into scene objects. The public methods pass
 * one or more ParticleStyles to Effect, which puts an emitter for each on a single object; Sparks,
 * Stars and Flash are styles shared between effects, varied by count, speed, size or colour.
 * Styles with Burst throw their particles at once, while those with PerSecond go on emitting. The
 * two largest bursts also get a child light that fades by animation.
 */
using static Content.Paints;
using static Content.Solids;

namespace Content;

/// <summary>Particle effects. A burst plays when its tree is enabled and is over within <see cref="BurstSeconds"/>.</summary>
public static class Effects
{
    /// <summary>
    /// Must exceed the longest burst particle and the longest light. The longest now is Blast's
    /// smoke at 1.9 s, so a longer Lifetime there means raising this.
    /// </summary>
    public const float BurstSeconds = 2;

    /// <summary>
    /// White, so that the soil or rubble colour comes from the style that uses it. Dig and Blast
    /// share this Model.
    /// </summary>
    private static readonly Model Chunk = new(() => Rock(Color.White, 0.5f, seed: 1));
    /// <summary>
    /// Also white, leaving the tint to the Stars style.
    /// </summary>
    private static readonly Model Star = new(() => Extrusion(Color.White, 0.15f, Outlines.Star(4, 0.6f, 0.2f)));

    /// <summary>Clods and dust, thrown along +z.</summary>
    public static SceneObject Dig(Color soil) => Effect("Dig",
        new()
        {
            Mesh = Chunk.Mesh,
            Burst = 14,
            Spread = 75,
            Radius = 0.25f,
            Lifetime = (0.45f, 0.8f),
            Speed = (1.8f, 4),
            Size = (0.08f, 0.2f),
            Color = (soil.Shaded(0.75f), soil.Shaded(1.3f)),
            EndSize = 0.2f,
            Gravity = 10,
        },
        new()
        {
            Burst = 5,
            Spread = 100,
            Radius = 0.25f,
            Lifetime = (0.4f, 0.7f),
            Speed = (0.5f, 1.4f),
            Size = (0.35f, 0.55f),
            Color = (soil with { A = 0.5f }, Color.Lerp(soil, Cream, 0.4f) with { A = 0.4f }),
            EndSize = 1.8f,
            Drag = 3,
        });

    /// <summary>
    /// A small find gets the three shared styles and no light.
    /// </summary>
    public static SceneObject PickUp() => Effect("PickUp", Sparks(16, 2.4f, Yellow), Stars(6, 2, 0.1f), Flash(0.7f, 0.2f, Lamplight));

    /// <summary>
    /// Two spark bursts differ in colour and speed, so the gold outruns the blue. The flash is
    /// wider than PickUp's but partly transparent, and the light lasts 0.9 s, as long as the
    /// longest spark.
    /// </summary>
    public static SceneObject ArtifactFound() => Effect("ArtifactFound",
        Sparks(36, 4, Yellow), Sparks(18, 3, Ice), Stars(20, 3.2f, 0.17f), Flash(1.3f, 0.25f, Lamplight with { A = 0.6f }))
            .WithChildren(FadingLight(Lamplight, 5, 0.9f));

    /// <summary>Twinkles around a find for as long as it is enabled.</summary>
    public static SceneObject Glint() => Effect("Glint", new ParticleStyle
    {
        Glows = true,
        PerSecond = 3,
        Radius = 0.38f,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.03f, 0.12f),
        Size = (0.07f, 0.13f),
        Color = (Color.White, Lamplight),
        EndSize = 0.2f,
        Gravity = -0.25f,
    });

    /// <summary>About 2.5 m in radius, and the same however it is turned.</summary>
    public static SceneObject Blast() => Effect("Blast",
        new()
        {
            Burst = 10,
            Radius = 0.9f,
            Lifetime = (1.1f, 1.9f),
            Speed = (2, 5),
            Size = (1.3f, 2),
            Color = (Color.Hex(0x5a5350, 0.7f), Color.Hex(0xa39a92, 0.6f)),
            EndSize = 1.7f,
            Gravity = -1.6f,
            Drag = 2.5f,
        },
        new()
        {
            Burst = 14,
            Radius = 0.5f,
            Lifetime = (0.35f, 0.65f),
            Speed = (4, 11),
            Size = (1.3f, 2.1f),
            Color = (Color.Hex(0xff5a14), Color.Hex(0xffc233)),
            EndSize = 0.6f,
            Gravity = -2,
            Drag = 4.5f,
        },
        new()
        {
            Mesh = Chunk.Mesh,
            Burst = 28,
            Radius = 0.5f,
            Lifetime = (0.8f, 1.4f),
            Speed = (4, 10),
            Size = (0.1f, 0.3f),
            Color = (Color.Hex(0x5e4632), Color.Hex(0xa58562)),
            EndSize = 0.3f,
            Gravity = 11,
        },
        Sparks(36, 12, Orange),
        Flash(4.5f, 0.2f, Lamplight)).WithChildren(FadingLight(Color.Hex(0xffb057), 10, 0.55f));

    /// <summary>Spits along +z without end.</summary>
    public static SceneObject FuseSparks() => Effect("Sparks", new ParticleStyle
    {
        Glows = true,
        PerSecond = 50,
        Spread = 80,
        Lifetime = (0.15f, 0.35f),
        Speed = (0.4f, 1.3f),
        Size = (0.04f, 0.09f),
        Color = (Orange, Lamplight),
        EndSize = 0.2f,
        Gravity = 1.5f,
    });

    /// <summary>Drifts up without end.</summary>
    public static SceneObject ChimneySmoke() => Effect("Smoke", new ParticleStyle
    {
        PerSecond = 2.5f,
        Radius = 0.08f,
        Lifetime = (2.2f, 3),
        Speed = (0.05f, 0.2f),
        Size = (0.4f, 0.55f),
        Color = (Color.Hex(0xffffff, 0.7f), Color.Hex(0xd8d8de, 0.6f)),
        EndSize = 2.6f,
        Gravity = -0.7f,
        Drag = 0.8f,
    });

    /// <summary>A steady point light.</summary>
    public static SceneObject Glow(Color color, float range) =>
        new SceneObject("Light").With(new Light { Kind = LightKind.Point, Color = color, Range = range });

    /// <summary>
    /// The emitters sit on one object, so enabling it starts them together. The order of the styles
    /// carries no timing.
    /// </summary>
    private static SceneObject Effect(string name, params ParticleStyle[] styles) =>
        new SceneObject(name).With([.. styles.Select(style => new ParticleEmitter(style))]);

    /// <summary>
    /// The light and the Animator share one object, so disabling the effect's tree takes both with
    /// it.
    /// </summary>
    private static SceneObject FadingLight(Color color, float range, float seconds)
    {
        // The empty path addresses the animated object itself, where the Light must be. Intensity
        // runs from 3 to 0, and the last key falls on the clip's length, so the light is out when
        // the clip ends. It isn't set to loop.
        AnimationClip fade = new AnimationClip(seconds)
            .Drive<Light>("", (light, intensity) => light.Intensity = intensity, Ease.Out, (0, 3), (seconds, 0));
        return Glow(color, range).With(new Animator().WithState("Fade", fade));
    }

    /// <summary>
    /// The speed given is the upper limit and half of it the lower: Blast passes 12 and gets 6 to
    /// 12. Drag then slows them, so they hang near the edge instead of flying on.
    /// </summary>
    private static ParticleStyle Sparks(int count, float speed, Color color) => new()
    {
        Glows = true,
        Burst = count,
        Radius = 0.15f,
        Lifetime = (0.4f, 0.9f),
        Speed = (speed / 2, speed),
        Size = (0.04f, 0.1f),
        Color = (color, Cream),
        EndSize = 0.2f,
        Gravity = 1,
        Drag = 3,
    };

    /// <summary>
    /// Sizes vary by 30 per cent either way, so 0.1 gives 0.07 to 0.13. They shrink to nothing,
    /// which hides the moment they vanish, and the negative gravity lets them float up. The colours
    /// are shaded by 1.5 to look bright, since this style doesn't set Glows.
    /// </summary>
    private static ParticleStyle Stars(int count, float speed, float size) => new()
    {
        Mesh = Star.Mesh,
        Burst = count,
        Lifetime = (0.5f, 1),
        Speed = (speed / 2, speed),
        Size = (size * 0.7f, size * 1.3f),
        Color = (Yellow.Shaded(1.5f), Lamplight.Shaded(1.5f)),
        EndSize = 0,
        Gravity = -0.8f,
        Drag = 3,
    };

    /// <summary>
    /// A single particle with no speed set. Both ends of each range are equal, so size, colour and
    /// duration are exactly those passed in, without chance.
    /// </summary>
    private static ParticleStyle Flash(float size, float seconds, Color color) => new()
    {
        Glows = true,
        Burst = 1,
        Lifetime = (seconds, seconds),
        Size = (size, size),
        Color = (color, color),
        EndSize = 1.5f,
    };
}
