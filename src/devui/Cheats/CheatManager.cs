/*
 * Lists, by reflection, the marked fields and methods of the objects handed to Add, for tools that
 * read scannedObjects. Init empties the list in the Registration phase, so objects must be added
 * after it. Until then the list keeps a reference to every object it accepted.
 */
using System.Reflection;

namespace Vorel.Cheat;

/// <summary>
/// The two parameter arrays match by index. The values start out as defaults, and the array's
/// elements can be changed in place.
/// </summary>
public sealed record Method(MethodInfo methodInfo, Key[] shortCut, ParameterInfo[] parameterInfos, object?[] parameterValues);

public sealed record Trigger(FieldInfo fieldInfo, Key[] shortCut)
{
    public bool sendTrigger;
}

public sealed record CheatObject(object trackedObject, FieldInfo[] trackedFields, Method[] trackedMethods, Trigger[] triggers);

/// <summary>Gathers the members marked as development commands, inside the editor only. It triggers none of them.</summary>
public static class CheatManager
{
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly List<CheatObject> scannedObjects = [];

    [OnStartup(StartupPhase.Registration)]
    public static void Init() => scannedObjects.Clear();

    /// <summary>With <paramref name="scanAll"/> every field is tracked, marked or not.</summary>
    public static void Add(object o, bool scanAll = false)
    {
        if (!Application.IsEditor) return;
        // Reflection leaves out private fields that a base class declares, even with NonPublic, so
        // a mark on one of those isn't found through a derived object.
        FieldInfo[] fields = o.GetType().GetFields(InstanceMembers);
        FieldInfo[] tracked = [.. fields.Where(field => scanAll || field.IsDefined(typeof(CheatAttribute)))];
        Method[] methods = [.. o.GetType().GetMethods(InstanceMembers).Select(AsCommand).OfType<Method>()];
        Trigger[] triggers = [.. fields.Select(AsTrigger).OfType<Trigger>()];
        if (tracked.Length + methods.Length + triggers.Length > 0)
        {
            scannedObjects.Add(new CheatObject(o, tracked, methods, triggers));
        }
    }

    private static Method? AsCommand(MethodInfo method) => method.GetCustomAttribute<CheatAttribute>() is { } mark
        ? new Method(method, mark.shortCut, method.GetParameters(), [.. method.GetParameters().Select(DefaultOf)])
        : null;

    /// <summary>
    /// A mark on a field of another type than bool is passed over silently.
    /// </summary>
    private static Trigger? AsTrigger(FieldInfo field) =>
        field.FieldType == typeof(bool) && field.GetCustomAttribute<CheatTriggerAttribute>() is { } mark
            ? new Trigger(field, mark.shortCut)
            : null;

    /// <summary>
    /// Without a declared default, an int parameter gets a boxed 0 and a string parameter gets
    /// null.
    /// </summary>
    private static object? DefaultOf(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? parameter.DefaultValue
        : parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType)
        : null;
}
