namespace Vorel.Ecs;

/// <summary>The id table. Ids hold for one process and are never saved.</summary>
public static class ComponentIdManager
{
    private const int NotBuilt = -1;

    private static int numberOfComponents = NotBuilt;
    private static Type[] idToType = [];
    private static Type[] idToCompPoolType = [];

    /// <summary>The highest id plus one: the length of an array that is indexed by id.</summary>
    public static int NumberOfComponents
    {
        get
        {
            Init();
            return numberOfComponents;
        }
    }

    /// <summary>Builds the table, unless it is built.</summary>
    public static void Init()
    {
        if (numberOfComponents != NotBuilt)
            return;

        List<Type> types = TypeManager.GetComponentTypes();
        Log.Info($"Number of Components:{types.Count}");
        idToType = [.. types];
        idToCompPoolType = [.. types.Select(type => typeof(ComponentPool<>).MakeGenericType(type))];
        numberOfComponents = types.Count + 1;
        for (int i = 0; i < types.Count; i++)
            typeof(ComponentInfo<>).MakeGenericType(types[i]).GetField(nameof(ComponentInfo<>.id))!.SetValue(null, i + 1);
    }

    public static Type GetComponentType(int componentId)
    {
        Init();
        return idToType[componentId - 1];
    }

    public static Type GetComponentPoolType(int componentId)
    {
        Init();
        return idToCompPoolType[componentId - 1];
    }

    public static string GetComponentNames(IEnumerable<int> componentIds) =>
        string.Join(",", componentIds.Select(id => GetComponentType(id).Name));

    /// <summary>Drops the table. Its next use builds it again, with the same ids.</summary>
    [OnStartup(StartupPhase.Registration)]
    public static void Reset()
    {
        numberOfComponents = NotBuilt;
        idToType = [];
        idToCompPoolType = [];
    }
}
