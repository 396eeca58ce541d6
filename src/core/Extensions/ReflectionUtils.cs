using System.Reflection;

namespace Vorel.Core;

public static class ReflectionUtils
{
    private const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>The value of a field, or else of a property, public or not; nothing when there is neither.</summary>
    public static object? VorGet(this Type type, object? instance, string fieldOrPropertyName) =>
        type.GetField(fieldOrPropertyName, AnyMember) is { } field
            ? field.GetValue(instance)
            : type.GetProperty(fieldOrPropertyName, AnyMember)?.GetValue(instance);
}
