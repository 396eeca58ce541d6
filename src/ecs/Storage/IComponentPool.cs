namespace Vorel.Ecs;

/// <summary>A column of an archetype, seen without its component type.</summary>
public interface IComponentPool
{
    /// <summary>The rows of one chunk, the same in every column.</summary>
    internal const int ChunkSize = 64;

    /// <summary>Removes a row without a hook. The last row takes its place.</summary>
    void SwapAndRemoveComponentMoved(int idx);

    /// <summary>Runs the reset hook on a row, then removes it.</summary>
    void SwapAndRemove(int idx);

    /// <summary>Appends a row that holds the zero value.</summary>
    void AddComponent();

    void CopyComponentData(IComponentPool otherPool, int componentIdxAtOther, int componentIdx);

    /// <summary>Runs the reset hook on a row that is about to be removed.</summary>
    void ResetComponent(int idx);
}
