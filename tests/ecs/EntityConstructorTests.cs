/*
 * Checks when the callbacks registered through world.C() run: on an entity as it is created with
 * matching components, in the order of registration.
 */
namespace Vorel.Ecs.Tests;

public class EntityConstructorTests : WorldFixture
{
    [Fact]
    public void Constructors_reach_old_and_new_archetypes_but_not_later_additions()
    {
        Entity earlier = world.CreateEntity(new A(1));
        world.C().For((ref A a) => a.Value *= 10);
        world.C().Include<C>().For((ref A a, ref B b) => b.Value += a.Value);
        world.C().Include<D>().For((ref A a) => a.Value = -1);
        Entity added = world.CreateEntity();
        added.AddComponent(new A(2));

        Entity[] entities = [earlier, added, world.CreateEntity(new A(3)), Numbered(4)];

        // Only the last two were created with A after the registration, so only they are
        // multiplied by ten.
        Assert.Equal([1, 2, 30, 40], entities.Select(entity => entity.GetComponent<A>().Value));
        // B starts at 4 and gains the 40 that the first constructor left in A.
        Assert.Equal(44, entities[3].GetComponent<B>().Value);
    }

    [Theory]
    [InlineData("gains D", "A7 C7")]
    [InlineData("loses C", "A7")]
    [InlineData("is destroyed", "")]
    public void Later_constructors_follow_an_entity_that_an_earlier_one_moved(string change, string expected)
    {
        var ran = new List<string>();
        world.C().For((Entity entity, ref A a, ref B _, ref C _) =>
        {
            if (a.Value != 7)
                return;
            // This one will take over the vacated row.
            Numbered(1);
            // Creating that entity has already run the constructors registered below for it, so
            // their entries are dropped.
            ran.Clear();
            if (change == "gains D")
                entity.AddComponent(new D());
            else if (change == "loses C")
                entity.RemoveComponent<C>();
            else
                entity.Destroy();
        });
        world.C().For((ref A a) => ran.Add($"A{a.Value}"));
        world.C().For((ref C c) => ran.Add($"C{c.Value}"));

        Numbered(7);

        // Constructors that kept to the old row would record the entity numbered 1 instead.
        Assert.Equal(expected, string.Join(" ", ran));
    }
}
