namespace Autoplay;

/// <summary>
/// Hands that do anything at all, as a seed decides: fingers anywhere and on buttons, the keys and the mouse that the host
/// turns into fingers, and the focus coming and going, several at once. Call <see cref="Act"/> before every frame.
/// </summary>
public sealed class RandomHands(int seed)
{
    private const int MostAtOnce = 4;
    private const float StartsPerSecond = 1.6f;

    // The walking keys and Space come up more often, so that the player gets somewhere and digs.
    private static readonly Key[] Keys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right, Key.Space, Key.Space, Key.Space,
        Key.E, Key.Escape, Key.Q, Key.B, Key.Digit1, Key.Digit2, Key.Digit3, Key.H,
    ];

    private readonly Random random = new(seed);
    private readonly List<IEnumerator<bool>> gestures = [];
    private int unfocusedFrames;

    /// <summary>How many gestures have been made, by kind.</summary>
    public Dictionary<string, int> Made { get; } = [];

    /// <summary>Moves every gesture on by a frame and perhaps begins another.</summary>
    public void Act()
    {
        if (unfocusedFrames > 0)
        {
            if (--unfocusedFrames == 0) Engine.SetFocus(true);
            return;
        }

        gestures.RemoveAll(gesture => !gesture.MoveNext());
        if (gestures.Count < MostAtOnce && random.NextSingle() < StartsPerSecond * Clock.UnscaledDeltaTime) Begin();
    }

    /// <summary>Lets go of everything, as a host does when the engine stops.</summary>
    public void Forget()
    {
        gestures.Clear();
        unfocusedFrames = 0;
    }

    private void Begin()
    {
        (string kind, Func<IEnumerable<bool>> gesture) = random.NextSingle() switch
        {
            < 0.36f => ("key", (Func<IEnumerable<bool>>)HoldKey),
            < 0.56f => ("tap on a button", () => Tap(AnyButton() ?? Anywhere())),
            < 0.64f => ("tap anywhere", () => Tap(Anywhere())),
            < 0.74f => ("drag", Drag),
            < 0.86f => ("mouse look", LookWithTheMouse),
            < 0.96f => ("click", () => Click(AnyButton() ?? Anywhere())),
            < 0.98f => ("focus lost", LoseFocus),
            < 0.995f => ("resize", Resize),
            _ => ("minimize", Minimize),
        };
        Made[kind] = Made.GetValueOrDefault(kind) + 1;
        IEnumerator<bool> steps = gesture().GetEnumerator();
        if (steps.MoveNext()) gestures.Add(steps);
    }

    private IEnumerable<bool> HoldKey()
    {
        Key key = Keys[random.Next(Keys.Length)];
        int frames = Frames(random.NextSingle() < 0.3f ? 0.02f : random.NextSingle() * random.NextSingle() * 8);
        Keyboard.Keys.Press(key);
        for (int i = 0; i < frames; i++) yield return true;
        Keyboard.Keys.Release(key);
    }

    private IEnumerable<bool> Tap(Vector2 point)
    {
        int finger = Touches.Press(point);
        for (int i = random.Next(3); i > 0; i--) yield return true;
        Touches.Lift(finger);
    }

    private IEnumerable<bool> Drag()
    {
        Vector2 from = Anywhere(), to = random.NextSingle() < 0.2f ? from + (Anywhere() - from) * 3 : Anywhere();
        int finger = Touches.Press(from), frames = Frames(0.1f + 2 * random.NextSingle());
        for (int i = 1; i <= frames; i++)
        {
            yield return true;
            Touches.Move(finger, Vector2.Lerp(from, to, (float)i / frames));
        }

        Touches.Lift(finger);
    }

    private IEnumerable<bool> LookWithTheMouse()
    {
        var perFrame = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 60;
        Mouse.Move(Anywhere(), Vector2.Zero);
        Mouse.Buttons.Press(MouseButton.Right);
        for (int i = Frames(0.1f + 1.5f * random.NextSingle()); i > 0; i--)
        {
            yield return true;
            Mouse.Move(Mouse.Position, perFrame);
        }

        Mouse.Buttons.Release(MouseButton.Right);
    }

    private IEnumerable<bool> Click(Vector2 point)
    {
        Mouse.Move(point, Vector2.Zero);
        Mouse.Buttons.Press(MouseButton.Left);
        // Half the clicks are over before a frame sees them.
        if (random.NextSingle() < 0.5f) yield return true;
        Mouse.Buttons.Release(MouseButton.Left);
    }

    // Losing focus lets go of everything, and nothing reaches the game until it comes back.
    private IEnumerable<bool> LoseFocus()
    {
        Engine.SetFocus(false);
        gestures.Clear();
        unfocusedFrames = Frames(random.NextSingle());
        yield break;
    }

    // From a phone held upright to an ultrawide screen, and back.
    private IEnumerable<bool> Resize()
    {
        Screen.Resize(random.Next(480, 2560), random.Next(360, 1440));
        for (int i = Frames(5 * random.NextSingle()); i > 0; i--) yield return true;
        Screen.Resize(1280, 720);
    }

    // A minimized window runs no frames, so it comes back before the next.
    private IEnumerable<bool> Minimize()
    {
        Engine.SetFocus(false);
        gestures.Clear();
        Engine.SetPaused(true);
        Engine.SetPaused(false);
        Engine.SetFocus(true);
        yield break;
    }

    /// <summary>The middle of a button that a finger would reach just now.</summary>
    private Vector2? AnyButton()
    {
        Vector2[] reachable = [.. Scenes.FindAll<Button>()
            .Where(button => button.IsRunning && button.Transform is RectTransform)
            .Select(button => (button.Object, Point: ScreenPoints.BoundsOf((RectTransform)button.Transform).Center))
            .Where(button => Pointers.Reaches(button.Point, button.Object))
            .Select(button => button.Point)];
        return reachable.Length == 0 ? null : reachable[random.Next(reachable.Length)];
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    private static int Frames(float seconds) => Math.Max(1, (int)(seconds / MathF.Max(Clock.UnscaledDeltaTime, 1e-3f)));
}
