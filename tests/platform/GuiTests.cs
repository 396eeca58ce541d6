/*
 * Tests the immediate-mode GUI through real touches: who receives a press, how nested scroll views
 * share a drag, and how labels wrap. Show spawns a behaviour that runs the given drawing callback
 * whenever the GUI is drawn, and steps once so that the controls exist before a finger lands.
 * Touch points go through At, which lets the tests count from the top as the GUI does.
 */
namespace Platform.Tests;

public sealed class GuiTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();
    /// <summary>
    /// Scroll offsets live outside the drawing callback, which gets them by reference, so they
    /// survive from one draw to the next.
    /// </summary>
    private Vector2 outer, inner;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_press_on_the_gui_is_over_the_interface_and_reaches_no_canvas_behind_it()
    {
        (int guiClicks, int canvasClicks) = (0, 0);
        Show(() => guiClicks += Gui.Button("", new Vector2(100)) ? 1 : 0);
        int finger = Touches.Press(At(50, 50));
        host.Step();
        Assert.True(Pointers.IsOverInterface(finger));
        // Cancelling ends the press without a click, so guiClicks is still 0 when the canvas is
        // added.
        Touches.Cancel(finger);

        var button = new Button();
        button.Clicked += () => canvasClicks++;
        var everywhere = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };
        Scenes.Active.Add(new SceneObject("Canvas", new RectTransform()).With(new Canvas(), new InputReceiver())
            .WithChildren(new SceneObject("Button", everywhere).With(new Image(), button)));
        host.Step();
        host.Tap(At(50, 50));
        Assert.Equal((1, 0), (guiClicks, canvasClicks));

        // The GUI button is 100 wide, so a tap at 150 falls through to the canvas button. The drag
        // then starts on one and ends on the other, which clicks neither.
        host.Tap(At(150, 50));
        host.Drag(At(50, 50), At(150, 50));
        Assert.Equal((1, 1), (guiClicks, canvasClicks));
    }

    [Fact]
    public void A_drag_scrolls_the_inner_view_to_its_end_and_then_the_one_around_it()
    {
        Show(() =>
        {
            using GuiScope area = Gui.Area(new Rect(0, 0, 200, 400));
            using GuiScrollScope page = Gui.ScrollView(ref outer);
            // The inner view shows 350 of 450 and can scroll by 100. The outer one holds 350 +
            // 1000 in a height of 400 and can scroll by 950.
            using (Gui.ScrollView(ref inner, largest: new Vector2(200, 350))) Gui.Space(450);
            Gui.Space(1000);
        });
        host.Drag(At(50, 300), At(50, 200));
        Assert.Equal((100, 0), (MathF.Round(inner.Y), MathF.Round(outer.Y)));
        host.Drag(At(50, 200), At(50, 100));
        Assert.Equal((100, 100), (MathF.Round(inner.Y), MathF.Round(outer.Y)));

        // Along the right edge the drag works like a scroll bar: moving down scrolls forward, and
        // going far past the area stops at 950.
        host.Drag(At(197, 50), At(197, 700));
        Assert.Equal(950, outer.Y, 0.1f);
    }

    [Fact]
    public void A_label_wraps_without_losing_a_character_and_lets_touches_pass()
    {
        const string text = "Some words, /then/a/long/path/of/folders and anunbrokenrunoflettersthatisfartoolong";
        Show(() =>
        {
            using (Gui.Area(new Rect(0, 0, 100, 400))) Gui.Label(text);
        });
        Assert.InRange(GuiPicture.Shapes.Count, 5, 12);
        // Spaces are removed on both sides because a line break may swallow one; the other
        // characters must all be there, in order.
        Assert.Equal(text.Replace(" ", ""), string.Concat(GuiPicture.Shapes.Select(shape => shape.Text)).Replace(" ", ""));
        Assert.False(Pointers.IsInterfaceAt(At(10, 10)));
    }

    /// <summary>
    /// Turns a distance from the top into screen coordinates, whose y grows upwards.
    /// </summary>
    private static Vector2 At(float x, float yFromTop) => new(x, Screen.Height - yFromTop);

    private void Show(Action draw)
    {
        SceneObject.Spawn("Gui").Add(new Drawing(draw));
        host.Step();
    }

    private sealed class Drawing(Action draw) : Behaviour
    {
        protected override void DrawGui() => draw();
    }
}
