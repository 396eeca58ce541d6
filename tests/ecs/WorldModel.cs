/*
 * Queues destructions and component changes, and plays them at once unless a lock is held. A play
 * destroys first, then reduces the requests for each entity and component type to one outcome,
 * noting the hook calls a world should make.
 */
namespace Vorel.Ecs.Tests;

/// <summary>What a world should do, told with dictionaries.</summary>
internal sealed class WorldModel
{
    private readonly List<Entity> destructions = [];
    private readonly List<(Entity Entity, Type Type, int? Value)> changes = [];
    private int locks;

    public Dictionary<Entity, Dictionary<Type, int>> Entities { get; } = [];

    public List<string> HookCalls { get; } = [];

    public void Lock() => locks++;

    /// <summary>
    /// Locks nest, so only the unlock that brings the count to zero plays the queue.
    /// </summary>
    public void Unlock()
    {
        locks--;
        PlayUnlessLocked();
    }

    public void Destroy(Entity entity)
    {
        destructions.Add(entity);
        PlayUnlessLocked();
    }

    /// <summary>Adds a component or, with no value, removes it.</summary>
    public void Change(Entity entity, Type type, int? value)
    {
        changes.Add((entity, type, value));
        PlayUnlessLocked();
    }

    private void PlayUnlessLocked()
    {
        if (locks > 0)
            return;

        // Going first, a destruction cancels changes to the same entity even if they were asked
        // for earlier. A second request for it finds nothing to remove and logs nothing.
        foreach (Entity entity in destructions)
            if (Entities.Remove(entity, out var components))
                HookCalls.AddRange(components.Select(component => $"Reset {component.Key.Name} {component.Value}"));

        var ofLiving = changes.Where(change => Entities.ContainsKey(change.Entity));
        foreach (var history in ofLiving.GroupBy(change => (change.Entity, change.Type), change => change.Value))
            Apply(Entities[history.Key.Entity], history.Key.Type, [.. history]);

        destructions.Clear();
        changes.Clear();
    }

    private void Apply(Dictionary<Type, int> components, Type type, int?[] history)
    {
        // The last request decides. With 3 present, the history 5, null logs only a reset of 3;
        // with nothing present it logs nothing.
        if (history[^1] is not { } final)
        {
            if (components.Remove(type, out int old))
                HookCalls.Add($"Reset {type.Name} {old}");
            return;
        }

        bool present = components.ContainsKey(type);
        // An assign is logged only where the component is absent at that point. From nothing, 7, 8
        // logs an assign of 7 and ends at 8; with one present, null, 7 logs an assign of 7 and no
        // reset.
        foreach (int? value in history)
        {
            if (value is not null && !present)
                HookCalls.Add($"Assign {type.Name} {value}");
            present = value is not null;
        }
        components[type] = final;
    }
}
