namespace Vorel.DevelopmentUI;

public readonly record struct FPSSample(int nFrames, int meanFPS, int minFPS, int maxFPS, int medianFPS);

/// <summary>Turns the durations of the latest frames into frame rates, without allocating.</summary>
public sealed class FPSSampler(int bufferSize, int defaultFPS, float minAllowedDeltaTime, float maxAllowedDeltaTime)
{
    private readonly RingBuffer<double> deltaTimes = new(bufferSize);
    private readonly double[] medianFPSCalculationBuffer = new double[bufferSize];

    public void Update(float deltaTime) => deltaTimes.Add(Math.Clamp(deltaTime, minAllowedDeltaTime, maxAllowedDeltaTime));

    /// <summary>The rates of the oldest frames held, at most that many. The mean is total frames over total time.</summary>
    public FPSSample Sample(int nFrames)
    {
        int count = Math.Min(nFrames, deltaTimes.Count);
        if (count <= 0) return new FPSSample(0, defaultFPS, defaultFPS, defaultFPS, defaultFPS);

        Span<double> times = medianFPSCalculationBuffer.AsSpan(0, count);
        double sum = 0;
        for (int i = 0; i < count; i++) sum += times[i] = deltaTimes[i];
        times.Sort();
        return new FPSSample(count, Rate(sum / count), Rate(times[^1]), Rate(times[0]), Rate(times[count / 2]));
    }

    private static int Rate(double frameTime) => (int)Math.Round(1 / frameTime);
}
