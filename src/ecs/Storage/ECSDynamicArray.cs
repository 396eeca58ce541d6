namespace Vorel.Ecs;

/// <summary>An array that doubles when full. A reference to a slot lasts until the next <see cref="Add"/>.</summary>
public sealed class ECSDynamicArray<T>
{
    private T[] items;

    /// <summary>The owner lowers this to drop items from the end.</summary>
    public int numberOfItems;

    public ECSDynamicArray(int initSize)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(initSize, 1);
        items = new T[initSize];
    }

    /// <summary>Any slot below the capacity, whatever the count.</summary>
    public ref T this[int i] => ref items[i];

    /// <summary>Appends a slot, which still holds whatever was last written to it.</summary>
    public ref T Add()
    {
        if (numberOfItems >= items.Length)
            Array.Resize(ref items, items.Length << 1);
        return ref items[numberOfItems++];
    }
}
