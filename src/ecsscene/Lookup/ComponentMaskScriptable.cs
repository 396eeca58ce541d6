namespace Vorel.EcsScene;

/// <summary>A component type as an asset that designers can refer to.</summary>
public abstract class ComponentTypeScriptable : Asset
{
    public abstract int ComponentId { get; }
}

public abstract class ComponentTypeScriptable<T> : ComponentTypeScriptable where T : struct, IComponent
{
    public override int ComponentId => ComponentInfo<T>.id;
}

/// <summary>Asks editing tools to generate a <see cref="ComponentTypeScriptable"/> for the component.</summary>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class GenerateComponentTypeScriptableAttribute : Attribute;

/// <summary>A designer's choice of component types, by which a filter is narrowed.</summary>
public sealed class ComponentMaskScriptable : Asset
{
    /// <summary>The resource that stands for no mask at all.</summary>
    public const string NullResourcePath = "NULL-ComponentMask";

    public ComponentTypeScriptable[] include = [];
    public ComponentTypeScriptable[] exclude = [];

    public Filter Mask(Filter filter)
    {
        foreach (ComponentTypeScriptable type in include) filter.componentMask.Include(type.ComponentId);
        foreach (ComponentTypeScriptable type in exclude) filter.componentMask.Exclude(type.ComponentId);
        return filter;
    }

    public Entity Singleton(Filter filter) => Mask(filter).Singleton();

    public ComponentRef<T> Singleton<T>(Filter filter) where T : struct, IComponent => Mask(filter).Singleton<T>();

    public bool IsEmpty(Filter filter) => Mask(filter).IsEmpty();

    public bool IsNull() => this == Resources.Find<ComponentMaskScriptable>(NullResourcePath);
}
