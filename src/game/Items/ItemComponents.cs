namespace Game;

/// <summary>Which item a find, chest or dig tool is.</summary>
public struct ItemIdComp : IComponent
{
    [ReadOnly] public string itemId;

    /// <summary>The id of a placed find, under which it is recorded as mined.</summary>
    public int itemAreaId;
}

public sealed class ItemIdSerialized : SerializedComponent<ItemIdComp>;

public enum ItemBuriedState
{
    Buried,

    /// <summary>Free of the ground: it falls and is collected by itself.</summary>
    AboveGround,

    /// <summary>Sticking out of the ground: a dig at it picks it up.</summary>
    Revealed,
}

public struct ItemStateComp : IComponent
{
    public ItemBuriedState buriedState;
    public MeshFilter itemMeshFilter;
    public float boundsSizeMultiplier;

    /// <summary>The box that the ground's surface must cut for the find to count as revealed.</summary>
    public readonly Bounds ItemRevealBounds()
    {
        Bounds mesh = itemMeshFilter.Mesh!.Bounds;
        return mesh with { Extents = mesh.Extents * itemMeshFilter.Transform.LocalScale * boundsSizeMultiplier };
    }
}

public sealed class ItemStateSerialized : SerializedComponent<ItemStateComp>
{
    protected override void DrawMarkers() =>
        Markers.WireBox(component.ItemRevealBounds() with { Center = Transform.Position }, new Color(1, 1, 0));
}

public struct ItemArtifactComp : IComponent;

public sealed class ItemArtifactSerialized : SerializedComponent<ItemArtifactComp>;

public enum PackType { Coin, Energy }

public struct ItemPackComp : IComponent
{
    public PackType packType;
}

public sealed class ItemPackSerialized : SerializedComponent<ItemPackComp>;

public struct RigidBodyComp : IComponent
{
    [GetComponentInChildren] public RigidBody rigidbody;
}

public sealed class RigidBodySerialized : SerializedComponent<RigidBodyComp>;
