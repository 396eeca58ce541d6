namespace Vorel.KestuSDK;

public static class DeviceIdUtils
{
    /// <summary>A desktop has no secure settings with an id of the system's, so the engine's own identifier serves.</summary>
    public static string GetDeviceId() => Device.Identifier;
}
