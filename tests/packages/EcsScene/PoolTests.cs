/*
 * Checks the life of pooled entities: release, reuse, loss of a parent and the end of a scene. A
 * released entity leaves its scene object behind, inactive, and a later request for the same
 * template gets that object back. The tests therefore compare scene objects, or ask whether the
 * new entity survives a frame.
 */
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.Misc;

namespace Packages.EcsScene;

public sealed class PoolTests : BridgeFixture
{
    private readonly Template template = new(Linked(Weight(5)));

    [Fact]
    public void The_copy_released_last_comes_back_with_the_values_of_the_template()
    {
        // The copy made second is also released second, so last in, first out must bring it back
        // before the other.
        Entity other = world.InstantiatePooled(template), first = world.InstantiatePooled(template);
        SceneObject copy = first.GetGameObject();
        first.GetComponent<WeightComp>().grams = 99;
        other.Destroy();
        first.Destroy();
        host.Step();
        Assert.Equal((false, false), (copy.ActiveSelf, copy.IsDestroyed));

        Entity second = world.InstantiatePooled(template, Vector3.One, Quaternion.Identity);
        Assert.Same(copy, second.GetGameObject());
        Assert.Equal((true, 5, Vector3.One), (copy.ActiveSelf, second.GetComponent<WeightComp>().grams, copy.Transform.Position));
    }

    /// <summary>
    /// With 0 the next request comes before another frame has run, with 1 after the destruction has
    /// had a frame to take effect.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_copy_destroyed_with_its_parent_is_not_handed_out(int framesAfterDestroying)
    {
        var parent = SceneObject.Spawn("Parent");
        Entity first = world.InstantiatePooled(template);
        first.GetTransform().SetParent(parent.Transform, keepWorldPose: false);
        first.Destroy();
        parent.Destroy();
        host.Step(framesAfterDestroying);

        Entity second = world.InstantiatePooled(template);
        // A copy still due to be destroyed with its parent would die in this frame.
        host.Step();
        Assert.True(second.IsAlive());
    }

    [Fact]
    public void Pools_end_with_their_scene()
    {
        world.InstantiatePooled(template).Destroy();
        Scenes.Load("Empty");
        host.Step();
        Assert.Empty(PoolManager.Instance.poolMap);
    }

    [Fact]
    public void Releasing_a_copy_clears_its_trail()
    {
        var trail = new TrailRenderer();
        var handler = new TrailClearPooledObjectReleaseHandler { trailRenderers = [trail] };
        Entity entity = world.InstantiatePooled(new Template(Linked(trail, handler)));
        // The template's own trail is not the one that moves, so the variable switches to the
        // copy's.
        trail = entity.GetGameObject().Get<TrailRenderer>();
        Frames(3, () => trail.Transform.Position += Vector3.One);
        Assert.NotEmpty(trail.Points);
        entity.Destroy();
        Assert.Empty(trail.Points);
    }
}
