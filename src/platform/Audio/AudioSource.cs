namespace Platform;

/// <summary>One channel of samples from -1 to 1, at <see cref="Mixer.SampleRate"/>.</summary>
public sealed class AudioClip(float[] samples) : Asset
{
    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Mixer.SampleRate;
}

/// <summary>Plays a clip when told to, and falls silent when disabled or destroyed.</summary>
public sealed class AudioSource : Behaviour
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Volume and pitch count from the next <see cref="Play"/>.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Each play strays from the pitch by up to this fraction, so that repeats don't tire the ear.</summary>
    public float PitchSpread { get; set; }

    public bool IsPlaying => voice is { Paused: false, Ended: false };

    public void Play()
    {
        Stop();
        if (Clip is null) return;
        voice = new Voice(Clip.Samples, Volume, Pitch * (1 + RandomSource.Shared.Range(-PitchSpread, PitchSpread)));
        Mixer.Add(voice);
    }

    public void Pause() => voice?.Paused = true;

    public void Resume() => voice?.Paused = false;

    public void Stop()
    {
        if (voice is not null) Mixer.Remove(voice);
        voice = null;
    }

    protected override void OnDisabled() => Stop();
}
