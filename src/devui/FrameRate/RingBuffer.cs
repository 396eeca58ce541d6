/*
 * Keeps items in a fixed array that is reused in a circle: head is the oldest item's slot, tail
 * the next one to write.
 */
namespace Vorel.DevelopmentUI;

/// <summary>The most recent items, up to a fixed number. Index 0 is the oldest.</summary>
public sealed class RingBuffer<T>
{
    private readonly T[] buffer;
    private readonly int capacity;
    private int head, tail;

    public RingBuffer(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        (buffer, capacity) = (new T[size], size);
    }

    public int Count { get; private set; }

    /// <summary>
    /// The cast makes a negative index huge, so one comparison checks both bounds.
    /// </summary>
    public T this[int index] =>
        (uint)index < Count ? buffer[(head + index) % capacity] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(T item)
    {
        buffer[tail] = item;
        tail = (tail + 1) % capacity;
        // In a full buffer of 3, the fourth item overwrites slot 0, and slot 1 becomes the oldest.
        if (Count == capacity) head = tail;
        else Count++;
    }
}
