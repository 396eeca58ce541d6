/*
 * Holds each sound of the game to common limits for loudness, offset and soft edges. The samples
 * behind the public fields of Sounds are read once by reflection into a static table, whose keys
 * also feed the theory, so a new field is tested without a change here. Loudness is judged against
 * the middle of the whole set, so one changed clip can shift the limits for the others.
 */
namespace Game.Tests;

public sealed class SoundTests
{
    private const int Millisecond = Mixer.SampleRate / 1000;

    private static readonly Dictionary<string, float[]> Clips = typeof(Sounds).GetFields()
        .ToDictionary(field => field.Name, field => ((Template)field.GetValue(null)!).Root.Get<AudioSource>().Clip!.Samples);

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_is_level_with_the_others_and_neither_clicks_nor_clips(string name)
    {
        float[] samples = Clips[name];
        // With an even count this takes the upper of the two middle values: of four clips, index 2
        // is the third quietest.
        float typical = Clips.Values.Select(Decibels).Order().ElementAt(Clips.Count / 2);
        Assert.InRange(Decibels(samples), typical - 7, typical + 4);
        Assert.InRange(Peak(samples), 0.05f, 0.8f);
        Assert.InRange(samples.Average(), -0.005f, 0.005f);

        // It swells from silence and dies into it, and nothing in between jumps far more than the waves around it do.
        Assert.InRange(Peak(samples[..(Millisecond / 4)]), 0, 0.1f * Peak(samples));
        Assert.InRange(Peak(samples[^Millisecond..]), 0, 0.002f);
        float[] steps = [.. samples.Zip(samples.Skip(1), (before, after) => after - before)];
        // The limit follows the typical step within each 5 ms, and the 0.002 keeps near silence
        // from failing on tiny steps.
        Assert.All(steps.Chunk(5 * Millisecond), moment => Assert.InRange(Peak(moment), 0, 0.002f + 8 * Rms(moment)));
    }

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static float Rms(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// The loudest 50 ms window counts, so a long quiet tail doesn't lower the result; an RMS of
    /// 0.1 gives -20 dB.
    /// </summary>
    private static float Decibels(float[] samples) => 20 * MathF.Log10(samples.Chunk(50 * Millisecond).Max(Rms));
}
