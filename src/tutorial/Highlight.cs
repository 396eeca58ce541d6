/*
 * Places one hole in the tint by giving its mask and its border the same position and size, so the
 * two must change together. A box of the world is first turned into its eight corners, then
 * TutorialUtils projects the corners and measures a size around the projected centre. The result
 * is a HighlightPosSize, which changes nothing until it is handed to SetPosSize.
 */
using Vorel.Tutorial;

public struct HighlightPosSize
{
    public Vector3 posScreen;
    public Vector2 sizeDelta;
}

/// <summary>One hole in the tint, with its border.</summary>
public struct Highlight
{
    public RectTransform maskRect;
    public RectTransform borderRect;
    public Canvas canvas;

    public static Vector2 ScreenToRectLocal(Canvas canvas, RectTransform parentRectTransform, Vector2 screenPoint) =>
        ScreenPoints.ToLocal(parentRectTransform, screenPoint, canvas.Camera, out Vector2 local) ? local : default;

    public readonly void SetPosScreen(Vector3 _positionScreen) => maskRect.Position = borderRect.Position = _positionScreen;

    public readonly void SetSize(Vector2 _sizeDelta) => maskRect.SizeDelta = borderRect.SizeDelta = _sizeDelta;

    public readonly void SetPosSize(HighlightPosSize _posSize)
    {
        SetPosScreen(_posSize.posScreen);
        SetSize(_posSize.sizeDelta);
    }

    /// <summary>The place and size that enclose an axis-aligned box of the world.</summary>
    public readonly HighlightPosSize WorldToScreenPosSize(Vector3 center, Vector3 size, bool makeSquare, Camera? cam = null)
    {
        var corners = new Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            // The three bits of i choose the low or high side on X, Y and Z: i = 5 gives (1, 0,
            // 1), so the corner lies at center + size * (0.5, -0.5, 0.5).
            corners[i] = center + size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f));
        }

        return WorldToScreenPosSizeWithCorner(center, corners, makeSquare, cam);
    }

    /// <summary>The place and size that enclose points of the world while staying centred on one.</summary>
    public readonly HighlightPosSize WorldToScreenPosSizeWithCorner(
        Vector3 centerWorld, Vector3[] pointsWorld, bool makeSquare, Camera? cam = null)
    {
        TutorialUtils.GetScreenPositionAndSizeDeltaOverlay(
            centerWorld, pointsWorld, cam ?? Camera.Main!, canvas, out Vector3 center, out Vector2 size);
        // The larger side wins, so the square still encloses the points.
        if (makeSquare) size = new Vector2(MathF.Max(size.X, size.Y));
        return new HighlightPosSize { posScreen = center with { Z = 0 }, sizeDelta = size };
    }
}
