namespace Vorel.Ecs;

/// <summary>A slot of the entity table, and the generation that it had when the entity was made.</summary>
public readonly record struct EntityId(int idx, int generationId);

/// <summary>A handle of an entity. Handles are equal when their ids are, whatever their worlds.</summary>
public readonly struct Entity(World world, int idx, int generationId) : IEquatable<Entity>
{
    /// <summary>No entity. The default handle is not alive either, but it does not equal this one.</summary>
    public static readonly Entity Null = new(null!, -1, -1);

    public readonly EntityId id = new(idx, generationId);

    /// <summary>Null in <see cref="Null"/> and in the default handle.</summary>
    public readonly World world = world;

    public static bool operator ==(Entity left, Entity right) => left.Equals(right);

    public static bool operator !=(Entity left, Entity right) => !left.Equals(right);

    public bool IsAlive() => world is not null && world.IsEntityAlive(id);

    /// <inheritdoc cref="World.DestroyEntity"/>
    public void Destroy() => world.DestroyEntity(id);

    /// <inheritdoc cref="World.AddComponent"/>
    public void AddComponent<T>(T componentValue) where T : struct, IComponent => world.AddComponent(id, componentValue);

    /// <inheritdoc cref="World.RemoveComponent"/>
    public void RemoveComponent<T>() where T : struct, IComponent => world.RemoveComponent<T>(id);

    /// <inheritdoc cref="World.HasComponent"/>
    public bool HasComponent<T>() where T : struct, IComponent => world.HasComponent<T>(id);

    /// <inheritdoc cref="World.GetComponent"/>
    public ref T GetComponent<T>() where T : struct, IComponent => ref world.GetComponent<T>(id);

    public bool Equals(Entity other) => id == other.id;

    public override bool Equals(object? obj) => obj is Entity other && Equals(other);

    public override int GetHashCode() => (id.idx * 397) ^ id.generationId;

    public override string ToString()
    {
        if (world is not null)
            return $"Entity {id.idx},{id.generationId}";
        return this == Null ? "Entity.Null" : "Entity - Undefined";
    }
}
