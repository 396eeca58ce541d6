/*
 * Covers the link between scene objects and entities: creation, shared destruction, unbinding and
 * lookup. Entities come about in two ways, by instantiating a template, which binds it at once, or
 * by placing linked objects in a scene and calling BindNewGameObjectsToEntities. Many removals
 * take effect during a frame, so tests step the host before looking. The Initializer class lets a
 * test run its own code inside a binding.
 */
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.Misc;

namespace Packages.EcsScene;

public sealed class BindingTests : BridgeFixture
{
    [Fact]
    public void Constructors_then_initializers_see_a_complete_entity_and_the_holders_go()
    {
        List<string> seen = [];
        // This callback runs while the entity is being made, so reading all three components
        // proves that they are set together.
        world.C().For((Entity _, ref WeightComp weight, ref TransformComp place, ref GameObjectEntityComp back) =>
            seen.Add($"{weight.grams} {place.transform.Object} {back.gameObjectEntity.Object}"));
        SceneObject thing = Linked(Weight(7), new Initializer { run = entity => seen.Add($"{entity.GetGameObject()}") });
        Scenes.Active.Add(thing, new SceneObject("Shy").With(new GameObjectEntity { spawnOnAwake = false }));

        // The second object opted out through spawnOnAwake and is not counted.
        Assert.Equal(1, world.BindNewGameObjectsToEntities());
        Assert.Equal(["7 Linked Linked", "Linked"], seen);
        Assert.Empty(GameObjectEntity.spawnedEntities);
        host.Step();
        // The holders have handed over their data and are removed by the next frame, leaving the
        // link.
        Assert.IsType<GameObjectEntity>(Assert.Single(thing.Behaviours));
    }

    [Fact]
    public void An_entity_takes_its_object_along_and_with_it_the_entities_below()
    {
        var bound = new Entity[2];
        // The call returns how many entities were made, 3, even though the array takes 2. The root
        // comes first.
        Assert.Equal(3, world.Instantiate(new Template(Linked(Weight(1)).WithChildren(Linked(), Linked())), bound));
        SceneObject root = bound[0].GetGameObject();

        // Destroying the root's entity destroys its object, the child objects go with it, and
        // their entities follow.
        bound[0].Destroy();
        host.Step();
        Assert.True(root.IsDestroyed);
        Assert.True(world.Q().IsEmpty());
    }

    [Fact]
    public void An_entity_dies_with_its_object_its_link_component_and_its_scene()
    {
        Entity[] entities = [Spawn(), Spawn(), Spawn()];
        entities[0].GetGameObject().Destroy();
        // Taking away the link component ends the entity just as destroying its object does.
        entities[1].RemoveComponent<GameObjectEntityComp>();
        host.Step();
        Assert.Equal([false, false, true], entities.Select(entity => entity.IsAlive()));

        // A pooled instance must not outlive its scene either.
        world.InstantiatePooled(new Template(Linked()));
        Scenes.Load("Empty");
        host.Step();
        Assert.True(world.Q().IsEmpty());
    }

    [Fact]
    public void An_object_outlives_being_unbound_and_can_be_bound_again()
    {
        Entity first = Spawn();
        SceneObject thing = first.GetGameObject();
        first.UnBindGameObject();
        host.Step();
        Assert.False(first.IsAlive());
        // Unbinding ended the entity but left the object, which now receives a new one.
        Assert.Same(thing, thing.BindToEntity(world).GetGameObject());
    }

