namespace Platform;

public enum HapticKind { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, None }

/// <summary>The device's haptics. A desktop has none.</summary>
public static class HapticMotor
{
    public static bool IsSupported => false;

    /// <summary>Ask <see cref="IsSupported"/> first.</summary>
    public static void Play(HapticKind kind) => throw new PlatformNotSupportedException($"This device can't play a {kind} haptic.");
}
