using System.Reflection;

namespace Platform;

public enum StartupPhase
{
    /// <summary>The earliest phase: static state goes back to what a new process has.</summary>
    Registration,
    AfterModulesLoaded,
    BeforeFirstScene,
    AfterFirstScene,
}

/// <summary>Marks a static method without parameters that runs in one phase of every start.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnStartupAttribute(StartupPhase phase) : Attribute
{
    public StartupPhase Phase { get; } = phase;

    /// <summary>The hooks of a phase run by ascending order, and those of one order module by module.</summary>
    public int Order { get; init; }
}

public static class Startup
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<ILookup<StartupPhase, Action>> hooks = new(FindHooks);

    /// <summary>Runs the hooks of a phase by their order. A hook that fails is logged and the others still run.</summary>
    public static void Run(StartupPhase phase)
    {
        foreach (Action hook in hooks.Value[phase]) RunLogged(hook);
    }

    internal static void RunLogged(Action hook)
    {
        try
        {
            hook();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static ILookup<StartupPhase, Action> FindHooks() =>
        Modules.All
            .SelectMany(module => module.GetTypes())
            .SelectMany(type => type.GetMethods(Statics))
            .Select(method => (Method: method, Mark: method.GetCustomAttribute<OnStartupAttribute>(inherit: false)))
            .Where(hook => hook.Mark is not null)
            .OrderBy(hook => hook.Mark!.Order)
            .ToLookup(hook => hook.Mark!.Phase, hook => hook.Method.CreateDelegate<Action>());
}
