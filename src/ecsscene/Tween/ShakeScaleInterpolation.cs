/*
 * Scales by a sine wave that starts and ends at rest, under an envelope that falls evenly to zero.
 */
namespace Vorel.Tween;

/// <summary>Swings the scale towards <see cref="endScale"/> and back, less far each time.</summary>
public sealed class ShakeScaleInterpolation : IInterpolation
{
    public Vector3 startScale;
    public Vector3 endScale;
    public int numberOfShakes;

    public void Update(ref TweenState state, float normalizedTime)
    {
        // The offset 1.5 starts the wave at its lowest point. With two shakes, swing peaks at
        // times 0.25 and 0.75, where the envelope leaves 75% and 25% of the way to endScale.
        float swing = Scalars.Clamp01((float.SinPi(2 * normalizedTime * numberOfShakes + 1.5f) + 1) / 2);
        state.scale = startScale + (endScale - startScale) * (1 - Scalars.Clamp01(normalizedTime)) * swing;
    }
}

public static class ShakeScaleInterpolationExtension
{
    public static TweenRunner ShakeScale(this TweenRunner runner, float duration, Vector3 shakeScaleAmount, int numberOfShakes)
    {
        // The amount is added, not multiplied: 0.5 on a scale of 2 aims at 2.5.
        Vector3 rest = runner.tweenSetupState.scale, peak = rest + shakeScaleAmount;
        var shake = new ShakeScaleInterpolation { startScale = rest, endScale = peak, numberOfShakes = numberOfShakes };
        return runner.AddInterpolation(duration, shake);
    }
}
