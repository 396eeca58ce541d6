namespace Platform;

/// <summary>Puts the GUI's picture above the canvases.</summary>
internal sealed class GuiOverlay : IOverlay
{
    public bool Covers(Vector2 screenPoint) => GuiPicture.Covers(screenPoint);

    public void Draw(QuadList list)
    {
        for (int i = 0; i < GuiPicture.Shapes.Count; i++)
        {
            GuiShape shape = GuiPicture.Shapes[i];
            list.Clip = shape.Clip;
            if (shape.Text is null) list.AddRect(shape.Rect, shape.Color, shape.Texture);
        }
    }

    [OnStartup(StartupPhase.Registration)]
    private static void Register() => Overlays.All.Add(new GuiOverlay());
}
