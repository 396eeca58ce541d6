/*
 * Keeps a pool of capsules under one container object and fits one to each pair of neighbouring
 * points. An update adds the capsules that are missing, places those in use and switches off the
 * rest. It reads the path's lengths, so PathData.UpdateData must have run for the current points.
 */
namespace Vorel.LineRenderer3D;

/// <summary>Lays a capsule along each segment of a line. Capsules that a shorter line doesn't need are kept for later.</summary>
public sealed class CapsuleColliderGenerator
{
    private readonly List<CapsuleCollider> colliders = [];
    private Transform? colliderContainer;

    public void UpdateCollider(Transform lineTransform, PathData pathData, PipeMeshSettings pipeMeshSettings)
    {
        colliderContainer ??= AddChild(lineTransform, "Colliders").Transform;
        // Brings the container back after DisableCollider, which switches it off but keeps the
        // capsules.
        colliderContainer.Object.SetActive(true);

        List<Vector3> points = pathData.positions;
        for (int i = 0; i < points.Count - 1; i++)
        {
            if (i == colliders.Count)
            {
                colliders.Add(AddChild(colliderContainer, "Segment").Add(new CapsuleCollider { Axis = CapsuleAxis.Z }));
            }

            CapsuleCollider capsule = colliders[i];
            capsule.Radius = pipeMeshSettings.radius;
            capsule.Height = pathData.lengths[i] + pipeMeshSettings.radius;
            capsule.Transform.LocalPosition = (points[i] + points[i + 1]) / 2;
            capsule.Transform.LocalRotation = Rotations.Looking(points[i + 1] - points[i]);
        }

        // Four points need three capsules, so indices 0 to 2 are on and a fourth capsule goes off.
        for (int i = 0; i < colliders.Count; i++) colliders[i].Object.SetActive(i < points.Count - 1);
    }

    public void DisableCollider() => colliderContainer?.Object.SetActive(false);

    private static SceneObject AddChild(Transform parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child;
    }
}
