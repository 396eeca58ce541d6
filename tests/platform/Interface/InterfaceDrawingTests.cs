/*
 * Inspects the quads, batches and textures that the interface hands to the renderer, without
 * showing anything. Tests set up boxes on the Hud, and Draw steps the host and rebuilds the shared
 * quad list, from which corners, clips and textures are read. A quad has four corners, with index
 * 0 at its minimum and index 2 at its maximum. The last test calls the text layout directly.
 */
using SkiaSharp;

namespace Platform.Tests;

public sealed class InterfaceDrawingTests : InterfaceFixture
{
    /// <summary>
    /// The fractions put the box off the pixel grid, so an edge on a whole pixel proves that
    /// drawing snapped it.
    /// </summary>
    private static readonly Rect Place = new(100.3f, 100.5f, 200, 60);

    private readonly QuadList quads = new();
    private int paints;

    [Fact]
    public void A_sprite_is_painted_only_for_drawing_and_anew_only_when_its_scale_has_come_to_rest()
    {
        SceneObject box = Box(Hud, Place, new Image { Sprite = new Sprite(10, 10, _ => paints++) });
        // Stepping alone builds no quads, so the sprite must not be painted yet.
        Host.Step(3);
        Assert.Equal(0, paints);

        for (int frame = 1; frame <= 30; frame++)
        {
            // The scale changes in each of 30 frames, from 0.05 to 1.5, and the first painting has
            // to serve for all of them. Once it rests at 1.5, a second one is made at 200 * 1.5 by
            // 60 * 1.5 pixels.
            box.Transform.LocalScale = new Vector3(frame / 20f);
            Draw();
        }

        Assert.Equal(1, paints);
        Texture rested = Draw(frames: 30)!;
        Assert.Equal((2, 300, 90), (paints, rested.Width, rested.Height));
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1777)]
    [InlineData(533)]
    public void Text_and_sliced_corners_land_texel_on_pixel(int screenWidth)
    {
        Screen.Resize(screenWidth, 720);
        Hud.Add<CanvasScaler>();
        Box(Hud, Place, new Image { Sprite = new Sprite(40, 40, _ => { }) { Border = new Insets(15) } }, new Label { Text = "Dig" });
        Draw();

        // Nine slices of the image and one quad of text. In the 3 by 3 grid, quads 0, 2, 6 and 8
        // are the corners, which must not stretch; quad 9 is the label in the second batch.
        Assert.Equal(10 * 4, quads.Corners.Length);
        foreach ((int batch, int quad) in new[] { (0, 0), (0, 2), (0, 6), (0, 8), (1, 9) })
        {
            (QuadCorner min, QuadCorner max) = (quads.Corners[4 * quad], quads.Corners[4 * quad + 2]);
            Texture texture = quads.Batches[batch].Texture!;
            AssertNear(Vector2.Round(min.Position.XY()), min.Position.XY());
            // The part of the texture a quad covers, in texels, must equal its size in pixels.
            AssertNear((max.Uv - min.Uv) * new Vector2(texture.Width, texture.Height), (max.Position - min.Position).XY());
        }
    }

    [Fact]
    public void An_image_is_upright_filled_faded_and_clipped()
    {
        using var white = new SKPaint { Color = SKColors.White };
        var topHalf = new Sprite(2, 2, canvas => canvas.DrawRect(0, 0, 2, 1, white));
        SceneObject window = Box(Hud, new Rect(0, 0, 50, 50), new ClipMask(), new GroupOpacity { Opacity = 0.5f });
        Box(window, new Rect(0, 0, 100, 100), new Image { Sprite = topHalf, FillAmount = 0.25f });
        // Starts at 60 in a window 50 wide, so it is clipped away whole and must not produce a
        // batch.
        Box(window, new Rect(60, 0, 100, 100), new Label { Text = "Outside" });

        Texture texture = Draw()!;

        // Texture rows count from the bottom while the sprite paints from the top, so the white
        // upper half is found at row 99.
        Assert.Equal((Color.Clear, Color.White), (texture[0, 0], texture[0, 99]));
        Assert.Equal(new Rect(0, 0, 50, 50), Assert.Single(quads.Batches.ToArray()).Clip);
        // Filling a quarter cuts both the width and the texture coordinate to 0.25, and half
        // opacity gives alpha 0x80. The quad keeps its full height of 100, since clipping is left
        // to the batch.
        Assert.Equal(new QuadCorner(new Vector3(25, 100, 1), new Vector2(0.25f, 1), 0x80ffffff), quads.Corners[2]);
    }

    [Fact]
    public void A_steady_label_keeps_its_texture_while_a_busy_one_frees_its_old_ones()
    {
        Label steady = Box(Hud, Place).Add(new Label { Text = "Coins" }), busy = Box(Hud, Place).Add<Label>();
        Texture first = Draw()!;
        // Glyphs are painted white, which lets the steady label change colour below without a new
        // texture.
        Assert.Contains(0xffffffff, first.Pixels);
        List<Texture> seen = [];
        for (int i = 0; i < 600; i++)
        {
            (busy.Text, steady.Color) = ($"{i}", new Color(i / 600f, 1, 1));
            Assert.Same(first, Draw());
            seen.Add(quads.Batches[1].Texture!);
        }

        // The list keeps references to the textures, so Exists tells which were released. The one
        // in use must remain, and at least half of the 600 sightings must be of freed ones.
        Assert.InRange(seen.Count(texture => texture.Exists()), 1, 300);
    }

    [Fact]
    public void Text_wraps_at_spaces_and_shrinks_rather_than_split_a_word()
    {
        var style = new TextStyle(20, Wrap: true);
        // Just wide enough for "dig deep", so "down" moves to the next line.
        var box = new Vector2(TextLayout.WidthOf("dig deep", 20) + 1, 500);
        Assert.Equal(["dig deep", "down", "", "now"], new TextLayout("dig deep down\n\nnow", style, box).Lines);
        Assert.True(new TextLayout("jackhammering", style, box).Lines.Count > 1);

        var shrunk = new TextLayout("jackhammering", style with { ShrinkToFit = true }, box);
        // Shrinking goes no further than needed: the word ends up on one line, filling at least
        // 98% of the width.
        Assert.Single(shrunk.Lines);
        Assert.InRange(shrunk.Size.X, box.X * 0.98f, box.X);
    }

    /// <summary>Returns the texture of the first batch.</summary>
    private Texture? Draw(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            InterfaceDrawing.Build(quads);
        }

        return quads.Batches[0].Texture;
    }
}
