/*
 * Stateless float helpers, except that SmoothTowards needs its caller to keep the velocity and
 * pass it in again at the next step.
 */
namespace Platform;

public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// The tolerance grows with the larger value: about 0.001 at 1000. The tiny floor lets two
    /// zeros pass the strict comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>The nearest integer; a value exactly halfway goes to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    /// <summary>One step of a critically damped spring that never passes its target.</summary>
    public static float SmoothTowards(float value, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float omega = 2 / MathF.Max(smoothTime, 0.0001f);
        float x = omega * deltaTime;
        // Approximates e^-x without an exponential: x = 0.1 gives about 0.905.
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float offset = value - target;
        float travel = (velocity + omega * offset) * deltaTime;
        velocity = (velocity - omega * travel) * decay;
        float next = target + (offset + travel) * decay;
        // Equal answers mean that the step passed the target: from 0 towards 10, a next of 10.2
        // makes both true, so it stops at 10.
        if (target > value != next > target) return next;
        velocity = 0;
        return target;
    }
}
