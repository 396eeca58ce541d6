/*
 * Start builds a camera and two stretched canvases, the controls at sorting order 0 and the
 * highlights over them at 1, out of boxes that the small helpers size and anchor. Both canvases
 * join the active scene before the scroll view is set up and before the world binds objects to
 * entities. The TutorialHighlight calls come last, since they act through that world. The scroll
 * view gets its rows from Item and hands them back to Drop.
 */
using Vorel.Ecs;
using Vorel.EcsScene;
using Vorel.UI;

namespace WindowTests;

/// <summary>
/// The parts of the interface kit that the game itself does not show: an endless list at the left, a slider at the top
/// right, and a tint over everything with a round hole at the button in the middle. The tint lets touches through.
/// </summary>
public sealed class ToolkitStage : Stage
{
    /// <summary>
    /// Blended at 0.7 over a Row pixel, whose channels add up to 1.6, this leaves 0.3 * 1.6 + 0.7 *
    /// 0.1 = 0.55.
    /// </summary>
    public static readonly Color Tint = new(0, 0, 0.1f, 0.7f);

    public static readonly Color Row = new(0.2f, 0.5f, 0.9f);

    private static readonly Color Field = new(0.15f, 0.15f, 0.2f);

    private World world = null!;

    protected override void Start()
    {
        SceneObject.Spawn("Camera").Add(new Camera());
        SceneObject list = Anchored(Box(320, 420), new(0, 0.5f), new(190, 0)).With(new Image { Color = Field });
        // The height starts at 0 and follows the content. Anchor and pivot both sit at the top
        // edge, so the column grows downward from there.
        SceneObject rows = Anchored(Box(300, 0), new(0.5f, 1), new(0, 0))
            .With(new VerticalLayoutGroup { Spacing = 8, FitToContent = true, StretchAcross = true });
        ((RectTransform)rows.Transform).Pivot = new(0.5f, 1);
        list.WithChildren(rows).Add(new ScrollRect { Content = (RectTransform)rows.Transform });

        SceneObject track = Anchored(Box(300, 24), new(1, 1), new(-190, -60)).With(new Image { Color = Field });
        SceneObject fill = Box(0, 24).With(new Image { Color = Row }), knob = Box(40, 40).With(new Image());
        track.WithChildren(fill, knob).Add(new Slider
        {
            FillRect = (RectTransform)fill.Transform,
            HandleRect = (RectTransform)knob.Transform,
            Value = 0.4f,
        });

        SceneObject button = Box(220, 80).With(new Image { Color = Row }, new Button())
            .WithChildren(Box(200, 60).With(new Label { Text = "Highlighted" }));
        Scenes.Active.Add(Screen("Controls", 0, list, track, button), Highlights());

        var endless = list.Add(new InfiniteScrollViewMono { scrollRect = list.Get<ScrollRect>() });
        endless.Setup(new InfiniteScrollViewSettings(1, 12, 100, InfiniteScrollViewSettings.Direction.TopToBottom, Item, Drop));

        world = new World(64);
        world.BindNewGameObjectsToEntities();
        TutorialHighlight.ShowTint(world);
        TutorialHighlight.SetTintColor(world, Tint);
        TutorialHighlight.SetBlockInput(world, false);
        // The position is read once the button hangs in its canvas. A circle 260 across takes in
        // the whole button, whose diagonal is about 234.
        var hole = new HighlightPosSize { posScreen = button.Transform.Position, sizeDelta = new(260) };
        TutorialHighlight.New(world).SetPosSize(hole);
    }

    /// <summary>
    /// A row takes 56 and the spacing 8, so the list, 420 high, has room for about six and a half.
    /// </summary>
    private static SceneObject Item(int number) => Box(300, 56).With(new Image { Color = Row })
        .WithChildren(Box(280, 40).With(new Label { Text = $"Row {number}", Alignment = Alignment.Left }));

    private static void Drop(SceneObject item, int number) => item.Destroy();

    private static SceneObject Highlights()
    {
        // The tint is cut by the masks that the inside template makes in the holes box. That box
        // also holds the borders, which stay invisible because their template is an empty box.
        SceneObject tint = Box(0, 0).With(new Image { CutByHoles = true }), holes = Box(0, 0);
        foreach (SceneObject full in (SceneObject[])[tint, holes]) Stretch(full);
        SceneObject screen = Screen("Highlights", 1, tint, holes);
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
            circleMaskInsidePrefab = new Template(() => Box(0, 0).With(new HoleMask { CornerRadius = HoleMask.Round })),
            circleMaskOutsidePrefab = new Template(() => Box(0, 0)),
        });
    }

    private static SceneObject Screen(string name, int order, params SceneObject[] children) =>
        Stretch(new SceneObject(name, new RectTransform()).With(new Canvas { SortingOrder = order }, new InputReceiver()))
            .WithChildren(children);

    private static SceneObject Box(float width, float height) => new("Box", new RectTransform { SizeDelta = new(width, height) });

    /// <summary>
    /// Both anchors share one point, so SizeDelta remains the box's real size. The offset counts
    /// upward: -60 from the top edge lies below it.
    /// </summary>
    private static SceneObject Anchored(SceneObject box, Vector2 anchor, Vector2 offset)
    {
        var rect = (RectTransform)box.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, offset);
        return box;
    }

    /// <summary>
    /// With the anchors on opposite corners, SizeDelta is added to the parent's size, so zero fills
    /// the parent exactly.
    /// </summary>
    private static SceneObject Stretch(SceneObject box)
    {
        var rect = (RectTransform)box.Transform;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return box;
    }
}
