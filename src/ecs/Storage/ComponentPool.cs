namespace Vorel.Ecs;

/// <summary>The values of one component type in one archetype. Slots past the last row hold the zero value.</summary>
public sealed class ComponentPool<T> : IComponentPool where T : struct, IComponent
{
    public delegate void ResetFunction(ref T component);

    public delegate void AssignFunction(ref T component, T value);

    /// <summary>Runs on a value that leaves the world. Its own structural changes wait until the value is gone.</summary>
    public static ResetFunction? Reset;

    /// <summary>Stores the first value of a newly added component, in place of the plain copy.</summary>
    public static AssignFunction? Assign;

    public readonly ECSChunkArray<T> components = new(IComponentPool.ChunkSize, nChunks: 1);

    public ref T this[int i] => ref components[i];

    public void AddComponent() => components.Add();

    public void SetNewComponent(int idx, T value)
    {
        if (Assign is { } assign)
            assign(ref components[idx], value);
        else
            components[idx] = value;
    }

    public void CopyComponentData(IComponentPool otherPool, int componentIdxAtOther, int componentIdx) =>
        components[componentIdx] = ((ComponentPool<T>)otherPool)[componentIdxAtOther];

    public void ResetComponent(int idx) => Reset?.Invoke(ref RowInUse(idx));

    public void SwapAndRemove(int idx)
    {
        ResetComponent(idx);
        SwapAndRemoveComponentMoved(idx);
    }

    public void SwapAndRemoveComponentMoved(int idx)
    {
        ref T hole = ref RowInUse(idx);
        ref T last = ref components[--components.numberOfItems];
        hole = last;
        last = default;
    }

    private ref T RowInUse(int idx)
    {
        if (idx >= components.numberOfItems)
            throw new IndexOutOfRangeException($"The {typeof(T).Name} column has no row {idx}.");
        return ref components[idx];
    }
}
