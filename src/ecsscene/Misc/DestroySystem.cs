/*
 * Checks the view, then lifetimes, then partners in each late step.
 */
namespace Vorel.Misc;

/// <summary>Destroys entities that have left the view, run out of time or lost their partner.</summary>
public sealed class DestroySystem : SystemBase
{
    private readonly Plane[] frustumPlaneBuffer = new Plane[6];

    public void LateStep()
    {
        DestroyOutOfView();
        Q().For(static (Entity entity, ref DestroyLaterComp later) =>
        {
            // Tested before subtracting: with 0.1 left and steps of 0.1, the first step reaches 0
            // and the second destroys.
            if (later.lifeTime <= 0) entity.Destroy();
            else later.lifeTime -= Clock.DeltaTime;
        });
        Q().For(static (Entity entity, ref DestroyTogetherComp together) =>
        {
            if (!together.entity.IsAlive()) entity.Destroy();
        });
    }

    private void DestroyOutOfView()
    {
        // Without a main camera nothing counts as out of view, and without candidates the planes
        // aren't computed.
        if (Camera.Main is not { } camera || Q().Include<DestroyOutOfScreenComp>().IsEmpty()) return;
        camera.GetViewPlanes(frustumPlaneBuffer);
        Q().For((Entity entity, ref TransformComp place, ref DestroyOutOfScreenComp box) =>
        {
            if (!Bounds.OfSize(place.transform.Position, box.boundSize).Touches(frustumPlaneBuffer)) entity.Destroy();
        });
    }
}
