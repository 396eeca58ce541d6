namespace Vorel.Ecs;

public static class FilterExtensions
{
    private static ComponentMask? cachedComponentMask;

    /// <summary>A filter over all entities. Filters share one mask, so each is good only until the next <c>Q</c>.</summary>
    public static Filter Q(this World world) => new(world, cachedComponentMask ??= new ComponentMask());

    [OnStartup(StartupPhase.Registration)]
    public static void Init() => cachedComponentMask = null;
}
