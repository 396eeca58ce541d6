using System.Reflection;

namespace Platform;

/// <summary>The steps of a behaviour, each named as its method.</summary>
internal enum Step
{
    PhysicsStep, FrameStep, LateStep, DrawGui, DrawMarkers, FocusChanged, PauseChanged, Quitting,
    Wake, OnEnabled, Start, OnDisabled, Destroyed,
}

/// <summary>What the life cycle needs to know of a behaviour class: its order, and the steps for all that it takes part in.</summary>
internal sealed record StepSchedule(int Order, Step[] Steps)
{
    public static readonly Step[] StepsForAll = [.. Enum.GetValues<Step>().Where(step => step <= Step.Quitting)];

    private static readonly Dictionary<Type, StepSchedule> known = [];

    public static StepSchedule Of(Type type)
    {
        if (known.TryGetValue(type, out StepSchedule? schedule)) return schedule;
        int order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        return known[type] = new StepSchedule(order, [.. StepsForAll.Where(step => Overrides(type, step))]);
    }

    private static bool Overrides(Type type, Step step) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == step.ToString() && method.DeclaringType != typeof(Behaviour));
}
