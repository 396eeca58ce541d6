using Vorel.BetterEditor;

namespace Vorel.EcsScene;

/// <summary>A holder: it stands beside a <see cref="GameObjectEntity"/> and gives the entity one component.</summary>
public abstract class SerializedComponent : Behaviour
{
    public bool HiddenInEditor { get; set; }

    public abstract int GetId();

    public abstract void SetValue(Archetype archetype, int archetypeIdx);

    /// <summary>What a designer has left wrong, or nothing when all is well.</summary>
    public virtual string? Validate() => null;

    /// <summary>Fills in what can be found from the object, as when a designer resets the holder.</summary>
    public virtual void ResetInEditor() { }
}

public abstract class SerializedComponent<T> : SerializedComponent where T : struct, IComponent
{
    [ComponentForceExpand] public T component;

    public sealed override int GetId() => ComponentInfo<T>.id;

    public sealed override void SetValue(Archetype archetype, int archetypeIdx) =>
        archetype.GetComponentPool<T>()!.SetNewComponent(archetypeIdx, GetComponent());

    /// <summary>The value that the entity starts with. By now every link of the same binding has its entity.</summary>
    protected virtual T GetComponent() => component;
}

/// <summary>Editing tools always show the field expanded.</summary>
public sealed class ComponentForceExpandAttribute : FieldDrawerAttribute;

/// <summary>Stands beside a <see cref="GameObjectEntity"/> and runs once its entity is complete.</summary>
public abstract class GameObjectEntityInitializer : Behaviour
{
    public abstract void Initialize(World world, Entity entity);
}
