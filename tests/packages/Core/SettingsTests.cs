/*
 * Checks where a global settings record comes from: a runtime copy of a registered resource, or a
 * record supplied by a scene component. `Prices` is a minimal record whose array reveals whether
 * changes leak into the source.
 */
using DefaultNamespace;
using Vorel.Settings;

namespace Packages.Core;

public sealed class SettingsTests
{
    [Fact]
    public void The_instance_is_a_copy_that_lasts_for_one_run()
    {
        // The resource returns this same object every time, so a shallow copy sharing `coal` would
        // still read 99 after the restart.
        var shipped = new Prices { coal = [3] };
        using HeadlessHost host = new HeadlessHost().Start(() => Resources.Register("GlobalSettings/Prices", () => shipped));
        Assert.False(Prices.IsLoaded);

        Prices.Instance.coal[0] = 99;
        Assert.Equal(("Prices [RuntimeInstance]", 99), (Prices.Instance.Name, Prices.Instance.coal[0]));
        host.Restart();
        Assert.Equal(3, Prices.Instance.coal[0]);
    }

    [Fact]
    public void A_scene_can_put_its_own_record_in_place_of_the_resource()
    {
        using HeadlessHost host = new HeadlessHost().Start();
        Assert.Throws<KeyNotFoundException>(() => Prices.Instance);

        var own = new Prices();
        // Two records of one type are listed and the later one wins. It is used as is, not copied.
        SceneObject.Spawn("Override").Add(new SettingsOverrideMono { settings = [new Prices(), own] });
        Assert.Same(own, Prices.Instance);
    }

    private sealed class Prices : GlobalSettings<Prices>
    {
        public int[] coal = [];
    }
}
