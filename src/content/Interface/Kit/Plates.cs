/*
 * Draws interface sprites with Skia, in code. The fixed ones are built once and shared, while the
 * methods make a new sprite of the asked size at each call. Most shapes are layers of rounded
 * rectangles laid by DrawRounded, which disposes the paint it is given, so every layer needs a
 * fresh one. The glow and the sunburst share the fading light of FadingOutward instead.
 */
using SkiaSharp;

namespace Content;

/// <summary>The painted backgrounds of panels, buttons and bars. The white ones are made to be tinted.</summary>
internal static class Plates
{
    /// <summary>
    /// Motions.SlowTurn works out its angle from this count, so the two stay in step when it
    /// changes.
    /// </summary>
    public const int Rays = 14;

    private const float Side = Pen.Side;
    private const float Middle = Side / 2;

    /// <summary>A dark translucent circle with a pale rim.</summary>
    public static readonly Sprite Well = new(Side, Side, canvas =>
    {
        using SKPaint inside = Fill((Look.Glass with { A = 0.4f }).ToSkia()), rim = Pen.Stroke(1.8f, SKColors.White.WithAlpha(130));
        canvas.DrawCircle(Middle, Middle, 48.5f, inside);
        canvas.DrawCircle(Middle, Middle, 48.5f, rim);
    });

    public static readonly Sprite Ring = Icons.Icon(pen => pen.Line(Pen.Circle(Middle, Middle, 44), 9));

    public static readonly Sprite Glow = new(Side, Side, canvas =>
    {
        using SKPaint light = FadingOutward();
        canvas.DrawPaint(light);
    });

    /// <summary>
    /// Each ray spans 180 / 14 degrees, half of the 360 / 14 from one ray to the next, so rays and
    /// gaps are equally wide.
    /// </summary>
    public static readonly Sprite Sunburst = new(Side, Side, canvas =>
    {
        using SKPaint light = FadingOutward();
        var disc = new SKRect(0, 0, Side, Side);
        for (int i = 0; i < Rays; i++) canvas.DrawArc(disc, 360f * i / Rays, 180f / Rays, useCenter: true, light);
    });

    public static Sprite Rounded(float width, float height, float corner) =>
        new(width, height, canvas => DrawRounded(canvas, SKRect.Create(width, height), corner, Fill(SKColors.White)));

    public static Sprite Frame(float width, float height, Color rim) => new(width, height, canvas =>
    {
        const float Corner = 22;
        // The inset of 2 leaves room for the rim: a stroke 3 wide reaches 1.5 beyond the box and
        // would otherwise be cut off at the sprite's edge.
        SKRect box = SKRect.Create(2, 2, width - 4, height - 4);
        DrawRounded(canvas, box, Corner, Fill(Look.Window.ToSkia()));
        DrawRounded(canvas, box, Corner, Pen.Stroke(3, rim.ToSkia()));
    });

    /// <summary>A raised, outlined surface with a dark lip below and a gleam above.</summary>
    public static Sprite Slab(float width, float height, float corner, Ink ink) => new(width, height, canvas =>
    {
        // Both follow the height within limits: a height of 58 gives a rim of 2.32 and a lip of
        // 4.06, while 144 reaches the caps of 3.5 and 7.
        float rim = Math.Clamp(height * 0.04f, 1.5f, 3.5f), lip = Math.Clamp(height * 0.07f, 2.5f, 7);
        SKRect outer = SKRect.Create(width, height), body = SKRect.Inflate(outer, -rim, -rim);
        // Ending short of the body leaves its dark colour showing below as the lip.
        SKRect top = body with { Bottom = body.Bottom - lip };
        DrawRounded(canvas, outer, corner, Fill(Pen.Outline));
        DrawRounded(canvas, body, corner - rim, Fill(Color.Hex(ink.Dark).Shaded(0.72f).ToSkia()));
        DrawRounded(canvas, top, corner - rim, Fill(Color.Lerp(Color.Hex(ink.Light), Color.White, 0.45f).ToSkia()));
        // The face starts a little lower than the pale layer under it, and the strip left
        // uncovered is the gleam.
        DrawRounded(canvas, top with { Top = top.Top + rim * 0.8f }, corner - rim, ink.Over(top));
    });

    public static Sprite Knob(float diameter) => Slab(diameter, diameter, diameter / 2, Ink.Glove);

    /// <summary>The glossy filling of a bar, with round ends that keep their shape however far it is stretched.</summary>
    public static Sprite Liquid(float width, float height, Ink ink) => new(width, height, canvas =>
    {
        SKRect box = SKRect.Create(width, height);
        // The radius equals the left and right border set below, so stretching affects only the
        // straight middle.
        DrawRounded(canvas, box, height / 2, ink.Over(box));
        // At a height of 20 the gleam lies 7 in from both ends and from 2.4 to 6 below the top;
        // its oversized corner is cut down by DrawRounded.
        var gleam = new SKRect(height * 0.35f, height * 0.12f, width - height * 0.35f, height * 0.3f);
        DrawRounded(canvas, gleam, height, Fill(SKColors.White.WithAlpha(110)));
    })
    { Border = new Insets(height / 2, 0, height / 2, 0) };

    /// <summary>
    /// Components are brought into the range 0 to 1 before they are turned into bytes.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    private static SKPaint FadingOutward()
    {
        // With no positions given, the stops lie evenly at 0, 1/3, 2/3 and 1 of the radius. The
        // last is clear and the clamp repeats it, so the sprite's corners stay empty.
        SKColor[] stops =
            [SKColors.White, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)];
        using SKShader shader = SKShader.CreateRadialGradient(new SKPoint(Middle, Middle), Middle, stops, SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }

    private static void DrawRounded(SKCanvas canvas, SKRect box, float corner, SKPaint paint)
    {
        // Takes ownership of the paint. Limiting the radii to half of each side lets callers pass
        // a large corner to get fully round ends.
        using (paint) canvas.DrawRoundRect(box, MathF.Min(corner, box.Width / 2), MathF.Min(corner, box.Height / 2), paint);
    }
}
