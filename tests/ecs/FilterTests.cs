/*
 * Checks how queries walk, count, copy and change entities. Moves and destructions asked for
 * during a walk are queued and played when it ends, while new entities exist at once; several
 * tests depend on that difference. Numbered(n) makes an entity whose A, B and C hold n, which lets
 * a test tell rows apart.
 */
namespace Vorel.Ecs.Tests;

public class FilterTests : WorldFixture
{
    [Fact]
    public void Every_walk_pairs_entities_with_their_components_across_chunks()
    {
        const int Count = 130;
        for (int i = 1; i <= Count; i++)
            Numbered(i).AddComponent(new D(i));
        int calls = 0;
        void Same(params int[] values)
        {
            // Calls 0 to 129 expect 1 to 130, and call 130 starts again at 1 for the next walk, so
            // a skipped or repeated row also fails the calls after it.
            int expected = calls++ % Count + 1;
            Assert.All(values, value => Assert.Equal(expected, value));
        }

        world.Q().For(() => Same());
        world.Q().For(e => Same(e.id.idx));
        world.Q().For((ref A a) => Same(a.Value));
        world.Q().For((Entity e, ref A a) => Same(e.id.idx, a.Value));
        world.Q().For((ref A a, ref B b) => Same(a.Value, b.Value));
        world.Q().For((Entity e, ref A a, ref B b) => Same(e.id.idx, a.Value, b.Value));
        world.Q().For((ref Iteration _, ref A a, ref B b) => Same(a.Value, b.Value));
        world.Q().For((ref Iteration _, Entity e, ref A a, ref B b) => Same(e.id.idx, a.Value, b.Value));
        world.Q().For((ref A a, ref B b, ref C c) => Same(a.Value, b.Value, c.Value));
        world.Q().For((Entity e, ref A a, ref B b, ref C c) => Same(e.id.idx, a.Value, b.Value, c.Value));
        world.Q().For((ref A a, ref B b, ref C c, ref D d) => Same(a.Value, b.Value, c.Value, d.Value));
        world.Q().For((Entity e, ref A a, ref B b, ref C c, ref D d) => Same(e.id.idx, a.Value, b.Value, c.Value, d.Value));

        Assert.Equal(12 * Count, calls);
    }

    [Fact]
    public void Done_ends_a_walk_at_once_and_plays_its_changes()
    {
        Entity[] entities = [Numbered(1), Numbered(2), Numbered(3)];
        // The third entity moves to another archetype, so done has to end the walk over archetypes
        // as well as the one over rows.
        entities[2].AddComponent(new D());

        world.Q().For((ref Iteration iteration, Entity entity, ref A _, ref B _) =>
        {
            entity.Destroy();
            iteration.done = true;
        });

        Assert.Equal(entities[1..], world.Q().GetEntities());
    }

    [Fact]
    public void Entities_made_during_a_walk_exist_at_once_but_are_not_visited()
    {
        world.CreateEntity(new A(1));
        var visited = new List<int>();

        world.Q().For((ref A a) =>
        {
            visited.Add(a.Value);
            // This one joins the table being walked, and the next goes to another archetype that
            // the query also matches.
            world.CreateEntity(new A(2));
            Numbered(3);
            Assert.Equal(3, world.Q().Include<A>().NumberOfEntities());
        });

        Assert.Equal([1], visited);
    }

    /// <summary>
    /// The walk fails on its first entity, after queuing the destruction. That is still played, and
    /// the later removal takes effect at once, which it would not under a leftover lock.
    /// </summary>
    [Fact]
    public void A_walk_that_throws_leaves_the_world_unlocked()
    {
        Entity first = Numbered(1), second = Numbered(2);

        Assert.Throws<TimeoutException>(() => world.Q().For(entity =>
        {
            entity.Destroy();
            throw new TimeoutException();
        }));
        second.RemoveComponent<A>();

        Assert.False(first.IsAlive());
        Assert.False(second.HasComponent<A>());
    }

    [Fact]
    public void Singleton_is_the_first_row_of_the_oldest_occupied_archetype()
    {
        Assert.Equal(default, world.Q().Singleton());
        Assert.Throws<NullReferenceException>(() => world.Q().Singleton<A>().ref1);
        // Leaves behind an older archetype without rows, which Singleton must pass over.
        world.CreateEntity(new A(0)).Destroy();
        Entity moved = Numbered(1), stayed = Numbered(2);
        // The move vacates the first row, which is then filled by the last one, that of stayed.
        moved.AddComponent(new D());

        world.Q().Singleton<A, B>().ref2.Value = 7;

        Assert.Equal(stayed, world.Q().Singleton());
        Assert.Equal((2, 7), (world.Q().Singleton<A>().ref1.Value, stayed.GetComponent<B>().Value));
    }

    /// <summary>
    /// The cases are no room, an array that is filled, and one with ten slots to spare, which keep
    /// their default value.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(65, 65)]
    [InlineData(80, 70)]
    public void GetEntities_copies_as_many_as_fit(int room, int copied)
    {
        Entity[] entities = [.. Enumerable.Range(0, 70).Select(Numbered)];
        var results = new Entity[room];

        Assert.Equal(copied, world.Q().GetEntities(results));
        Assert.Equal([.. entities[..copied], .. new Entity[room - copied]], results);
    }

    [Fact]
    public void Bulk_changes_reach_only_the_matches()
    {
        Entity lone = world.CreateEntity(new A(1)), full = Numbered(2);

        // Only lone lacks B, so it alone gains D; the next call takes A from full, which leaves
        // lone as the only match for DestroyAll.
        world.Q().Exclude<B>().AddComponentAll(new D(5));
        world.Q().Include<B>().RemoveComponentAll<A>();
        Assert.Equal((5, false), (lone.GetComponent<D>().Value, full.HasComponent<D>()));

        world.Q().Include<A>().DestroyAll();
        Assert.Equal([full], world.Q().GetEntities());
    }

    [Fact]
    public void Warm_queries_walks_and_moves_allocate_nothing()
    {
        for (int i = 0; i < 200; i++)
            Numbered(i);
        // The first frame makes the queries and archetypes; the second repeats the same work on
        // them and is the one measured.
        Frame();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frame()
        {
            world.Q().For(static (ref A a, ref B b) => a.Value += b.Value);
            world.Q().AddComponentAll(new D(world.Q().NumberOfEntities()));
            world.Q().Singleton<D>().ref1.Value++;
            // Takes the entities back to where they started, so that both frames make the same
            // moves.
            world.Q().Include<D>().RemoveComponentAll<D>();
            world.CreateEntity(new A()).Destroy();
        }
    }

    [Fact]
    public void The_debug_switch_records_who_uses_a_query()
    {
        World.EnableDebug = true;

        world.Q().Include<A, B>().Exclude<C>().IsEmpty();

        Query query = Assert.Single(world.queries);
        // B comes before A because the names follow the ids, 2 for B and 3 for A, not the order in
        // the call.
        Assert.Equal("[+] B,A [-] C", query.ToString());
        Assert.Matches(@"^FilterTests\.cs The_debug_switch\w+\(\): \d+$", query.callers.Values.Single());
    }
}
