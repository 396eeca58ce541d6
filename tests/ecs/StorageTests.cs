/*
 * Checks the storage beneath the world: the chunked array, the component pool and the reuse of
 * entity slots, together with the smallest sizes their constructors accept.
 */
namespace Vorel.Ecs.Tests;

public class StorageTests : WorldFixture
{
    [Fact]
    public void A_chunked_array_grows_without_moving_its_items()
    {
        var array = new ECSChunkArray<int>(chunkSize: 3, nChunks: 0);
        // This reference is held while seven more items force new chunks, and the later write
        // through it must still reach index 0.
        ref int first = ref array.Add();
        for (int i = 1; i < 8; i++)
            array.Add() = i;
        first = 42;

        // Eight items in chunks of three take three chunks, so index 8 is readable and still 0,
        // while 9 lies beyond the last chunk.
        Assert.Equal([42, 1, 2, 3, 4, 5, 6, 7, 0], Enumerable.Range(0, 9).Select(i => array[i]));
        Assert.All([-1, 9], i => Assert.Throws<IndexOutOfRangeException>(() => array[i]));
    }

    [Fact]
    public void Sizes_below_the_minimum_are_argument_errors()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new World(3));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ECSDynamicArray<int>(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ECSChunkArray<int>(0, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ECSChunkArray<int>(1, -1));
    }

    [Fact]
    public void A_removed_row_is_reset_filled_from_the_end_and_cleared()
    {
        var pool = new ComponentPool<A>();
        for (int i = 0; i < 3; i++)
        {
            pool.AddComponent();
            pool.SetNewComponent(i, new A(i + 1));
        }
        var resets = new List<int>();
        ComponentPool<A>.Reset = (ref A a) => resets.Add(a.Value);

        pool.SwapAndRemove(0);

        // Row 0 held 1 and was filled with the 3 from the last row, leaving two rows. Row 2 is now
        // past the count, so removing it throws and adds no second reset.
        Assert.Throws<IndexOutOfRangeException>(() => pool.SwapAndRemove(2));
        Assert.Equal([1], resets);
        Assert.Equal((3, 2, 0, 2), (pool[0].Value, pool[1].Value, pool[2].Value, pool.components.numberOfItems));
    }

    [Fact]
    public void Slots_are_reused_last_freed_first_with_the_next_generation()
    {
        Entity first = world.CreateEntity(), second = world.CreateEntity();
        first.Destroy();
        second.Destroy();
        // Destroying a dead handle or the default one must change nothing; otherwise a slot could
        // be handed out twice.
        second.Destroy();
        world.DestroyEntity(default);

        Assert.Equal(["Entity 2,1", "Entity 1,1", "Entity 3,0"], Enumerable.Range(0, 3).Select(_ => $"{world.CreateEntity()}"));
        // Slots 1 and 2 are in use again by now, yet the old handles stay dead because their
        // generation differs.
        Assert.All([first, second, Entity.Null, default], entity => Assert.False(entity.IsAlive()));
        Assert.Equal("Entity.Null, Entity - Undefined", $"{Entity.Null}, {default(Entity)}");
    }
}
