/// <summary>The tint that dims the screen, and the masks and borders that open it. A world has one.</summary>
public struct HighlightUIComp : IComponent
{
    public Canvas canvas;
    public Image tint;
    public GameObjectPool maskPool;
    public GameObjectPool borderPool;
    public RectTransform maskContainer;
    public RectTransform borderContainer;

    public readonly void ShowTint(bool show) => tint.Object.SetActive(show);

    /// <summary>
    /// Takes one object from each pool, and the caller owes both back through ReleaseHighlight.
    /// </summary>
    public readonly Highlight NewHighlight() =>
        new() { maskRect = Borrow(maskPool, maskContainer), borderRect = Borrow(borderPool, borderContainer), canvas = canvas };

    /// <summary>
    /// Hands back both halves of a highlight. Copies of the struct still point at the returned
    /// objects, so they must not be used to move or release them again.
    /// </summary>
    public readonly void ReleaseHighlight(Highlight highlight)
    {
        maskPool.ReleaseGameObject(highlight.maskRect.Object);
        borderPool.ReleaseGameObject(highlight.borderRect.Object);
    }

    private static RectTransform Borrow(GameObjectPool pool, RectTransform container)
    {
        Transform borrowed = pool.GetTransform(Vector3.Zero, Quaternion.Identity);
        // The borrowed object takes its pose relative to the container instead of keeping the
        // world pose that it was fetched with.
        borrowed.SetParent(container, keepWorldPose: false);
        return (RectTransform)borrowed;
    }
}

public sealed class HighlightUISerialized : SerializedComponent<HighlightUIComp>
{
    private const int ReadyCopies = 2;

    public Template circleMaskInsidePrefab = null!;
    public Template circleMaskOutsidePrefab = null!;
    public Template rectMaskInsidePrefab = null!;
    public Template rectMaskOutsidePrefab = null!;
    public bool useRectMask;

    /// <summary>
    /// Builds both pools from the same shape, circle or rectangle, so that a border fits its mask.
    /// The choice is read here once, so a later change of useRectMask does not reach these pools.
    /// </summary>
    protected override HighlightUIComp GetComponent()
    {
        component.maskPool = new GameObjectPool(
            useRectMask ? rectMaskInsidePrefab : circleMaskInsidePrefab, ReadyCopies, ReadyCopies);
        component.borderPool = new GameObjectPool(
            useRectMask ? rectMaskOutsidePrefab : circleMaskOutsidePrefab, ReadyCopies, ReadyCopies);
        // The tint starts hidden, and stays so until ShowTint is called.
        component.ShowTint(false);
        return component;
    }
}

/// <summary>Works the world's one <see cref="global::HighlightUIComp"/>.</summary>
public static class TutorialHighlight
{
    /// <summary>
    /// Returns a reference to the stored component, not a copy. The other methods here go through
    /// it, so they need a world that already holds the singleton.
    /// </summary>
    public static ref HighlightUIComp HighlightUIComp(World _world) => ref _world.Q().Singleton<HighlightUIComp>().ref1;

    public static void ShowTint(World _world) => HighlightUIComp(_world).ShowTint(true);

    public static void HideTint(World _world) => HighlightUIComp(_world).ShowTint(false);

    public static Highlight New(World _world) => HighlightUIComp(_world).NewHighlight();

    public static void Release(World _world, Highlight _highlight) => HighlightUIComp(_world).ReleaseHighlight(_highlight);

    public static void SetTintColor(World _world, Color _color) => HighlightUIComp(_world).tint.Color = _color;

    /// <summary>Whether the tint keeps touches from what lies behind it.</summary>
    public static void SetBlockInput(World _world, bool _block) => HighlightUIComp(_world).tint.CatchesTouches = _block;
}
