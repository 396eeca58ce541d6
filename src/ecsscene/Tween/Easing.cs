namespace Vorel.Tween;

/// <summary>Curves from 0 to 1 that slow down towards their end. They don't clamp.</summary>
public static class Easing
{
    public static float SmoothStop2(float t) => 1 - (1 - t) * (1 - t);

    public static float SmoothStop3(float t) => 1 - (1 - t) * (1 - t) * (1 - t);
}
