/*
 * Drives the development console through its drawn output, so derived tests name captions instead
 * of coordinates. A press scrolls the caption into reach, looks up its centre in the current
 * picture, taps there and steps a frame so that the result is drawn. OpenPage starts the host
 * first, then logs in, opens the console with one corner tap and presses the page's caption.
 */
using Vorel.DevelopmentUI;

namespace Packages.DevelopmentUI;

/// <summary>Works the console as a tester does: by reading the screen and touching it.</summary>
public abstract class ConsoleFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected static Vector2 Corner => new(10, Screen.Height - 10);

    protected static string[] Texts => [.. GuiPicture.Shapes.Select(shape => shape.Text).OfType<string>()];

    public void Dispose() => Host.Dispose();

    protected static Vector2 PlaceOf(string caption, int occurrence = 0)
    {
        Assert.Contains(caption, Texts);
        return GuiPicture.Shapes.Where(shape => shape.Text == caption).ElementAt(occurrence).Rect.Center;
    }

    protected void Press(string caption, int occurrence = 0)
    {
        // Scrolling moves the shapes, so the place must be looked up afterwards.
        ScrollTo(caption, occurrence);
        Host.Tap(PlaceOf(caption, occurrence));
        Host.Step();
    }

    protected void TapCorner(int times = 1)
    {
        Host.Step();
        for (int i = 0; i < times; i++) Host.Tap(Corner);
        Host.Step();
    }

    protected void OpenPage(string name, Action? content = null)
    {
        Host.Start(content);
        DevUI.LoggedIn = true;
        TapCorner();
        Press(name);
    }

    private void ScrollTo(string caption, int occurrence)
    {
        // Fifty drags bound the search, so a missing caption ends in PlaceOf's assertion instead
        // of an endless loop.
        for (int drags = 0; drags < 50 && !IsInReach(); drags++) Host.Drag(new Vector2(100, 50), new Vector2(100, 200));

        bool IsInReach() => GuiPicture.Shapes.Where(shape => shape.Text == caption).Skip(occurrence)
            .Any(shape => shape.Clip.Contains(shape.Rect.Center));
    }
}
