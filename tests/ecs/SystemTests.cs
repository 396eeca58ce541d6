/*
 * Checks that a SystemManager makes each system once and announces it, and that a system's own
 * mask narrows its queries.
 */
namespace Vorel.Ecs.Tests;

public class SystemTests : WorldFixture
{
    private sealed class PlainSystem : SystemBase;

    [Fact]
    public void A_system_is_made_and_announced_once_with_its_world_in_reach()
    {
        var manager = new SystemManager(world);
        // Injected before Get, because the listener reads the value at the moment of the
        // announcement.
        world.Inject("shared");
        var announced = new List<string?>();
        manager.onNewSystem += system => announced.Add(system.GetInjection<string>());

        PlainSystem system = manager.Get<PlainSystem>();

        Assert.Same(system, system.Get<PlainSystem>());
        Assert.Equal(["shared"], announced);
        Assert.Null(system.GetInjection<object>());
        Assert.Throws<ArgumentException>(() => world.Inject("second"));
    }

    [Fact]
    public void A_systems_mask_narrows_its_filters_and_is_not_changed_by_them()
    {
        world.CreateEntity(new A());
        world.CreateEntity(new B());
        PlainSystem system = new SystemManager(world).Get<PlainSystem>();
        system.componentMaskThatEffectsAllQueries = new ComponentMask();
        system.componentMaskThatEffectsAllQueries.Include<A>();

        // The mask asks for A and the query for B, and no entity has both. The count of 1 in the
        // next query shows that B did not stay behind in the mask.
        Assert.True(system.Q().Include<B>().IsEmpty());
        Assert.Equal(1, system.Q().NumberOfEntities());

        system.componentMaskThatEffectsAllQueries = null;
        // Without a mask, both entities match.
        Assert.Equal(2, system.Q().NumberOfEntities());
    }
}
