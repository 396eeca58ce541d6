/*
 * Tests the stack of popups: sorting order, which popup takes input, closing with and without
 * animation, and the button that spawns them. Popup builds a template with a close button at a
 * chosen place, and the tests instantiate it and tap there. Closing takes a popup off the stack at
 * once, while an animated one lives on until its hide clip has ended, so the tests check
 * PopupStack and the entity's life separately.
 */
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.UI;

namespace Packages.UI;

public sealed class PopupTests : UIFixture
{
    private const float HideSeconds = 0.5f;

    [Fact]
    public void Stacked_popups_take_input_only_on_top_and_close_through_their_animations()
    {
        // The close buttons stand apart, so a tap aims at one popup, and a lower one that wrongly
        // took input would close.
        Entity bottom = world.Instantiate(Popup(closeAt: -200)), middle = world.Instantiate(Popup(closeAt: 0));
        Entity top = world.Instantiate(Popup(closeAt: 200, animated: true));
        host.Step();
        Assert.Equal([1, 2, 3], new[] { bottom, middle, top }.Select(popup => popup.GetComponent<PopupComp>().canvas.SortingOrder));
        Assert.Equal((middle, Entity.Null), (PopupStack.Before(top), PopupStack.Before(bottom)));

        host.Tap(At(-200));
        host.Tap(At(0));
        Assert.Equal([bottom, middle, top], PopupStack.Iterate(world));

        host.Tap(At(200));
        // The top popup has left the stack but is still playing its hide clip, so the next one
        // already counts as topmost.
        Assert.True(PopupStack.IsTopmost(middle));
        host.Run(HideSeconds - 0.1f);
        Assert.True(top.IsAlive());
        // Runs to 0.6 seconds in total, past the clip of 0.5, after which the entity must be gone.
        host.Run(0.2f);
        Assert.False(top.IsAlive());

        host.Tap(At(0));
        Assert.False(middle.IsAlive());
        bottom.GetComponent<PopupComp>().SetCloseButtonClicked(true);
        host.Step();
        Assert.Equal((0, Entity.Null), (PopupStack.Count(world), PopupStack.Topmost(world)));
    }

    [Fact]
    public void A_popup_destroyed_while_it_hides_ends_quietly()
    {
        Entity popup = world.Instantiate(Popup(closeAt: 0, animated: true));
        host.Tap(At(0));
        // Three frames lead into the hide clip, so the destruction comes while the closing is
        // still under way.
        host.Step(3);

        popup.Destroy();
        host.Run(HideSeconds);

        Assert.Equal(0, PopupStack.Count(world));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_spawner_opens_nothing_while_its_mask_matches(bool masked, int opened)
    {
        var noMask = new ComponentMaskScriptable();
        Resources.Register("NULL-ComponentMask", () => noMask);
        // The mask matches as soon as an entity with PopupComp exists. The first tap therefore
        // opens a popup, and the second is held back by it.
        ComponentMaskScriptable mask = masked ? new() { include = [new PopupType()] } : noMask;
        Show(Overlay(EntityButton(0, new PopupSpawnerButtonSerialized
        {
            component = new() { popupPrefab = Popup(200), popupEntityFilterMask = mask },
        })));

        host.Tap(At(0));
        host.Tap(At(0));

        Assert.Equal(opened, PopupStack.Count(world));
    }

    // No backdrop catches touches, so only the stack keeps them from the popups below.
    private static Template Popup(float closeAt, bool animated = false)
    {
        SceneObject close = EntityButton(closeAt), popup = Overlay(close);
        popup.With(new GameObjectEntity(), new UIStateSerialized(), new PopupSerialized
        {
            component = new() { canvas = popup.Get<Canvas>(), graphicRaycaster = popup.Get<InputReceiver>() },
            closeButtonEntityList = [close.Get<GameObjectEntity>()],
        });
        // Without the animation component below, the popup is destroyed as soon as it closes.
        if (!animated) return new Template(popup);

        Animator animator = popup.Add(
            new Animator().WithState("In", new AnimationClip(0.1f)).WithState("Out", new AnimationClip(HideSeconds)));
        List<PopupAnimations> animations =
            [new() { animator = animator, revealAnimation = "In" }, new() { animator = animator, hideAnimation = "Out" }];
        return new Template(popup.With(new PopupAnimationSerialized { component = new() { popupAnimationsList = animations } }));
    }

    private sealed class PopupType : ComponentTypeScriptable<PopupComp>;
}
