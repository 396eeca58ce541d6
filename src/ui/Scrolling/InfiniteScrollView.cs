/*
 * Shows a long list through a fixed number of live rows. Setup must come first: it stores the
 * settings, makes the first rows and sets the starting position. After that, FrameStep calls
 * VerticalLayoutUpdate, which near either end adds a row there, destroys one at the other end and
 * shifts the scroll position so that the visible rows stay put. CreateItem and DestroyItem keep
 * the list of items and the map of their numbers in step.
 */
using System.Runtime.CompilerServices;

namespace Vorel.UI;

public struct InfiniteScrollViewComp : IComponent
{
    public InfiniteScrollViewMono scrollViewMono;
}

public sealed class InfiniteScrollViewSerialized : SerializedComponent<InfiniteScrollViewComp>;

/// <summary>A long vertical list that keeps only a window of its items alive, and moves that window as it is scrolled.</summary>
public sealed class InfiniteScrollViewMono : Behaviour
{
    public readonly Dictionary<SceneObject, int> itemIdxMap = [];

    /// <summary>The live items, top first.</summary>
    public readonly List<SceneObject> items = [];

    public ScrollRect scrollRect = null!;
    public VerticalLayoutGroup verticalLayoutGroup = null!;
    public InfiniteScrollViewSettings settings = null!;

    private float Position
    {
        get => scrollRect.VerticalNormalizedPosition;
        set => scrollRect.VerticalNormalizedPosition = value;
    }

    private bool CountsUpward => settings.direction == InfiniteScrollViewSettings.Direction.BottomToTop;

    public void Setup(InfiniteScrollViewSettings settings)
    {
        this.settings = settings;
        verticalLayoutGroup = scrollRect.Content.Object.Get<VerticalLayoutGroup>();
        // With first item 1 and three live items, BottomToTop builds 3, 2, 1 from the top down,
        // and TopToBottom builds 1, 2, 3.
        for (int i = 0; i < settings.numberOfLiveItems; i++) CreateItem(settings.firstItemIdx + i, addToTop: CountsUpward);
        // The normalized position depends on the content's height, so the layout is rebuilt before
        // the position is set.
        Layout.Rebuild(scrollRect.Content);
        Position = CountsUpward ? 0 : 1;
    }

    public SceneObject CreateItem(int idx, bool addToTop)
    {
        SceneObject item = settings.createNewItemDelegate(idx);
        item.Transform.SetParent(scrollRect.Content, keepWorldPose: false);
        item.Transform.SetSiblingIndex(addToTop ? 0 : scrollRect.Content.Children.Count - 1);
        itemIdxMap[item] = idx;
        items.Insert(addToTop ? 0 : items.Count, item);
        return item;
    }

    /// <summary>Hands the item back to the list's owner and returns its number.</summary>
    public int DestroyItem(SceneObject item)
    {
        items.Remove(item);
        itemIdxMap.Remove(item, out int idx);
        settings.destroyItemDelegate(item, idx);
        return idx;
    }

    public void VerticalLayoutUpdate()
    {
        int limit = settings.nMaxItemGenerationPerFrame;
        for (int i = 0; i < limit && Position > settings.infiniteScrollTopThreshold && HasNeighbours(items[0]); i++)
        {
            float before = Position;
            SceneObject added = CreateItem(itemIdxMap[items[0]] + (CountsUpward ? 1 : -1), addToTop: true);
            DestroyItem(items[^1]);
            // With rows of 100, spacing included, content of 1500 and a viewport of 500, one row
            // is 0.1, so 0.75 becomes 0.65.
            GlideOnFrom(before - ShareOfScroll(added));
        }

        for (int i = 0; i < limit && Position < settings.infiniteScrollBottomThreshold && HasNeighbours(items[^1]); i++)
        {
            // Measured before items[0] is destroyed below.
            float after = Position + ShareOfScroll(items[0]);
            CreateItem(itemIdxMap[items[^1]] + (CountsUpward ? -1 : 1), addToTop: false);
            DestroyItem(items[0]);
            GlideOnFrom(after);
        }
    }

    protected override void FrameStep()
    {
        // The list is empty until Setup has run, so the settings are not read before they are set.
        if (items.Count > 0 && !IsDragged(scrollRect)) VerticalLayoutUpdate();
    }

    /// <summary>
    /// Reaches a private field by its name, so a rename in ScrollRect would show only when this is
    /// called.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "m_Dragging")]
    private static extern ref bool IsDragged(ScrollRect view);

    /// <summary>
    /// Of 20 items, 1 and 20 give false, which stops the window at both ends of the numbering.
    /// </summary>
    private bool HasNeighbours(SceneObject item) => itemIdxMap[item] > 1 && itemIdxMap[item] < settings.numberOfItems;

    /// <summary>How far one row moves the normalized position.</summary>
    private float ShareOfScroll(SceneObject item) =>
        (((RectTransform)item.Transform).Rect.Height + verticalLayoutGroup.Spacing)
        / (scrollRect.Content.Rect.Height - scrollRect.Viewport.Rect.Height);

    // A row came or went above the view. The jump makes up for it, and must not stop a fling.
    private void GlideOnFrom(float normalizedPosition)
    {
        Vector2 velocity = scrollRect.Velocity;
        Position = normalizedPosition;
        scrollRect.Velocity = velocity;
    }
}
