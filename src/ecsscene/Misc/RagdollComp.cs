/*
 * Swaps an animated figure for a physical one. The serialized side hands over bones and bodies,
 * each in an array paired by index with the transforms to copy. Activation first copies the pose,
 * then detaches the ragdoll and switches it on, and only then applies any force.
 */
using Vorel.BetterEditor;

namespace Vorel.Misc;

/// <summary>An inactive twin of an animated figure, which can take over its pose and fall.</summary>
public struct RagdollComp : IComponent
{
    public SceneObject ragdollGameObject;
    public Transform[] ragdollBoneTransforms;

    /// <summary>The animated bone that each ragdoll bone copies.</summary>
    public Transform[] ragdollBoneTransformRefs;

    public RigidBody[] ragdollRigidbodies;

    /// <summary>The transform that each body copies.</summary>
    public Transform[] ragdollRigidbodyRefs;

    public readonly void SyncTransforms()
    {
        // Zip stops at the shorter array, so surplus bones keep their pose, and a shifted order
        // would give bones the wrong pose. Local values fit only if both skeletons have matching
        // parents.
        foreach ((Transform bone, Transform animated) in ragdollBoneTransforms.Zip(ragdollBoneTransformRefs))
        {
            (bone.LocalPosition, bone.LocalRotation) = (animated.LocalPosition, animated.LocalRotation);
        }

        // Bodies take world poses and come after the bones, since moving a parent bone later would
        // carry them along.
        foreach ((RigidBody body, Transform animated) in ragdollRigidbodies.Zip(ragdollRigidbodyRefs))
        {
            body.Transform.SetPose(animated.Position, animated.Rotation);
        }
    }

    public readonly void Activate()
    {
        SyncTransforms();
        // Detached so that the ragdoll no longer moves, or is deactivated, with the figure's
        // hierarchy.
        ragdollGameObject.Transform.SetParent(null, keepWorldPose: true);
        ragdollGameObject.SetActive(true);
    }

    public readonly void Activate(Vector3 force, ForceMode forceMode)
    {
        Activate();
        // Each body gets the full force, so ten bodies receive ten times the given amount in
        // total.
        foreach (RigidBody body in ragdollRigidbodies) body.AddForce(force, forceMode);
    }

    public readonly void Activate(Vector3 position, Vector3 force, ForceMode forceMode)
    {
        Activate();
        foreach (RigidBody body in ragdollRigidbodies) body.AddForceAt(force, position, forceMode);
    }
}

/// <summary>The figure, the layer and the head's scale are for the tools that build the ragdoll.</summary>
public sealed class RagdollSerialized : SerializedComponent<RagdollComp>
{
    public SceneObject? originalGameObject;
    [Layer] public int ragdollLayer = -1;
    [ReadOnly] public required SceneObject ragdollGameObject;
    [ReadOnly] public Transform[] ragdollBoneTransformRefs = [];
    [ReadOnly] public Transform[] ragdollBoneTransforms = [];
    [ReadOnly] public RigidBody[] ragdollRigidbodies = [];
    [ReadOnly] public Transform[] ragdollRigidbodyRefs = [];
    public float headRadiusScale = 1;

    protected override RagdollComp GetComponent() => new()
    {
        ragdollGameObject = ragdollGameObject,
        ragdollBoneTransforms = ragdollBoneTransforms,
        ragdollBoneTransformRefs = ragdollBoneTransformRefs,
        ragdollRigidbodies = ragdollRigidbodies,
        ragdollRigidbodyRefs = ragdollRigidbodyRefs,
    };
}
