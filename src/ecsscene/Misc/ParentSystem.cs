/*
 * Turns each spawn request into a new or pooled entity with a follow component, from which every
 * frame step then works out the follower's pose. Once the parent is lost, the follower is either
 * destroyed after its delay or left where it is.
 */
namespace Vorel.Misc;

/// <summary>Spawns followers and keeps them at their parents.</summary>
public sealed class ParentSystem : SystemBase
{
    public void Wake() =>
        C().For((ref TransformComp parent, ref SpawnChildEntityComp spawn) => SpawnChild(parent.transform, spawn));

    public void FrameStep() => Q().For(static (Entity entity, ref DetachAndFollowParentComp follow, ref TransformComp own) =>
    {
        // An inactive parent counts as lost, just like a missing one.
        if (follow.parentTransform is { Object.ActiveInHierarchy: true } parent)
        {
            own.transform.SetPose(parent.ToWorld(follow.localPos), parent.Rotation * follow.localRot);
        }
        else if (follow.destroyIfParentIsNull)
        {
            // Makes the loss final: a parent that is reactivated during the delay isn't followed
            // again.
            follow.parentTransform = null;
            if (follow.destroyDelayTimer.Update(Clock.DeltaTime)) entity.Destroy();
        }
        else
        {
            // From here on the entity keeps its last pose, even if the parent becomes active
            // again.
            entity.RemoveComponent<DetachAndFollowParentComp>();
        }
    });

    private void SpawnChild(Transform parent, SpawnChildEntityComp spawn)
    {
        Quaternion localRot = Rotations.Euler(spawn.localRotation);
        Vector3 position = parent.Position + localRot.Rotate(spawn.localPos);
        Quaternion rotation = parent.Rotation * localRot;
        Entity child = spawn.pool
            ? world.InstantiatePooled(spawn.prefab, position, rotation)
            : world.Instantiate(spawn.prefab, position, rotation);
        child.AddComponent(new DetachAndFollowParentComp
        {
            parentTransform = parent,
            localPos = spawn.localPos,
            localRot = localRot,
            destroyIfParentIsNull = spawn.destroyIfParentIsNull,
            destroyDelayTimer = new Timer(spawn.destroyDelayDuration),
        });
    }
}