    [Fact]
    public void Binding_inside_a_walk_is_immediate_and_unvisited()
    {
        var template = new Template(Linked(Weight(3)));
        world.Instantiate(template);
        int visits = 0;
        world.Q().For((ref WeightComp _) =>
        {
            visits++;
            // The new entity's data can be read while the walk is still running.
            Assert.Equal(3, world.Instantiate(template).GetComponent<WeightComp>().grams);
        });
        // Two entities exist, but the walk met just the one that was there when it began.
        Assert.Equal((1, 2), (visits, world.Q().NumberOfEntities()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Waiting_links_are_left_to_the_next_full_binding_unless_destroyed(int framesAfterDestroying)
    {
        SceneObject destroyed = Linked(Weight(1));
        Scenes.Active.Add(destroyed, Linked(Weight(2)));
        // A template without a link gives the null entity, and instantiating it does not bind the
        // two objects already waiting.
        Assert.Equal(Entity.Null, world.Instantiate(new Template(new SceneObject("Plain"))));

        destroyed.Destroy();
        // With 0 frames the destroyed object has not been cleared away yet, and binding must skip
        // it all the same.
        host.Step(framesAfterDestroying);
        Assert.Equal(1, world.BindNewGameObjectsToEntities());
        Assert.Equal(2, world.Q().Singleton<WeightComp>().ref1.grams);
    }

    [Fact]
    public void A_holder_gets_the_entity_of_a_link_that_is_bound_after_it()
    {
        SceneObject partner = Linked(Weight(5));
        // The root is bound before its child, so the holder names a link that has no entity yet
        // when the root's turn comes.
        SceneObject root = Linked(new DestroyTogetherSerialized { entity = partner.Get<GameObjectEntity>() })
            .WithChildren(partner);
        Entity entity = world.Instantiate(new Template(root));
        Assert.Equal(5, entity.GetComponent<DestroyTogetherComp>().entity.GetComponent<WeightComp>().grams);
    }

    [Fact]
    public void Code_inside_a_binding_may_instantiate_and_activate()
    {
        int initialized = 0;
        SceneObject late = Linked(Weight(3));
        late.SetActive(false);
        var spawner = new Initializer
        {
            run = _ =>
            {
                // Activating a waiting object in the middle of a binding adds it to the links
                // being worked through.
                late.SetActive(true);
                Spawn(Weight(4), new Initializer { run = _ => initialized++ });
            },
        };
        Scenes.Active.Add(Linked(spawner, new Initializer { run = _ => initialized++ }, Weight(1)), Linked(Weight(2)), late);

        // The count covers the two active links and the late one. Weight 4 is bound by its own
        // nested call and is left out, although it exists afterwards.
        Assert.Equal(3, world.BindNewGameObjectsToEntities());
        Assert.Equal([1, 2, 3, 4], world.Q().GetEntities().Select(entity => entity.GetComponent<WeightComp>().grams).Order());
        // One run from the nested instance and one from the outer object: the nested binding
        // neither drops nor repeats the remaining initializers.
        Assert.Equal(2, initialized);
    }

    [Fact]
    public void Masks_narrow_a_filter_and_searches_prefer_the_first_of_equals()
    {
        var template = new Template(Linked(Weight(1)));
        // The positions form two pairs at equal distances, 2 and 9, so each search has to settle a
        // tie.
        Entity[] at =
            [.. new float[] { 2, -2, 9, -9 }.Select(x => world.Instantiate(template, new Vector3(x, 0, 0), Quaternion.Identity))];
        Entity weightless = Spawn();
        var weighed = new ComponentMaskScriptable { include = [new WeightType()] };

        Assert.Equal(new(at[0], 2), weighed.Mask(world.Q()).GetClosestEntity(Vector3.Zero));
        Assert.Equal(new(at[2], 9), world.Q().GetFarthestEntity(Vector3.Zero));
        // When nothing matches, the result is the null entity with the search's starting distance.
        Assert.Equal(new(Entity.Null, float.MinValue), world.Q().Include<RunsInPauseComp>().GetFarthestEntity(Vector3.Zero));
        // The same list used as an exclusion leaves the one entity without a weight.
        Assert.Equal(weightless, new ComponentMaskScriptable { exclude = weighed.include }.Singleton(world.Q()));
    }

    private sealed class WeightType : ComponentTypeScriptable<WeightComp>;

    private sealed class Initializer : GameObjectEntityInitializer
    {
        public required Action<Entity> run;

        public override void Initialize(World world, Entity entity) => run(entity);
    }
}
