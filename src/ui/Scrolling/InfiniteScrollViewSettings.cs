/*
 * Carries the numbers and callbacks that InfiniteScrollViewMono reads while it builds and moves
 * its window; the thresholds and the limit start from defaults and can be changed after
 * construction.
 */
namespace Vorel.UI;

/// <summary>What an endless list shows. Items are numbered from 1, and its owner makes and disposes of their objects.</summary>
public sealed class InfiniteScrollViewSettings(
    int firstItemIdx,
    int numberOfLiveItems,
    int numberOfItems,
    InfiniteScrollViewSettings.Direction direction,
    InfiniteScrollViewSettings.CreateNewItemDelegate createNewItemDelegate,
    InfiniteScrollViewSettings.DestroyItemDelegate destroyItemDelegate)
{
    public int firstItemIdx = firstItemIdx;
    public int numberOfLiveItems = numberOfLiveItems;
    public int numberOfItems = numberOfItems;
    public CreateNewItemDelegate createNewItemDelegate = createNewItemDelegate;
    public DestroyItemDelegate destroyItemDelegate = destroyItemDelegate;
    /// <summary>
    /// Above this position, where 1 is the top, rows are added at the top.
    /// </summary>
    public float infiniteScrollTopThreshold = 0.7f;
    public float infiniteScrollBottomThreshold = 0.3f;
    /// <summary>
    /// Counted for each end separately, so by default one update can make up to 20 rows.
    /// </summary>
    public int nMaxItemGenerationPerFrame = 10;
    public Direction direction = direction;

    public delegate SceneObject CreateNewItemDelegate(int itemIdx);

    public delegate void DestroyItemDelegate(SceneObject go, int itemIdx);

    public enum Direction { TopToBottom, BottomToTop }
}
