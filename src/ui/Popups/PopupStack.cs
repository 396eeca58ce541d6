/*
 * Keeps the popups in one shared array, ordered by the number each got when its component was
 * assigned. Init installs hooks on the component pool, and these only mark the array as stale when
 * a popup component is assigned or reset. Every read goes through UpdateStack, which rebuilds a
 * stale array before it is used. Init must therefore run before the first popup is made.
 */
namespace Vorel.UI;

/// <summary>The open popups, oldest first. The stack is rebuilt from the world when one has come or gone.</summary>
public static class PopupStack
{
    private const int Capacity = 64;

    private static readonly Entity[] popupStack = new Entity[Capacity];
    private static readonly Comparison<Entity> popupComparer =
        (a, b) => a.GetComponent<PopupComp>().popupSpawnIdx.CompareTo(b.GetComponent<PopupComp>().popupSpawnIdx);

    private static int popupStackCount;
    private static int popupSpawnCounter;
    private static bool dirty;

    [OnStartup(StartupPhase.Registration)]
    public static void Init()
    {
        (popupStackCount, popupSpawnCounter, dirty) = (0, 0, false);
        ComponentPool<PopupComp>.Reset = Reset;
        ComponentPool<PopupComp>.Assign = Assign;
    }

    public static void UpdateStack(World _world)
    {
        if (!dirty) return;
        dirty = false;
        // GetEntities fills at most the 64 slots and returns how many it wrote, so only that part
        // is sorted.
        popupStackCount = _world.Q().Include<PopupComp>().GetEntities(popupStack);
        popupStack.AsSpan(0, popupStackCount).Sort(popupComparer);
    }

    public static int Count(World world) => Open(world).Length;

    public static Entity Topmost(World world) => Open(world) is [.., var top] ? top : Entity.Null;

    public static bool IsTopmost(Entity popupEntity) => Topmost(popupEntity.world) == popupEntity;

    /// <summary>The popup directly below, or <see cref="Entity.Null"/>.</summary>
    public static Entity Before(Entity popupEntity) =>
        Open(popupEntity.world).IndexOf(popupEntity) is > 0 and var index ? popupStack[index - 1] : Entity.Null;

    public static Entity GetAt(World world, int idx) => Open(world)[idx];

    public static IEnumerable<Entity> Iterate(World world)
    {
        // Runs when enumeration starts, not when Iterate is called.
        UpdateStack(world);
        for (int i = 0; i < popupStackCount; i++) yield return popupStack[i];
    }

    private static ReadOnlySpan<Entity> Open(World world)
    {
        UpdateStack(world);
        return popupStack.AsSpan(0, popupStackCount);
    }

    private static void Reset(ref PopupComp comp)
    {
        dirty = true;
        comp = default;
    }

    private static void Assign(ref PopupComp comp, PopupComp value)
    {
        dirty = true;
        // The counter replaces any index in the given value, so a later popup sorts higher: the
        // first gets 0, the next 1.
        comp = value with { popupSpawnIdx = popupSpawnCounter++ };
    }
}
