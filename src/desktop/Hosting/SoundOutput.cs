/*
 * Opens a mono float stream on the default playback device and lets SDL pull samples from the
 * mixer through Feed. The constructor opens it, and each reset that the mixer requests closes and
 * reopens it. If opening fails, one warning is logged and the game runs on, with another attempt
 * at the next reset.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Feeds the mixer's output to the default sound device. Without a device the game plays on in silence.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// Counted in samples, not bytes.
    /// </summary>
    private const int BlockLength = 512;

    private SDL_AudioStream* stream;
    private bool warned;

    public SoundOutput()
    {
        SilenceAlsa();
        Open();
        Mixer.OutputResetRequested += Open;
    }

    public void Dispose()
    {
        // Unsubscribing first keeps a late reset from opening a new stream after the last Close.
        Mixer.OutputResetRequested -= Open;
        Close();
    }

    private void Open()
    {
        Close();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        // A reset finds the audio subsystem already running and must not initialize it again.
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream)) return;

        if (!warned) Log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        warned = true;
    }

    private void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    // Without a sound card ALSA prints a page of its own before our one warning.
    private static void SilenceAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    /// <summary>
    /// SDL calls this on its audio thread, so Mixer.Mix runs alongside the game's frames. A request
    /// for 4800 bytes is 1200 samples, mixed as blocks of 512, 512 and 176.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* block = stackalloc float[BlockLength];
        for (int left = bytesNeeded / sizeof(float); left > 0; left -= BlockLength)
        {
            int length = Math.Min(left, BlockLength);
            Mixer.Mix(new Span<float>(block, length));
            SDL_PutAudioStreamData(stream, (nint)block, length * sizeof(float));
        }
    }
}
