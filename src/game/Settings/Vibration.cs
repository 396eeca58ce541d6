using Game;

namespace Haptics;

/// <summary>Plays haptics where the device has them.</summary>
public static class Vibration
{
    private static Timer timer = new(0.1f);

    public static bool HapticOn => HapticMotor.IsSupported;

    public static void PlayHaptic(HapticKind type)
    {
        if (HapticOn) HapticMotor.Play(type);
    }

    /// <summary>Called every frame, plays about ten haptics a second.</summary>
    public static void PlayRepeatingHaptic(HapticKind type, float deltaTime)
    {
        if (PlayerData.Get().vibrationOn && timer.UpdateLooped(deltaTime)) PlayHaptic(type);
    }
}
