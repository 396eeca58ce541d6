/*
 * Checks that startup gives component types the same ids each time and that BitSet keeps ids
 * apart.
 */
namespace Vorel.Ecs.Tests;

public class ComponentIdTests
{
    [Fact]
    public void Listed_types_come_first_and_a_restart_logs_and_assigns_the_same_ids()
    {
        var lines = new List<string>();
        void Record(LogEntry entry) => lines.Add(entry.Message);
        Log.Written += Record;
        for (int start = 0; start < 2; start++)
        {
            Startup.Run(StartupPhase.Registration);
            Assert.Equal("D,B,A,C", ComponentIdManager.GetComponentNames([1, 2, 3, 4]));
            // The four types take ids 1 to 4, so NumberOfComponents is one higher than the number
            // of types.
            Assert.Equal((1, 4, 5), (ComponentInfo<D>.id, ComponentInfo<C>.id, ComponentIdManager.NumberOfComponents));
        }
        Log.Written -= Record;

        Assert.Equal(2, lines.Count(line => line == "Number of Components:4"));
    }

    [Fact]
    public void Bit_sets_tell_ids_in_different_words_apart()
    {
        // The ids fall into words 0, 1 and 3 of the four, and 31 and 32 lie on either side of a
        // word boundary.
        BitSet set = Set(111, 1, 31, 32, 33);
        set.ClearBit(32);

        Assert.Equal([1, 31, 33, 111], set.Iterate());
        Assert.Equal(4, set.NumberOfSetBits());
        Assert.True(Set(31, 111).IsSubsetOf(set));
        Assert.False(Set(1, 110).IsSubsetOf(set));
        Assert.True(Set(2, 111).AnyMatchingBits(set));
        Assert.False(Set(65).AnyMatchingBits(set));
        // Both are bit 1 of their word, 33 in word 1 and 65 in word 2, so only the word differs.
        Assert.False(Set(33).IsSame(Set(65)));

        static BitSet Set(params int[] ids)
        {
            var set = new BitSet(new int[4]);
            Array.ForEach(ids, set.SetBit);
            return set;
        }
    }
}
