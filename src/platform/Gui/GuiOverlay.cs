/*
 * Replays the shapes that GuiPicture holds from the last redraw into the quad list, and answers
 * touch queries from the covers of that same picture. It registers itself with the overlays at
 * startup and only reads the picture, so drawing twice gives the same result.
 */
using SkiaSharp;

namespace Platform;

/// <summary>Puts the GUI's picture above the canvases.</summary>
internal sealed class GuiOverlay : IOverlay
{
    private const float PlateSide = 4 * GuiSkin.CornerRadius;

    /// <summary>
    /// The plate is 20 units wide with borders of 5, so the 10 between them can stretch while the
    /// corners keep their radius.
    /// </summary>
    private readonly Sprite plate = new(PlateSide, PlateSide, PaintPlate) { Border = new Insets(GuiSkin.CornerRadius) };

    public bool Covers(Vector2 screenPoint) => GuiPicture.Covers(screenPoint);

    public void Draw(QuadList list)
    {
        for (int i = 0; i < GuiPicture.Shapes.Count; i++)
        {
            GuiShape shape = GuiPicture.Shapes[i];
            // Each shape carries its own clip, which must be set before its quads are added.
            list.Clip = shape.Clip;
            // A shape with neither text nor texture is a plain fill and gets the rounded plate.
            if (shape.Text is not null) list.AddText(shape.Rect, shape.Text, StyleOf(shape), shape.Color);
            else if (shape.Texture is not null) list.AddRect(shape.Rect, shape.Color, shape.Texture);
            else list.AddSprite(shape.Rect, plate, shape.Color, shape.Scale);
        }
    }

    // Labels may stand on the bare scene, where they need an outline to be read.
    private static TextStyle StyleOf(GuiShape shape) => shape.Centered
        ? new TextStyle(GuiSkin.FontSize * shape.Scale, Alignment.Center, ShrinkToFit: true)
        : new TextStyle(GuiSkin.FontSize * shape.Scale, Alignment.Left) { Outline = new TextOutline(GuiSkin.Field, shape.Scale) };

    private static void PaintPlate(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, PlateSide, PlateSide, GuiSkin.CornerRadius, GuiSkin.CornerRadius, paint);
    }

    [OnStartup(StartupPhase.Registration)]
    private static void Register() => Overlays.All.Add(new GuiOverlay());
}
