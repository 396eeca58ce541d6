namespace Vorel.Misc;

/// <summary>Follows a transform without being its child, and so can outlive it.</summary>
public struct DetachAndFollowParentComp : IComponent
{
    public Transform? parentTransform;
    public Vector3 localPos;
    public Quaternion localRot;
    public bool destroyIfParentIsNull;
    public Timer destroyDelayTimer;
}

public sealed class DetachAndFollowParentSerialized : SerializedComponent<DetachAndFollowParentComp>
{
    protected override DetachAndFollowParentComp GetComponent()
    {
        component.parentTransform = Transform.Parent;
        component.localPos = Transform.LocalPosition;
        component.localRot = Transform.LocalRotation;
        Transform.SetParent(null, keepWorldPose: true);
        return component;
    }
}

/// <summary>Spawns a follower when the entity is bound.</summary>
public struct SpawnChildEntityComp : IComponent
{
    public Template prefab;
    public Vector3 localPos;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 localRotation;

    public bool destroyIfParentIsNull;
    public float destroyDelayDuration;
    public bool pool;
}

public sealed class SpawnChildEntitySerialized : SerializedComponent<SpawnChildEntityComp>;
