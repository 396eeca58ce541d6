/*
 * Lets a drag move a horizontal scroll rect freely and then glides it to a page. The drag handlers
 * only set flags: FrameStep reads onDragEnd to choose the page, waits while onDrag is set and
 * otherwise moves towards currentPageIdx. LateStep clears onDragEnd, so a drag's end is handled in
 * one frame. Positions run from 0 at the first page to 1 at the last.
 */
namespace Vorel.UI;

public struct PagedScrollViewComp : IComponent
{
    public PagedScrollViewMono scrollViewMono;
}

public sealed class PagedScrollViewSerialized : SerializedComponent<PagedScrollViewComp>;

public struct PageButtonComp : IComponent
{
    public int pageIdx;
}

public sealed class PageButtonSerialized : SerializedComponent<PageButtonComp>;

/// <summary>Snaps the horizontal scroll rect beside it to one of at least two full-screen pages.</summary>
public sealed class PagedScrollViewMono : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public Canvas canvas = null!;
    public ScrollRect scrollRect = null!;
    public float snapSpeedMultiplier = 5;
    public float snapSpeedMin = 1;
    [Caption("Smaller value means easier to change page")] public float pageChangeThreshold = 0.1f;
    public int currentPageIdx;
    public List<RectTransform> pages = [];
    public bool onDrag;
    public bool onDragEnd;

    /// <summary>
    /// The distance between neighbouring pages, 0.25 for five; the division is why two pages are
    /// the minimum.
    /// </summary>
    private float PageWidth => 1f / (pages.Count - 1);

    private float Position
    {
        get => scrollRect.HorizontalNormalizedPosition;
        set => scrollRect.HorizontalNormalizedPosition = value;
    }

    public float GetPageNormalizedPos(int pageIdx) => PageWidth * pageIdx;

    /// <summary>1 on the page, falling to 0 one page away.</summary>
    public float GetNormalizedDistanceToScrollPos(int pageIdx) =>
        1 - MathF.Min(MathF.Abs(GetPageNormalizedPos(pageIdx) - Position) / PageWidth, 1);

    public void Setup() => UpdatePageSizes();

    public void UpdatePageSizes()
    {
        Vector2 size = UIMath.CalculateFullScreenPageDeltaSize(canvas);
        foreach (RectTransform page in pages) page.SizeDelta = size;
    }

    public void SetPage(int pageIdx, bool animate)
    {
        currentPageIdx = pageIdx;
        // When animating, only the index changes here, and FrameStep does the moving.
        if (!animate) Position = GetPageNormalizedPos(pageIdx);
    }

    public void OnBeginDrag(PointerEvent pointer) => onDrag = true;

    public void OnEndDrag(PointerEvent pointer) => (onDrag, onDragEnd) = (false, true);

    protected override void FrameStep()
    {
        // A pull beyond the first page can give -1, and one beyond the last pages.Count.
        if (onDragEnd) currentPageIdx = Math.Clamp(PageDraggedTo(), 0, pages.Count - 1);
        if (onDrag) return;
        float target = GetPageNormalizedPos(currentPageIdx);
        // With the defaults, a distance of 0.4 gives a speed of 2, and below 0.2 the minimum of 1
        // takes over.
        float speed = MathF.Max(snapSpeedMin, MathF.Abs(Position - target) * snapSpeedMultiplier);
        Position = Scalars.MoveTowards(Position, target, speed * Clock.DeltaTime);
    }

    protected override void LateStep() => onDragEnd = false;

    // A short swipe turns the page too, although the old one is still the nearest.
    private int PageDraggedTo()
    {
        int nearest = Scalars.RoundToInt(Position / PageWidth);
        float offset = Position - GetPageNormalizedPos(nearest);
        // With five pages, current page 1 and position 0.29, the nearest is still 1, but the
        // offset 0.04 exceeds 0.025, so page 2 is chosen.
        bool swiped = nearest == currentPageIdx && MathF.Abs(offset) > PageWidth * pageChangeThreshold;
        return swiped ? nearest + MathF.Sign(offset) : nearest;
    }
}
