using System.Reflection;

namespace DefaultNamespace;

/// <summary>Swaps in other settings records, for the rest of the run, before the scene reads any.</summary>
[ExecutionOrder(-1000)]
public sealed class SettingsOverrideMono : Behaviour
{
    private const BindingFlags InheritedStatics = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public Asset[] settings = [];

    protected override void Wake()
    {
        foreach (Asset record in settings)
        {
            MethodInfo replace = record?.GetType().GetMethod("ReplaceInstance", InheritedStatics)
                ?? throw new InvalidOperationException($"\"{Object.Name}\" lists something that is not a settings record.");
            replace.Invoke(null, [record]);
        }
    }
}
