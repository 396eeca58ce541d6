/*
 * Describes each sound as a recipe for Synth and wraps it in a template through Effect, which adds
 * the audio source and the lifetime. A Synth's length must cover the end of its last part, because
 * Synth drops whatever runs past it.
 */
using Vorel.Sound;
using static Content.Synth;

namespace Content;

/// <summary>The sound effects, as templates that remove themselves when they have played.</summary>
public static class Sounds
{
    public static readonly Template Dig = Effect(pitchSpread: 0.14f, () => new Synth(0.3f)
        .Tone(0, 0.14f, 170, 60).Puff(0, 0.16f, 2400, 700, 0.8f).Puff(0.07f, 0.1f, 1500, 900, 0.3f).Puff(0.15f, 0.12f, 3000, 1800, 0.15f)
        .ToClip());

    public static readonly Template PickUp = Effect(pitchSpread: 0.04f, () => new Synth(0.36f).Melody(0, 0.07f, 0.28f, 19, 24).ToClip(0.8f));

    public static readonly Template Full = Effect(() => new Synth(0.36f).Melody(0, 0.12f, 0.22f, -3, -8).ToClip());

    /// <summary>
    /// The sixth note starts at 0.425 and lasts 0.8, ending at 1.225, within the 1.3 seconds.
    /// </summary>
    public static readonly Template Artifact = Effect(() => new Synth(1.3f)
        .Melody(0, 0.085f, 0.8f, 12, 16, 19, 24, 28, 31).Chime(0, 1.2f, Note(0), 0.6f).ToClip());

    public static readonly Template Hook = Effect(pitchSpread: 0.06f, () => new Synth(0.36f)
        .Puff(0, 0.24f, 700, 4200, attack: 0.05f).Tone(0, 0.18f, 260, 820, 0.3f).Chime(0.15f, 0.18f, 1480, 0.35f).ToClip(0.9f));

    public static readonly Template Throw = Effect(pitchSpread: 0.08f, () => new Synth(0.7f)
        .Puff(0, 0.3f, 1300, 400, attack: 0.08f).Puff(0.1f, 0.6f, 5200, 4600, 0.15f, attack: 0.1f).ToClip(0.8f));

    /// <summary>
    /// The level of 1.4 asks for more loudness, but ToClip still holds the peaks to its limit.
    /// </summary>
    public static readonly Template Blast = Effect(pitchSpread: 0.08f, () => new Synth(1.4f)
        .Tone(0, 0.6f, 120, 32).Puff(0, 0.3f, 2600, 400, 0.7f).Puff(0, 1.4f, 420, 70).Puff(0.35f, 0.7f, 1800, 900, 0.08f, attack: 0.1f)
        .ToClip(1.4f));

    /// <summary>
    /// The second tone is a quarter as strong and starts while the first is fading, like an echo.
    /// </summary>
    public static readonly Template RadarPing = Effect(() => new Synth(0.34f)
        .Tone(0, 0.22f, 1175, 1160).Tone(0.11f, 0.22f, 1175, 1160, 0.25f).ToClip(0.7f));

    public static readonly Template CriticalEnergy = Effect(() => new Synth(0.7f).Melody(0, 0.15f, 0.22f, 14, 8, 14, 8).ToClip());

    public static readonly Template Button = Effect(() => new Synth(0.1f).Tone(0, 0.09f, 520, 900).Puff(0, 0.02f, 3000, 2000, 0.2f).ToClip(0.7f));

    /// <summary>
    /// The second melody's step is only 0.02, so its five notes sound almost as one chord.
    /// </summary>
    public static readonly Template Complete = Effect(() => new Synth(1.9f)
        .Melody(0, 0.12f, 0.4f, 7, 12, 16, 19, 16).Melody(0.66f, 0.02f, 1.15f, 0, 12, 16, 19, 24).ToClip(1.2f));

    public static readonly Template Fail = Effect(() => new Synth(1.4f).Melody(0, 0.2f, 0.45f, 7, 4, 1).Melody(0.6f, 0.01f, 0.75f, -12, 0).ToClip());

    /// <summary>
    /// With no spread the pitch is the same at each playing.
    /// </summary>
    private static Template Effect(Func<AudioClip> synthesize) => Effect(0, synthesize);

    /// <summary>
    /// The spread has to stay below 1, as the lifetime is divided by 1 minus it.
    /// </summary>
    private static Template Effect(float pitchSpread, Func<AudioClip> synthesize) => new(() =>
    {
        AudioClip clip = synthesize();
        var source = new AudioSource { Clip = clip, PitchSpread = pitchSpread };
        // A lowered pitch plays for longer, so the lifetime allows for the slowest case: 0.7
        // seconds with a spread of 0.08 take up to 0.76. The extra frame keeps the end from being
        // cut off.
        return new SceneObject("Sound")
            .With(source)
            .AsEntity(new AudioSourceSerialized { component = new() { audioSource = source } })
            .Lasting(clip.Seconds / (1 - pitchSpread) + Clock.LongestFrame);
    });
}
