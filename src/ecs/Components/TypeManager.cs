using System.Reflection;

namespace Vorel.Ecs;

/// <summary>Finds the component types of the game's main module and of the packages.</summary>
public static class TypeManager
{
    private const string MainModule = "spadework.game";
    private const string PackagePrefix = "vorelapp";

    private static readonly List<Type> components = [];

    /// <summary>The types that a <see cref="ComponentOrderAttribute"/> lists, then the others by module and name.</summary>
    public static List<Type> GetComponentTypes()
    {
        if (components.Count == 0)
            Init();
        return components;
    }

    public static void Init()
    {
        Assembly[] modules = [.. Modules.All.Where(MayHoldComponents)];
        var listed = modules.SelectMany(module => module.GetCustomAttribute<ComponentOrderAttribute>()?.Types ?? []);
        var found = modules.SelectMany(module =>
            module.GetTypes().Where(IsComponent).OrderBy(type => type.FullName, StringComparer.Ordinal));

        components.Clear();
        components.AddRange(listed.Union(found));
    }

    private static bool MayHoldComponents(Assembly module) =>
        module.GetName().Name is { } name && (name == MainModule || name.StartsWith(PackagePrefix, StringComparison.Ordinal));

    private static bool IsComponent(Type type) =>
        type is { IsValueType: true, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(IComponent));
}
