namespace Vorel.Ecs;

/// <summary>An array that grows chunk by chunk, so a reference to a slot stays valid for good.</summary>
public sealed class ECSChunkArray<T> where T : struct
{
    public T[][] itemArrays;

    /// <summary>The owner lowers this to drop items from the end.</summary>
    public int numberOfItems;

    public readonly int chunkSize;

    public ECSChunkArray(int chunkSize, int nChunks)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(chunkSize, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(nChunks);
        this.chunkSize = chunkSize;
        itemArrays = new T[nChunks][];
        for (int i = 0; i < nChunks; i++)
            itemArrays[i] = new T[chunkSize];
    }

    /// <summary>Any slot below the capacity, whatever the count.</summary>
    public ref T this[int i]
    {
        get
        {
            (int chunk, int offset) = Math.DivRem(i, chunkSize);
            return ref itemArrays[chunk][offset];
        }
    }

    /// <summary>Appends a slot, which still holds whatever was last written to it.</summary>
    public ref T Add()
    {
        if (numberOfItems >= itemArrays.Length * chunkSize)
            itemArrays = [.. itemArrays, new T[chunkSize]];
        return ref this[numberOfItems++];
    }
}
