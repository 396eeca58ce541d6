/*
 * Each method returns a changed copy; the caller's vector stays as it was.
 */
namespace Vorel.Core;

public static class VectorExtensions
{
    public static Vector3 VorSetY(this Vector3 vec, float y) => vec with { Y = y };

    public static Vector3 VorSetZ(this Vector3 vec, float z) => vec with { Z = z };
}
