/*
 * Checks that the world stays consistent when Reset and Assign hooks throw or change the world
 * themselves. Reset runs when a component is taken away and Assign when a value is stored.
 * InOneBatch queues the moves and destructions made inside it and plays them at its end. Values
 * then verifies the rows that are left.
 */
namespace Vorel.Ecs.Tests;

public class HookTests : WorldFixture
{
    [Theory]
    [InlineData("destruction")]
    [InlineData("move")]
    [InlineData("value")]
    public void An_error_in_playback_leaves_an_empty_buffer_and_a_sound_world(string failingPass)
    {
        Entity failing = Numbered(1), later = Numbered(2), bare = world.CreateEntity();
        Numbered(3);
        ComponentPool<A>.Reset = (ref A _) => throw new TimeoutException();
        ComponentPool<D>.Assign = (ref D _, D _) => throw new TimeoutException();

        Assert.Throws<TimeoutException>(() => InOneBatch(() =>
        {
            if (failingPass == "destruction")
                failing.Destroy();
            if (failingPass == "move")
                failing.RemoveComponent<A>();
            later.AddComponent(new D(2));
            bare.AddComponent(new D(4));
        }));
        // Commands left over from the failed batch would be played here and throw again.
        InOneBatch(() => Numbered(5).RemoveComponent<C>());

        // Entity 1 is left out because its fate depends on the pass that failed.
        Assert.Equal([2, 3, 5], Values().Where(value => value != 1).Order());
        Entity[] holders = world.Q().Include<D>().GetEntities();
        // Whether D arrived is left open, but the query and the entity must agree on it.
        Assert.All([later, bare], entity => Assert.Equal(holders.Contains(entity), entity.HasComponent<D>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reset_hook_may_change_the_table_that_its_entity_is_leaving(bool queued)
    {
        Entity[] entities = [Numbered(1), Numbered(2), Numbered(3)];
        var resets = new List<int>();
        ComponentPool<A>.Reset = (ref A a) =>
        {
            resets.Add(a.Value);
            // The nested reset of entity 1, caused by its destruction below, ends here.
            if (a.Value != 3)
                return;
            Numbered(4);
            entities[0].Destroy();
            // The entity is destroyed while its own removal of A is under way, yet that A must be
            // reset only once.
            entities[2].Destroy();
            world.Q().Include<A>().AddComponentAll(new D(9));
        };

        if (queued)
            InOneBatch(entities[2].RemoveComponent<A>);
        else
            entities[2].RemoveComponent<A>();

        Assert.Equal([3, 1], resets);
        Assert.Equal([2, 4], Values().Order());
        Assert.Equal(9, entities[1].GetComponent<D>().Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_move_whose_row_cannot_be_moved_leaves_the_lock_as_it_found_it(bool inBatch)
    {
        Entity entity = Numbered(1);
        Archetype archetype = world.entityDataList[entity.id.idx].archetype!;
        bool removedAtOnce = false;
        if (inBatch)
            InOneBatch(FailThenRemove);
        else
            FailThenRemove();

        // A leaked lock would queue the removal outside a batch, and one released too often would
        // let it through at once inside a batch.
        Assert.Equal((!inBatch, false), (removedAtOnce, entity.HasComponent<A>()));

        void FailThenRemove()
        {
            Assert.Throws<IndexOutOfRangeException>(() => world.ChangeArchetype(new EntityId(99, 1), archetype));
            entity.RemoveComponent<A>();
            removedAtOnce = !entity.HasComponent<A>();
        }
    }

    [Fact]
    public void A_walk_in_an_assign_hook_does_not_play_the_batch_again()
    {
        Entity entity = Numbered(1);
        int assigns = 0;
        ComponentPool<D>.Assign = (ref D slot, D value) =>
        {
            assigns++;
            // Stored before the bulk change, which takes the entity to another table.
            slot = value;
            world.Q().RemoveComponentAll<C>();
        };

        InOneBatch(() => entity.AddComponent(new D(7)));

        Assert.Equal((1, 7, false), (assigns, entity.GetComponent<D>().Value, entity.HasComponent<C>()));
    }

    /// <summary>
    /// The first D creates an archetype, and the hook makes the first query for it during that same
    /// change. Listing the archetype twice would give a count of 2.
    /// </summary>
    [Fact]
    public void A_query_first_made_in_an_assign_hook_lists_the_new_archetype_once()
    {
        ComponentPool<D>.Assign = (ref D _, D _) => world.Q().Include<D>().IsEmpty();

        Numbered(1).AddComponent(new D());

        Assert.Equal(1, world.Q().Include<D>().NumberOfEntities());
    }

    /// <summary>The number of each numbered entity, checking that its row is in one piece.</summary>
    private List<int> Values()
    {
        var values = new List<int>();
        world.Q().For((Entity entity, ref A a, ref B b) =>
        {
            // The first pair shows that A and B of the row belong together, the second that
            // looking up the entity leads to this same row.
            Assert.Equal((a.Value, a), (b.Value, entity.GetComponent<A>()));
            values.Add(a.Value);
        });
        return values;
    }
}
