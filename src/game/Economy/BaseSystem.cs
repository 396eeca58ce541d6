namespace Game;

/// <summary>A station where the player sells or upgrades.</summary>
public struct BaseComp : IComponent
{
    public Template basePopupEntityPrefab;
    [GetComponentInChildren] public Collider _collider;
}

public sealed class BaseSerialized : SerializedComponent<BaseComp>;

public struct BaseUIComp : IComponent;

public sealed class BaseUISerialized : SerializedComponent<BaseUIComp>;

/// <summary>Opens a base's popup when the player uses it.</summary>
public sealed class BaseSystem : SystemBase
{
    public void FrameStep() => BaseProximity();

    public void BaseProximity() => Q().For((Entity entity, ref BaseComp station, ref InteractionComp use) =>
    {
        if (use.interacted) entity.world.Instantiate(station.basePopupEntityPrefab);
    });
}
