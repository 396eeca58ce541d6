namespace Game;

/// <summary>Reads of the things that a level has one of, or none once it has ended.</summary>
public static class FilterLookups
{
    public static bool Any(this Filter filter) => !filter.IsEmpty();

    /// <summary>A copy of the first matching entity's component, or nothing.</summary>
    public static T? Find<T>(this Filter filter) where T : struct, IComponent =>
        filter.Include<T>().Any() ? filter.Singleton<T>().ref1 : null;

    /// <summary>The transform of the first entity that carries the component, or nothing.</summary>
    public static Transform? TransformOf<T>(this Filter filter) where T : struct, IComponent =>
        filter.Include<T>().Find<TransformComp>()?.transform;
}
