/*
 * Stores component ids as bits in an array of 32-bit words, and offers the set operations by which
 * archetypes and masks are compared. The struct is readonly, but its methods change the shared
 * array in place. Sets that are compared need arrays of equal length, which the factory provides
 * by sizing each one for all component ids.
 */
namespace Vorel.Ecs;

/// <summary>A set of component ids. A plain copy shares its words; <see cref="Clone"/> does not.</summary>
public readonly struct BitSet(int[] sets)
{
    public const int SetBitLenght = 32;

    public readonly int[] sets = sets;

    /// <summary>Folds the words with OR, so the sets {1} and {33} hash alike.</summary>
    public static int Hash(BitSet bitSet)
    {
        int hash = 0;
        foreach (int word in bitSet.sets)
            hash |= word;
        return hash;
    }

    /// <summary>
    /// The quotient picks the word and the remainder the bit: id 37 lies in word 1, bit 5.
    /// </summary>
    public void GetIdx(int componentPoolIdx, out int intIdx, out int bitIdx) =>
        (intIdx, bitIdx) = Math.DivRem(componentPoolIdx, SetBitLenght);

    public bool IsBitSet(int componentPoolIdx)
    {
        GetIdx(componentPoolIdx, out int word, out int bit);
        // The test is for non-zero, as bit 31 makes the result negative.
        return (sets[word] & (1 << bit)) != 0;
    }

    public void SetBit(int componentPoolIdx)
    {
        GetIdx(componentPoolIdx, out int word, out int bit);
        sets[word] |= 1 << bit;
    }

    public void ClearBit(int componentPoolIdx)
    {
        GetIdx(componentPoolIdx, out int word, out int bit);
        sets[word] &= ~(1 << bit);
    }

    public void ClearAll() => Array.Clear(sets);

    public bool IsSame(BitSet other)
    {
        for (int i = 0; i < sets.Length; i++)
            if (sets[i] != other.sets[i])
                return false;
        return true;
    }

    /// <summary>
    /// Looks for a bit that is here but not in the other: 0110 against 0111 leaves nothing, so it
    /// is a subset. An empty set is a subset of every set.
    /// </summary>
    public bool IsSubsetOf(BitSet other)
    {
        for (int i = 0; i < sets.Length; i++)
            if ((sets[i] & ~other.sets[i]) != 0)
                return false;
        return true;
    }

    public bool AnyMatchingBits(BitSet other)
    {
        for (int i = 0; i < sets.Length; i++)
            if ((sets[i] & other.sets[i]) != 0)
                return true;
        return false;
    }

    public BitSet Clone() => new([.. sets]);

    /// <summary>The ids in ascending order.</summary>
    public IEnumerable<int> Iterate()
    {
        // Each round yields the lowest set bit and then clears it: 1100 becomes 1000, then 0. In
        // word 1 these bits give the ids 34 and 35.
        for (int i = 0; i < sets.Length; i++)
            for (int bits = sets[i]; bits != 0; bits &= bits - 1)
                yield return i * SetBitLenght + BitOperations.TrailingZeroCount(bits);
    }

    public int NumberOfSetBits() => sets.Sum(int.PopCount);

    /// <summary>
    /// Copies the words into the existing array, so every copy of this struct sees the change.
    /// </summary>
    internal void CopyFrom(BitSet other) => other.sets.AsSpan().CopyTo(sets);
}

/// <summary>Makes bit sets with room for every component id.</summary>
public static class BitSetFactory
{
    private static int singleMaskLength = -1;

    public static int ComponentNumberOfSets
    {
        get
        {
            // Rounds up: 32 components need 1 word and 33 need 2. The count is the highest id plus
            // one, so the highest id has room as well.
            if (singleMaskLength < 0)
                singleMaskLength = (ComponentIdManager.NumberOfComponents + BitSet.SetBitLenght - 1) / BitSet.SetBitLenght;
            return singleMaskLength;
        }
    }

    public static BitSet CreateComponentBitSet() => new(new int[ComponentNumberOfSets]);
}
