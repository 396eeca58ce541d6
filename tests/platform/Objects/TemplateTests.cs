/*
 * Tests how a template copies a tree of objects: which references are led into the copy, which
 * stay shared, and when the copy comes to life. Holder carries arbitrary data in plain fields, so
 * a test can fill them, instantiate the tree and compare the copy's fields with the source's. The
 * probes of the base fixture show when anything wakes.
 */
namespace Platform.Tests;

public sealed class TemplateTests : ProbeFixture
{
    public TemplateTests() => host.Start();

    [Fact]
    public void References_into_the_tree_lead_into_the_copy_however_they_are_held()
    {
        SceneObject child = new SceneObject("Child").With(new Holder());
        Holder inner = child.Get<Holder>();
        object[] parts = [child, child.Transform, inner];
        var holder = new Holder
        {
            held = (parts, new List<object>(parts), parts.ToHashSet(), parts.ToDictionary(part => part)),
            called = inner.Count,
        };

        SceneObject copy = new Template(new SceneObject("Root").With(holder).WithChildren(child)).Instantiate();
        Transform twin = copy.Transform.Find("Child")!;
        object[] twins = [twin.Object, twin, twin.Object.Get<Holder>()];
        var (array, list, set, map) = ((object[], List<object>, HashSet<object>, Dictionary<object, object>))copy.Get<Holder>().held!;
        Assert.Equal(twins, array);
        Assert.Equal(twins, list);
        // Looking the new parts up also shows that the set and the dictionary were filled with
        // them as keys, not just as values.
        Assert.All(twins, part => Assert.True(set.Contains(part) && map[part] == part));

        copy.Get<Holder>().called!();
        // Calling the copied delegate must count on the twin and leave the source at 0.
        Assert.Equal((0, 1), (inner.calls, twin.Object.Get<Holder>().calls));
        Assert.NotEqual(inner.Id, twin.Object.Get<Holder>().Id);
    }

    [Fact]
    public void Records_are_copied_with_their_cycles_while_assets_and_outsiders_stay_shared()
    {
        var mesh = new Mesh();
        var outsider = SceneObject.Spawn("Outsider");
        List<object> record = [mesh, outsider, outsider.Transform, new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase) { ["a"] = 1 }];
        // The list contains itself, so copying has to recognise what it has already copied; the
        // last entry of the copy must be the copy.
        record.Add(record);

        var copy = (List<object>)new Template(new SceneObject("Root").With(new Holder { held = record })).Instantiate().Get<Holder>().held!;
        Assert.NotSame(record, copy);
        Assert.Same(copy, copy[^1]);
        Assert.All(Enumerable.Range(0, 3), i => Assert.Same(record[i], copy[i]));
        // Finding "a" under "A" shows that the dictionary kept its comparer.
        Assert.Equal(1, ((Dictionary<string, int>)copy[3])["A"]);
    }

    [Fact]
    public void A_copy_wakes_complete_and_in_place_and_the_template_never_does()
    {
        SceneObject hidden = Probed("hidden");
        hidden.SetActive(false);
        var template = new Template(Probed("a", "wake", NoteCopy).WithChildren(Probed("b"), hidden));
        host.Step();
        Assert.Equal("", Heard());

        template.Instantiate(new Vector3(3, 0, 0), Quaternion.Identity);
        // When a wakes, the copy is already at x = 3 and has both children. The inactive child is
        // copied as well but stays silent.
        Assert.Equal("a.wake 3 with 2 a.enable b.wake b.enable", Heard());

        void NoteCopy() => Note($"{Scenes.Active.Roots[0].Transform.Position.X} with {Scenes.Active.Roots[0].Transform.Children.Count}");
    }

    [Fact]
    public void Under_a_parent_a_copy_keeps_its_local_pose_and_its_anchors()
    {
        var panel = new SceneObject("Panel", new RectTransform { SizeDelta = new(200, 100), LocalScale = new(2) });
        Scenes.Active.Add(panel);
        var badge = new SceneObject("Badge", new RectTransform { AnchorMin = Vector2.One, AnchorMax = Vector2.One, AnchoredPosition = new(-10, 0) });
        // The badge hangs on the panel's upper right corner, (100, 50) from its middle. Moved 10
        // to the left that is (90, 50), and the panel's scale of 2 makes it (180, 100).
        Assert.Equal(new Vector3(180, 100, 0), new Template(badge).Instantiate(panel.Transform).Transform.Position);
    }

    private sealed class Holder : Behaviour
    {
        public object? held;
        public Action? called;
        public int calls;

        public void Count() => calls++;
    }
}
