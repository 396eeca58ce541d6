/*
 * Keeps its values in the first numberOfItems slots of a public array that doubles when full. Add
 * and the public indexer return references into that array, so a reference taken before a growth
 * points into the old array and writes through it are lost to the list. Insert and RemoveAt shift
 * the later values to keep the order.
 */
using System.Collections;

namespace Vorel.Core;

/// <summary>A growing, ordered array of values that hands out its slots by reference. Freed slots are not cleared.</summary>
public sealed class DynamicArray<T>(int initSize) : IList<T> where T : struct
{
    /// <summary>
    /// At least one slot, since doubling a length of 0 would never grow.
    /// </summary>
    public T[] items = new T[Math.Max(initSize, 1)];
    public int numberOfItems;

    public int Count => numberOfItems;

    public bool IsReadOnly => false;

    /// <summary>Only the capacity bounds the index.</summary>
    public ref T this[int i] => ref items[i];

    T IList<T>.this[int index]
    {
        get => items[index];
        set => items[index] = value;
    }

    /// <summary>Appends a slot for the caller to fill.</summary>
    public ref T Add()
    {
        // The returned slot may still hold a removed item's value, so the caller must set every
        // field.
        if (numberOfItems == items.Length) Array.Resize(ref items, items.Length * 2);
        return ref items[numberOfItems++];
    }

    public void Add(T item) => Add() = item;

    public void Insert(int index, T item)
    {
        // As uint a negative index becomes huge, so one test covers both ends. An index equal to
        // the count appends.
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)numberOfItems, nameof(index));
        // Makes room first, growing if needed. With 3 items and index 1, the count becomes 4 and
        // two values move up.
        Add();
        Array.Copy(items, index, items, index + 1, numberOfItems - 1 - index);
        items[index] = item;
    }

    public void RemoveAt(int idx)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)idx, (uint)numberOfItems, nameof(idx));
        numberOfItems--;
        Array.Copy(items, idx + 1, items, idx, numberOfItems - idx);
    }

    public bool Remove(T item)
    {
        int index = IndexOf(item);
        if (index >= 0) RemoveAt(index);
        return index >= 0;
    }

    public void Clear() => numberOfItems = 0;

    /// <summary>
    /// Searches just the used slots, so leftovers from removed items are not found; gives -1 when
    /// absent.
    /// </summary>
    public int IndexOf(T item) => Array.IndexOf(items, item, 0, numberOfItems);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(items, 0, array, arrayIndex, numberOfItems);

    public DynamicArrayEnumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"DynamicArray[{numberOfItems}]";

    /// <summary>Reads the count and the slots as they are at each step.</summary>
    public struct DynamicArrayEnumerator(DynamicArray<T> array) : IEnumerator<T>
    {
        private int currentIndex = -1;
        private DynamicArray<T>? dynamicArray = array;

        public readonly T Current => dynamicArray!.items[currentIndex];

        readonly object IEnumerator.Current => Current;

        /// <summary>
        /// Starts at -1, so the first call reaches slot 0. After Dispose the comparison with null
        /// is false.
        /// </summary>
        public bool MoveNext() => ++currentIndex < dynamicArray?.numberOfItems;

        public void Reset() => currentIndex = -1;

        public void Dispose() => (currentIndex, dynamicArray) = (-1, null);
    }
}
