namespace Vorel.Misc;

public struct DestroyLaterComp : IComponent
{
    /// <summary>Seconds left.</summary>
    public float lifeTime;
}

public sealed class DestroyLaterSerialized : SerializedComponent<DestroyLaterComp>;

public struct DestroyOutOfScreenComp : IComponent
{
    /// <summary>The full size of the box that stands for the object.</summary>
    public Vector3 boundSize;
}

public sealed class DestroyOutOfScreenCompSerialized : SerializedComponent<DestroyOutOfScreenComp>;

public struct DestroyTogetherComp : IComponent
{
    /// <summary>The partner, without which this entity dies.</summary>
    public Entity entity;
}

public sealed class DestroyTogetherSerialized : SerializedComponent<DestroyTogetherComp>
{
    public required GameObjectEntity entity;

    protected override DestroyTogetherComp GetComponent() => new() { entity = entity.entity };
}
