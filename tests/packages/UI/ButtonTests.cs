/*
 * Tests buttons and the parts that follow them, namely toggles, selection groups, delayed objects
 * and bars, from the touch to what shows on the screen. Each test builds its objects, shows them
 * on an overlay, and then taps or lets frames pass through the host. Events here last a single
 * frame, so the tests register an EachFrame callback that collects them, and afterwards step
 * further frames to catch an event that lasts too long or comes twice.
 */
using Vorel.Core;
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.UI;

namespace Packages.UI;

public sealed class ButtonTests : UIFixture
{
    [Fact]
    public void A_click_is_an_event_for_one_frame_on_the_button_and_its_living_receivers()
    {
        SceneObject button = EntityButton(0), listener = Box().With(new GameObjectEntity()), gone = Box()
            .With(new GameObjectEntity());
        button.Get<ButtonSerialized>().additionalEventReceivers = [gone.Get<GameObjectEntity>(), listener.Get<GameObjectEntity>()];
        Show(Overlay(listener, gone, button));
        // The receiver dies after the button has taken it into its list, so a click has to pass
        // over a dead entity without failing.
        EntityOf(gone).Destroy();
        List<(Entity Receiver, Entity Source)> heard = [];
        EachFrame(() => world.Q().For((Entity receiver, ref ClickedComp click) => heard.Add((receiver, click.buttonEntity))));

        host.Tap(At(0));
        host.Step(3);
        Entity source = EntityOf(button);
        // The button hears its own click as well. The results are sorted by entity index, because
        // the order in which the query visits receivers isn't what is tested.
        Assert.Equal([(EntityOf(listener), source), (source, source)], heard.OrderBy(click => click.Receiver.id.idx));

        // Without this component the entity stays alive but takes no more clicks, so the count
        // remains at two.
        EntityOf(button).RemoveComponent<ButtonComp>();
        host.Tap(At(0));
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_scene_button_reports_a_click_for_one_frame_and_none_while_switched_off()
    {
        SceneObject face = Pressable(0);
        ButtonMono button = face.Add(new ButtonMono { buttons = [face.Get<Button>()] });
        Show(Overlay(face));
        int framesClicked = 0;
        EachFrame(() => framesClicked += button.clicked ? 1 : 0);

        host.Tap(At(0));
        host.Step(3);
        button.SetInputActive(false);
        host.Tap(At(0));
        Assert.Equal(1, framesClicked);

        button.SetInputActive(true);
        // Switches the object off in the frame that reports the click. The flag still has to fall,
        // or the callback above would count further frames and pass 2.
        EachFrame(() => face.SetActive(!button.clicked));
        host.Tap(At(0));
        host.Step(3);
        Assert.Equal(2, framesClicked);
    }

    [Fact]
    public void A_toggle_flips_with_each_click_and_says_so_once()
    {
        SceneObject toggle = Pressable(0);
        Show(Overlay(toggle.With(new GameObjectEntity(), new ToggleButtonSerialized
        {
            component = new() { buttons = [toggle.Get<Button>()] },
        })));
        List<bool> announced = [];
        // The filter on ToggleChangedComp limits the list to frames in which the toggle announces
        // a change. Without it, the state would be added in each frame.
        EachFrame(() => world.Q().Include<ToggleChangedComp>().For((ref ToggleButtonComp changed) => announced.Add(changed.isOn)));

        host.Tap(At(0));
        host.Tap(At(0));
        host.Step(2);

        Assert.Equal([true, false], announced);
    }

    [Theory]
    [InlineData(false, UIStateComp.INACTIVE_STATE)]
    [InlineData(true, UIStateComp.ACTIVE_STATE)]
    public void A_group_selects_one_button_and_its_faces_follow(bool disableDeselection, int stateAfterSecondClick)
    {
        SceneObject on = Box(), off = Box();
        SceneObject first = EntityButton(-200, new UIStateSerialized());
        SceneObject second = EntityButton(
            200, new UIStateSerialized(), new GameObjectActiveToggleSerialized
            {
                component = new() { active = on, inactive = off },
            });
        Show(Overlay(first, second, on, off).With(new GameObjectEntity(), new SelectionGroupSerialized
        {
            component = new() { disableDeselection = disableDeselection },
            buttons = [first.Get<GameObjectEntity>(), second.Get<GameObjectEntity>()],
        }));

        host.Tap(At(-200));
        host.Tap(At(200));
        // State 0 is the selected one and 1 the other. Tapping the second button deselects the
        // first, and its two faces change places.
        Assert.Equal((1, 0, true, false), (StateOf(first), StateOf(second), on.ActiveSelf, off.ActiveSelf));

        host.Tap(At(200));
        // A tap on the selected button clears the selection unless disableDeselection is set, so
        // that flag is also the expected state of the active face.
        Assert.Equal((1, stateAfterSecondClick, disableDeselection), (StateOf(first), StateOf(second), on.ActiveSelf));
    }

    [Fact]
    public void Objects_shown_later_stay_hidden_until_their_time()
    {
        SceneObject late = Box();
        // The object isn't hidden by the test, so the component has to switch it off itself until
        // the timer of one second runs out.
        Show(Overlay(late).With(new GameObjectEntity(), new ShowLaterSerialized
        {
            component = new() { timer = new Timer(1), gameObjects = [late] },
        }));

        host.Run(0.9f);
        Assert.False(late.ActiveSelf);
        host.Run(0.2f);
        Assert.True(late.ActiveSelf);
        // The component removes itself when it is done, so nothing keeps switching the objects
        // later.
        Assert.True(world.Q().Include<ShowLaterComp>().IsEmpty());
    }

    [Fact]
    public void A_bar_travels_to_its_target_and_lights_the_points_it_has_reached()
    {
        SceneObject[] points = [.. Enumerable.Range(0, 3).Select(_ => Box().With(new GameObjectEntity(), new UIStateSerialized()))];
        SceneObject bar = Box(width: 400).WithChildren(points);
        Image fill = bar.Add<Image>();
        Show(Overlay(bar.With(
            new GameObjectEntity(),
            new BarSerialized { component = new() { fillSpeed = 8 } },
            new ImageSerialized { component = new() { image = fill } },
            new BarPointsSerialized
            {
                component = new() { pointParent = (RectTransform)bar.Transform },
                points = [.. points.Select(point => point.Get<GameObjectEntity>())],
            })));
        EntityOf(bar).GetComponent<BarPointsComp>().Init([0.25f, 0.5f, 0.75f]);
        // Positions are fractions of the bar's width of 400, counted from its left end at -200: a
        // quarter gives -200 + 100 = -100.
        Assert.Equal([At(-100).X, At(0).X, At(100).X], points.Select(point => point.Transform.Position.X));

        EntityOf(bar).GetComponent<BarComp>().targetFillAmount = 0.8f;
        // A speed of 8 over a sixteenth of a second moves the bar by 0.5 a frame, which a float
        // holds exactly, so the comparison needs no tolerance.
        host.FrameTime = 1 / 16f;
        host.Step();
        Assert.Equal(0.5f, fill.FillAmount);
        // The point at 0.5 counts as reached when the fill equals it. State 0 is lit and 1 is not.
        Assert.Equal([0, 0, 1], points.Select(StateOf));
        host.Step();
        // A second full move would give 1.0, so the bar has to stop at its target.
        Assert.Equal(0.8f, fill.FillAmount);
    }
}
