/*
 * Tests the tutorial's tint, highlights, pointing hand and the conversion from world points to
 * canvas sizes. Highlights builds the tint screen that the input test and the sample test share,
 * and the camera field gives the projection that the expected numbers rest on. The conversion
 * tests set a canvas scale, project points ten metres ahead and compare pixels and canvas units.
 * The input test taps buttons through the host, and the sample test follows the states of the
 * hand's animator.
 */
using Packages.UI;
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.Tutorial;
using Vorel.UI;

namespace Packages.Tutorial;

public sealed class TutorialKitTests : UIFixture
{
    /// <summary>
    /// At 90 degrees, a plane ten metres away shows 20 metres from top to bottom. With 36 pixels to
    /// the metre, that is a screen 720 pixels high.
    /// </summary>
    private readonly Camera camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 90 });

    [Fact]
    public void The_tint_keeps_touches_from_all_but_highlighted_and_lifted_buttons()
    {
        // The layer has to be defined before the tint canvas and the lifted button are sorted into
        // it.
        SortingLayers.Define("Tint");
        SceneObject highlighted = EntityButton(-300), covered = EntityButton(0), lifted = EntityButton(300);
        Show(Overlay(highlighted, covered, lifted), Highlights());
        TutorialCanvas.ChangeSortingOrder(world, "Tint", 0);
        TutorialHighlight.ShowTint(world);
        TutorialHighlight.SetBlockInput(world, true);
        Highlight hole = TutorialHighlight.New(world);
        // The hole of 120 is centred on the left button, and its neighbour 300 away stays under
        // the tint.
        hole.SetPosSize(new HighlightPosSize { posScreen = highlighted.Transform.Position, sizeDelta = new(120) });
        // Order 1 puts this button above the tint, which has order 0 in the same layer.
        TutorialUtils.ChangeUIElementSortingOrder(lifted, "Tint", 1);
        List<Entity> clicked = [];
        EachFrame(() => world.Q().For((ref ClickedComp click) => clicked.Add(click.buttonEntity)));

        TapAll();
        TutorialHighlight.Release(world, hole);
        TutorialUtils.ResetUIElementSortingOrder(lifted);
        TapAll();

        // The list spans both rounds of taps. The first gives these two clicks in tapping order,
        // and the second must add none, as the hole is released and the button is back in its old
        // order.
        Assert.Equal([EntityOf(highlighted), EntityOf(lifted)], clicked);

        void TapAll()
        {
            // Gives the changes made just before a frame to take effect ahead of the touches.
            host.Step();
            foreach (SceneObject button in new[] { highlighted, covered, lifted }) host.Tap(button.Transform.Position.XY());
        }
    }

    // Ten metres ahead, a metre is 36 pixels, and 18 units of the canvas.
    [Theory]
    [InlineData(RenderMode.Overlay)]
    [InlineData(RenderMode.ScreenCamera)]
    public void Points_of_the_world_are_enclosed_around_their_centre_in_canvas_units(RenderMode mode)
    {
        var canvas = new Canvas { RenderMode = mode, Camera = mode == RenderMode.Overlay ? null : camera };
        Show(Box().With(canvas, new CanvasScaler { ReferenceResolution = Screen.Size / 2 }));
        Vector3 centre = new(1, 0, 10);

        TutorialUtils.GetScreenPositionAndSizeDelta(
            centre, [new(0, 1, 10), new(4, 0, 10)], camera, canvas, out Vector3 place, out Vector2 around);
        TutorialUtils.GetScreenPositionAndSizeDelta(centre, new Vector3(4, 2, 0), camera, canvas, out _, out Vector2 box);

        Assert.Equal(0, Vector2.Distance(At(36), UIMath.RectWorldToScreen(canvas, place)), 0.1f);
        // From the centre the points lie 1 metre left and 1 up, and 3 metres right. The box
        // reaches equally far on both sides, so it is 6 by 2 metres, or 108 by 36 units at 18 to
        // the metre.
        Assert.Equal(0, Vector2.Distance(new(108, 36), around), 0.1f);
        // A size of 4 by 2 metres gives 72 by 36 units.
        Assert.Equal(0, Vector2.Distance(new(72, 36), box), 0.1f);
    }

    [Fact]
    public void A_square_highlight_encloses_a_box_of_the_world_around_its_centre_in_canvas_units()
    {
        var canvas = new Canvas();
        // The canvas scale is 1.5 here, so a metre of 36 pixels is 24 units.
        Show(Box().With(canvas, new CanvasScaler { ReferenceResolution = Screen.Size / 1.5f }));
        var highlight = new Highlight { canvas = canvas };

        HighlightPosSize square = highlight.WorldToScreenPosSize(new(1, 0, 10), new(300 / 36f, 120 / 36f, 0), true, camera);
        HighlightPosSize offCentre =
            highlight.WorldToScreenPosSizeWithCorner(new(1, 0, 10), [new(0, 1, 10), new(4, 0, 10)], false, camera);

        Assert.Equal(0, Vector3.Distance(new Vector3(At(36), 0), square.posScreen), 0.1f);
        // The box is 300 by 120 pixels, or 200 by 80 units, and the square takes the longer side.
        Assert.Equal(0, Vector2.Distance(new(200), square.sizeDelta), 0.1f);
        // The same 6 by 2 metres as in the test above, at 24 units to the metre, with the square
        // switched off.
        Assert.Equal(0, Vector2.Distance(new(144, 48), offCentre.sizeDelta), 0.1f);
    }

    [Fact]
    public void The_sample_drags_the_hand_between_its_cubes_three_times_and_clears_up()
    {
        SceneObject finger = Box(), hand = Box().WithChildren(finger), cube1 = new("Cube 1"), cube2 = new("Cube 2");
        (cube1.Transform.Position, cube2.Transform.Position) = (new(-5, 0, 10), new(5, 0, 10));
        Animator animator = hand.Add<Animator>();
        // The hand plays these states by name, so each needs a clip, here of 0.2 seconds.
        foreach (string state in new[] { "FingerUp", "FingerDown", "ClickLooped" })
        {
            animator.WithState($"TutorialHand{state}", new AnimationClip(0.2f));
        }
        hand.With(new GameObjectEntity(), new TutorialHandSerialized
        {
            component = new() { rectTransform = (RectTransform)hand.Transform, fingerGO = finger, animator = animator },
        });
        Scenes.Active.Add(Highlights().WithChildren(hand));
        // Added last, because the hand and highlights must be in the scene by then: the next check
        // expects the hand at the first cube without a frame in between.
        SceneObject.Spawn("Sample").Add(new TutorialExampleMono { cube1 = cube1.Transform, cube2 = cube2.Transform });
        Assert.Equal(At(-180).X, hand.Transform.Position.X, 0.1f);

        for (int drag = 0; drag < 3; drag++)
        {
            // Waits for the press before the release, so that a release left from the previous
            // drag isn't taken for the end of this one.
            host.RunUntil(() => animator.Status().Is("TutorialHandFingerDown"));
            host.RunUntil(() => animator.Status().Is("TutorialHandFingerUp"));
            Assert.Equal((2, true), (Scenes.FindAll<HoleMask>().Count, finger.ActiveSelf));
            // The second cube is 5 metres to the right, and 5 times 36 is 180 pixels.
            Assert.Equal(At(180).X, hand.Transform.Position.X, 0.1f);
        }

        host.Run(0.6f);
        Assert.Equal((0, 0, false), (Scenes.FindAll<HoleMask>().Count, Scenes.FindAll<Image>().Count, finger.ActiveSelf));
    }

    private static SceneObject Highlights()
    {
        // The tint reaches 1000 to either side, well past the buttons at 300, and the holes of
        // HoleMask objects cut through it.
        SceneObject tint = Box(width: 2000, height: 2000)
            .With(new Image { CutByHoles = true }), holes = Box(), screen = Overlay(tint, holes);
        var container = (RectTransform)holes.Transform;
        return screen.With(new GameObjectEntity(), new HighlightUISerialized
        {
            component = new()
            {
                canvas = screen.Get<Canvas>(),
                tint = tint.Get<Image>(),
                maskContainer = container,
                borderContainer = container,
            },
            circleMaskInsidePrefab = new Template(Box().With(new HoleMask { CornerRadius = HoleMask.Round })),
            circleMaskOutsidePrefab = new Template(Box()),
        });
    }
}
