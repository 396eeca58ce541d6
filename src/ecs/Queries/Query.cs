using System.Diagnostics;

namespace Vorel.Ecs;

/// <summary>The archetypes that match one mask, in creation order. The world keeps it up to date.</summary>
public sealed class Query
{
    public ComponentMask componentMask = new();
    public readonly List<Archetype> archetypes = [];

    /// <summary>The row count of each archetype when the latest walk began.</summary>
    public readonly List<int> archetypeEntityNumberBuffer = [];

    /// <summary>Where the query is used from. Filled only while <see cref="World.EnableDebug"/> is set.</summary>
    public readonly Dictionary<string, string> callers = [];

    public event Action<Archetype>? OnNewArchetype;

    public void AddArchetype(Archetype archetype)
    {
        archetypes.Add(archetype);
        archetypeEntityNumberBuffer.Add(0);
        OnNewArchetype?.Invoke(archetype);
    }

    /// <summary>Records the innermost frame that is neither a constructor nor <c>Q</c>.</summary>
    public void AddCaller(StackTrace stackTrace)
    {
        foreach (StackFrame frame in stackTrace.GetFrames())
        {
            if (frame.GetMethod() is not { IsConstructor: false, Name: not nameof(FilterExtensions.Q) } method)
                continue;

            string path = frame.GetFileName() ?? "";
            string file = path[(path.LastIndexOfAny(['\\', '/']) + 1)..];
            int line = frame.GetFileLineNumber();
            callers.TryAdd($"{path}{line}", $"{file} {method.Name}(): {line}");
            return;
        }
    }

    public override string ToString() =>
        $"[+] {Names(componentMask.includeComponentSet)} [-] {Names(componentMask.excludeComponentSet)}";

    internal void Offer(Archetype archetype)
    {
        if (componentMask.IsCompatible(archetype.componentBitSet))
            AddArchetype(archetype);
    }

    internal void SnapshotRowCounts()
    {
        for (int i = 0; i < archetypes.Count; i++)
            archetypeEntityNumberBuffer[i] = archetypes[i].entities.numberOfItems;
    }

    private static string Names(BitSet set) => ComponentIdManager.GetComponentNames(set.Iterate());
}
