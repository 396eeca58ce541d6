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
}

public static class Startup
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<ILookup<StartupPhase, Action>> hooks = new(FindHooks);

    /// <summary>Runs the hooks of a phase, module by module. A hook that fails is logged and the others still run.</summary>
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
            .Where(method => method.IsDefined(typeof(OnStartupAttribute), inherit: false))
            .ToLookup(method => method.GetCustomAttribute<OnStartupAttribute>()!.Phase, method => method.CreateDelegate<Action>());
}
