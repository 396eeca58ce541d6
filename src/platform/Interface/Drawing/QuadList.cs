using System.Runtime.InteropServices;

namespace Platform;

/// <summary>A corner of a quad. The position is in screen pixels, with the distance from the eye (1 on a flat canvas) as z.</summary>
public readonly record struct QuadCorner(Vector3 Position, Vector2 Uv, uint Rgba);

/// <summary>Quads that follow each other and differ only in their corners. Without a texture they are plain.</summary>
public readonly record struct QuadBatch(Texture? Texture, Rect Clip, Range Holes, int FirstQuad, int QuadCount);

/// <summary>Textured, tinted and clipped quads, back to front, in pixels from the screen's bottom left.</summary>
public sealed class QuadList
{
    internal static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<QuadCorner> corners = [];
    private readonly List<QuadBatch> batches = [];

    /// <summary>Four to a quad, clockwise from the bottom left.</summary>
    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What is added from now on shows only in here.</summary>
    public Rect Clip { get; set; } = new(Vector2.Zero, Screen.Size);

    internal List<Hole> Holes { get; } = [];

    /// <summary>The holes that are cut out of what is added from now on.</summary>
    internal Range OpenHoles { get; set; }

    public ReadOnlySpan<Hole> HolesOf(in QuadBatch batch) => CollectionsMarshal.AsSpan(Holes)[batch.Holes];

    public void Clear()
    {
        corners.Clear();
        batches.Clear();
        Holes.Clear();
        Clip = new Rect(Vector2.Zero, Screen.Size);
    }

    public void AddRect(Rect area, Color color, Texture? texture = null) => Add(Placement.Screen, area, texture, WholeTexture, color);

    /// <summary>The sprite is painted anew for every size that the area, or with a border the scale, takes.</summary>
    public void AddSprite(Rect area, Sprite sprite, Color color, float scale = 1)
    {
        if (area.Width <= 0 || area.Height <= 0) return;
        var inUnits = new Rect(area.Min / scale, area.Size / scale);
        Vector2 pixels = SpritePainter.ShownSize(sprite, inUnits.Size) * scale;
        SpritePainter.Draw(this, new Placement(Matrix4x4.CreateScale(scale)), inUnits, sprite, pixels, color, fill: 1);
    }

    public void AddText(Rect box, string text, TextStyle style, Color color) =>
        TextPainter.Draw(this, Placement.Screen, box, text, style, color, Color.White, scale: 1);

    /// <summary>Whether any of the area would be seen, and so is worth painting.</summary>
    internal bool Shows(in Placement placement, Rect area)
    {
        Span<Vector3> points = stackalloc Vector3[4];
        return placement.Project(area, points) && TouchesClip(points);
    }

    internal void Add(in Placement placement, Rect area, Texture? texture, Rect uv, Color color)
    {
        Span<Vector3> points = stackalloc Vector3[4];
        if (area.Width <= 0 || area.Height <= 0 || color.A <= 0 || !placement.Project(area, points) || !TouchesClip(points)) return;

        if (batches.Count > 0 && batches[^1] is var last
            && last.Texture == texture && last.Clip == Clip && last.Holes.Equals(OpenHoles))
        {
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            batches.Add(new QuadBatch(texture, Clip, OpenHoles, corners.Count / 4, 1));
        }

        uint rgba = color.ToRgba();
        for (int i = 0; i < 4; i++) corners.Add(new QuadCorner(points[i], Placement.CornerOf(uv, i), rgba));
    }

    private bool TouchesClip(ReadOnlySpan<Vector3> points)
    {
        Bounds box = Bounds.Around(points);
        return Clip.Overlap(new Rect(box.Min.XY(), box.Size.XY())) is { Width: > 0, Height: > 0 };
    }
}
