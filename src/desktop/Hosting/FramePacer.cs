namespace Desktop;

/// <summary>Measures frames and keeps them to a rate by sleeping.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong frameStart;
    private ulong deadline;

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        ulong previous = frameStart;
        frameStart = SDL_GetTicksNS();
        return (float)(frameStart - previous) / Second;
    }

    public void Sleep(int framesPerSecond)
    {
        // Counting from the last deadline makes up for oversleeping; a late frame is not made up for.
        ulong now = SDL_GetTicksNS();
        deadline = Math.Max(deadline + Second / (ulong)framesPerSecond, now);
        if (deadline > now) SDL_DelayNS(deadline - now);
    }
}
