namespace Vorel.Ecs;

/// <summary>Marks a struct as a component type.</summary>
public interface IComponent;

public static class ComponentInfo<T> where T : struct, IComponent
{
    /// <summary>The type's id, counted from 1. It is 0 until the id table is built.</summary>
    public static int id;
}

/// <summary>Gives the listed component types the first ids, since C# has no declaration order across files.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ComponentOrderAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types { get; } = types;
}
