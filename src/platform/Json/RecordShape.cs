using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>A field as it is stored.</summary>
internal sealed record StoredField(FieldInfo Info, string Name, string[] FormerNames);

internal static class RecordShape
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredField[]> shapes = [];

    public static StoredField[] FieldsOf(Type type) => shapes.GetOrAdd(type, Describe);

    /// <summary>The item type of an array or list, or nothing for any other type.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType() : type.IsGenericType && type.IsAssignableTo(typeof(IList)) ? type.GenericTypeArguments[0] : null;

    /// <summary>What stands in for a missing value: an empty text, an empty list or a new record.</summary>
    public static object Blank(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : Activator.CreateInstance(type, nonPublic: true)!;

    private static StoredField[] Describe(Type type) =>
    [
        .. type.BaseType is { } baseType ? FieldsOf(baseType) : [],
        .. type.GetFields(OwnFields).Where(IsStored).OrderBy(field => field.MetadataToken).Select(field =>
            new StoredField(field, NameOf(field), [.. field.GetCustomAttributes<FormerNameAttribute>().Select(former => former.Name)])),
    ];

    private static bool IsStored(FieldInfo field) =>
        (field.IsPublic || field.IsDefined(typeof(StoredAttribute))) && !field.IsDefined(typeof(NonSerializedAttribute));

    // Vectors and rotations are stored as x, y, z and w.
    private static string NameOf(FieldInfo field) =>
        field.DeclaringType!.Namespace == typeof(Vector3).Namespace ? field.Name.ToLowerInvariant() : field.Name;
}
