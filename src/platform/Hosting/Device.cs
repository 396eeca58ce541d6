using System.Security.Cryptography;
using System.Text;

namespace Platform;

/// <summary>Facts about the machine that the program runs on.</summary>
public static class Device
{
    public static string Name => Environment.MachineName;

    public static string PlatformName =>
        OperatingSystem.IsLinux() ? "Linux" : OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Other";

    /// <summary>Empty: a desktop has none.</summary>
    public static string AdvertisingId => "";

    /// <summary>The same at every start for one user of one machine. It is a hash, and differs from program to program.</summary>
    public static string Identifier => Convert.ToHexStringLower(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{Application.Identifier}\n{Name}\n{Environment.UserName}")), 0, 16);
}
