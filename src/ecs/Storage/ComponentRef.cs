namespace Vorel.Ecs;

/// <summary>Names a row, not an entity: once the entity leaves its archetype, the row holds another's value.</summary>
public readonly struct ComponentRef<Component1>(ComponentPool<Component1> pool1, int componentIdx1)
    where Component1 : struct, IComponent
{
    public ref Component1 ref1 => ref pool1[componentIdx1];
}

/// <inheritdoc cref="ComponentRef{Component1}"/>
public readonly struct ComponentRef<Component1, Component2>(
    ComponentPool<Component1> pool1, int componentIdx1, ComponentPool<Component2> pool2, int componentIdx2)
    where Component1 : struct, IComponent
    where Component2 : struct, IComponent
{
    public ref Component1 ref1 => ref pool1[componentIdx1];

    public ref Component2 ref2 => ref pool2[componentIdx2];
}
