namespace Vorel.Core;

/// <summary>Counts seconds towards a duration. It is a value, so a copy counts on by itself.</summary>
public struct Timer(float duration)
{
    public float duration = duration;

    [NonSerialized] public float timer;

    public readonly float NormalizedTime => duration == 0 ? 1 : MathF.Min(timer / duration, 1);

    public readonly bool Done => timer >= duration;

    /// <summary>Advances, and tells whether the timer was done already: one call later than <see cref="Done"/>.</summary>
    public bool Update(float deltaTime)
    {
        if (Done) return true;
        timer = MathF.Min(timer + deltaTime, duration);
        return false;
    }

    /// <summary>Advances, wrapping around a duration above 0, and tells whether this call reached it.</summary>
    public bool UpdateLooped(float deltaTime)
    {
        timer += deltaTime;
        if (!Done) return false;
        timer = Math.Clamp(timer - duration * MathF.Floor(timer / duration), 0, duration);
        return true;
    }

    public void Restart() => timer = 0;

    public void ForceComplete() => timer = duration;

    public readonly override string ToString() => $"{timer}/{duration}";
}
