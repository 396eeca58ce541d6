namespace Content;

/// <summary>Builds a short sound from tones and puffs of noise, each with a soft attack and a natural decay.</summary>
public sealed class Synth(float seconds)
{
    private const float Rate = Mixer.SampleRate;
    private const float Attack = 0.004f;
    private const float Release = 0.02f;
    private const float LoudnessWindow = 0.05f;
    private const float Loudness = 0.16f;
    private const float HighestPeak = 0.65f;

    private readonly float[] samples = new float[(int)(seconds * Rate)];
    private readonly RandomSource random = new(7);

    /// <summary>The frequency of a note, in semitones above the C in the middle of a piano.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    /// <summary>A sine that glides from one pitch to another while it dies away.</summary>
    public Synth Tone(float at, float length, float fromHz, float toHz, float gain = 1)
    {
        float phase = 0;
        return Add(at, length, Attack, gain, progress => MathF.Sin(phase += MathF.Tau * Glide(fromHz, toHz, progress) / Rate));
    }

    /// <summary>A struck note, whose overtones fade first.</summary>
    public Synth Chime(float at, float length, float hz, float gain = 1) =>
        Tone(at, length, hz, hz, gain).Tone(at, length * 0.6f, hz * 2, hz * 2, gain * 0.35f).Tone(at, length * 0.3f, hz * 4, hz * 4, gain * 0.12f);

    /// <summary>Chimes one after another.</summary>
    public Synth Melody(float at, float step, float length, params int[] notes) =>
        notes.Index().Aggregate(this, (synth, note) => synth.Chime(at + note.Index * step, length, Note(note.Item)));

    /// <summary>Noise in a band that glides from one pitch to another.</summary>
    public Synth Puff(float at, float length, float fromHz, float toHz, float gain = 1, float attack = Attack)
    {
        float low = 0, band = 0;
        return Add(at, length, attack, gain, progress =>
        {
            float tuning = 2 * MathF.Sin(MathF.PI * Glide(fromHz, toHz, progress) / Rate);
            low += tuning * band;
            band += tuning * (random.Range(-1f, 1f) - low - band);

            // A low band is narrow and passes little of the noise.
            return band / MathF.Sqrt(tuning);
        });
    }

    /// <summary>Scales the sound so that its loudest moment is as loud as every other sound's, times a level.</summary>
    public AudioClip ToClip(float level = 1)
    {
        float loudest = samples.Chunk((int)(LoudnessWindow * Rate)).Max(window => MathF.Sqrt(window.Average(sample => sample * sample)));
        float gain = MathF.Min(level * Loudness / loudest, HighestPeak / samples.Max(MathF.Abs));
        return new AudioClip([.. samples.Select((sample, i) => sample * gain * MathF.Min((samples.Length - 1 - i) / (Release * Rate), 1))]);
    }

    private static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private Synth Add(float at, float length, float attack, float gain, Func<float, float> wave)
    {
        int first = (int)(at * Rate), count = (int)(length * Rate);
        for (int i = 0; i < count && first + i < samples.Length; i++)
        {
            float progress = (float)i / count;
            samples[first + i] += gain * wave(progress) * MathF.Min(i / (attack * Rate), 1) * (1 - progress) * MathF.Exp(-3 * progress);
        }

        return this;
    }
}
