using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Vorel.DevelopmentUI;

/// <summary>What the console's login is checked against. The login text itself is stored nowhere.</summary>
public sealed record LoginSettings(string PassPhrase, byte[] Salt, string Hash)
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int VectorLength = 16;

    /// <summary>The settings that this build was made with: see devui.csproj and the set-login script beside it.</summary>
    public static LoginSettings OfBuild =>
        new(BuildSetting("LoginPassPhrase"), Convert.FromHexString(BuildSetting("LoginSalt")), BuildSetting("LoginHash"));

    /// <summary>The value that <see cref="Hash"/> must have for this text to log in.</summary>
    public string Encrypt(string clearText)
    {
        byte[] material = Rfc2898DeriveBytes.Pbkdf2(PassPhrase, Salt, Iterations, HashAlgorithmName.SHA1, KeyLength + VectorLength);
        using var aes = Aes.Create();
        aes.Key = material[..KeyLength];
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(clearText), material[KeyLength..]));
    }

    private static string BuildSetting(string key) => typeof(LoginSettings).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == key).Value!;
}
