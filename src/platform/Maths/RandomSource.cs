namespace Platform;

/// <summary>Uniform random draws that repeat for a seed.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The source of the running game. Replace it to make a run repeatable.</summary>
    public static RandomSource Shared { get; set; } = new(Random.Shared.Next());

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public int Range(int min, int max) => random.Next(min, max);

    public Vector3 Direction()
    {
        float y = Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        float radius = MathF.Sqrt(1 - y * y);
        return new Vector3(radius * cos, y, radius * sin);
    }

    public Quaternion Rotation()
    {
        float split = random.NextSingle();
        float a = MathF.Sqrt(1 - split), b = MathF.Sqrt(split);
        (float sinA, float cosA) = MathF.SinCos(Range(0, MathF.Tau));
        (float sinB, float cosB) = MathF.SinCos(Range(0, MathF.Tau));
        return new Quaternion(a * sinA, a * cosA, b * sinB, b * cosB);
    }
}
