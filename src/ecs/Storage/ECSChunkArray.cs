namespace Vorel.Ecs;

/// <summary>An array that grows chunk by chunk, so a reference to a slot stays valid for good.</summary>
public sealed class ECSChunkArray<T> where T : struct
{
    public T[][] itemArrays;

    /// <summary>The owner lowers this to drop items from the end.</summary>
    public int numberOfItems;

    public readonly int chunkSize;

    private readonly Queue<T[]> spareChunks = [];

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
            itemArrays = [.. itemArrays, TakeChunk()];
        return ref this[numberOfItems++];
    }

    // A long column makes its chunks in runs, so that they lie side by side in memory and a walk streams through them.
    private T[] TakeChunk()
    {
        if (spareChunks.Count == 0)
            for (int i = 0; i <= itemArrays.Length / 4; i++)
                spareChunks.Enqueue(new T[chunkSize]);
        return spareChunks.Dequeue();
    }
}
