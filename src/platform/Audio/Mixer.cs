using System.Threading;

namespace Platform;

/// <summary>Sums the playing sources into one channel, which the host pulls from its sound thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    private const float Knee = 0.7f;

    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];

    /// <summary>Raised by <see cref="ResetOutput"/>, for the host to open its sound device anew.</summary>
    public static event Action? OutputResetRequested;

    public static float MasterVolume { get; set; } = 1;

    public static void ResetOutput() => OutputResetRequested?.Invoke();

    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (Voice voice in voices) voice.AddTo(output);
            voices.RemoveAll(voice => voice.Ended);
        }

        foreach (ref float sample in output) sample = Limit(sample * MasterVolume);
    }

    internal static void Add(Voice voice)
    {
        lock (gate) voices.Add(voice);
    }

    internal static void Remove(Voice voice)
    {
        lock (gate) voices.Remove(voice);
    }

    // Peaks of sounds that fall together bend towards 1 instead of clipping.
    private static float Limit(float sample) => MathF.Abs(sample) is > Knee and var level
        ? MathF.CopySign(Knee + (0.98f - Knee) * MathF.Tanh((level - Knee) / (0.98f - Knee)), sample)
        : sample;

    [OnStartup(StartupPhase.Registration)]
    private static void Reset() => MasterVolume = 1;
}

internal sealed class Voice(float[] samples, float volume, float pitch)
{
    private readonly float pitch = MathF.Max(pitch, 0);
    private double position;

    public bool Paused { get; set; }

    public bool Ended => position >= samples.Length - 1;

    public void AddTo(Span<float> output)
    {
        for (int i = 0; i < output.Length && !Paused && !Ended; i++, position += pitch)
        {
            int index = (int)position;
            output[i] += volume * float.Lerp(samples[index], samples[index + 1], (float)(position - index));
        }
    }
}
