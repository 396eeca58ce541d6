using System.Runtime.InteropServices;

namespace Platform;

/// <summary>How an effect throws its particles and what becomes of them. Pairs are ranges that each particle draws from.</summary>
public sealed class ParticleStyle : Asset
{
    /// <summary>A lit, tumbling mesh tinted by the colour; without one, a soft round spot that faces the camera and fades.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>Whether a spot adds light rather than covering what is behind it.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles thrown when the emitter is enabled.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Degrees by which particles stray from the emitter's forward axis; 180 is every direction.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>How far from the emitter particles may start.</summary>
    public float Radius { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    public (Color From, Color To) Color { get; init; } = (Platform.Color.White, Platform.Color.White);

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }
}

/// <summary>One particle in world space. <paramref name="Age"/> runs from 0 to 1.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, Vector3 SpinAxis, Color Color, float BirthSize, float Lifetime, float Age);

public sealed class ParticleEmitter(ParticleStyle style) : Behaviour
{
    private static readonly List<ParticleEmitter> running = [];

    private readonly List<Particle> particles = [];
    private float owed;

    public static IReadOnlyList<ParticleEmitter> Running => running;

    public ParticleStyle Style => style;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public float SizeOf(in Particle particle) => particle.BirthSize * float.Lerp(1, style.EndSize, particle.Age * particle.Age);

    protected override void OnEnabled()
    {
        running.Add(this);
        owed = style.Burst;
    }

    protected override void OnDisabled()
    {
        running.Remove(this);
        particles.Clear();
    }

    protected override void LateStep()
    {
        float dt = Clock.DeltaTime;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += dt / particle.Lifetime;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * style.Gravity * dt) / (1 + style.Drag * dt);
            particle.Position += particle.Velocity * dt;
        }

        particles.RemoveAll(particle => particle.Age >= 1);
        for (owed += style.PerSecond * dt; owed >= 1; owed--) particles.Add(Throw(RandomSource.Shared));
    }

    private Particle Throw(RandomSource random) => new(
        Transform.Position + random.Direction() * random.Range(0, style.Radius),
        Vectors.Slerp(Transform.Forward, random.Direction(), style.Spread / 180) * random.Range(style.Speed.Min, style.Speed.Max),
        random.Direction(),
        Color.Lerp(style.Color.From, style.Color.To, random.Range(0f, 1f)),
        random.Range(style.Size.Min, style.Size.Max),
        random.Range(style.Lifetime.Min, style.Lifetime.Max),
        Age: 0);
}
