namespace Game;

/// <summary>On everything that the player can use.</summary>
public struct InteractionComp : IComponent
{
    /// <summary>Set for the one frame in which it is used.</summary>
    public bool interacted;
}

public sealed class InteractionSerialized : SerializedComponent<InteractionComp>;

/// <summary>The HUD's button that uses what the player looks at, with its two faces.</summary>
public struct InteractionButtonComp : IComponent
{
    public SceneObject buttonNonInteractedStateGO;
    public SceneObject buttonInteractedStateGO;
    public Entity interactionEntity;
}

public sealed class InteractionButtonSerialized : SerializedComponent<InteractionButtonComp>;

/// <summary>Finds the usable object in front of the camera, and uses it at a press of the button.</summary>
public sealed class InteractionSystem : SystemBase
{
    private const float InteractionDistance = 3;
    private const float MaxRadius = 0.15f;
    private const int CastSteps = 10;

    // Ground and finds are in the mask so that they block the view of what lies behind them.
    private readonly LayerMask rayMask = LayerMask.Named(LayerC.Dig, LayerC.Collectible, LayerC.Interactible);

    public void FrameStep()
    {
        Entity target = Target();
        bool active = target.IsAlive() && !DigActionButtonComp.IsHeld(world);
        Q().For((ref InteractionButtonComp button) =>
        {
            button.interactionEntity = target;
            button.buttonInteractedStateGO.SetActiveIfNot(active);
            button.buttonNonInteractedStateGO.SetActiveIfNot(!active);
        });

        Q().Include<ClickedComp>().For((ref InteractionButtonComp button) =>
        {
            if (button.interactionEntity.IsAlive()) button.interactionEntity.GetComponent<InteractionComp>().interacted = true;
            button.interactionEntity = Entity.Null;
        });
    }

    public void LateStep() => Q().For((ref InteractionComp use) => use.interacted = false);

    private Entity Target()
    {
        Ray view = InputUtils.GetCameraRay();
        if (!PhysicsUtils.SphereCast(view, out RayHit hit, InteractionDistance, MaxRadius, rayMask, CastSteps)) return Entity.Null;
        if (hit.Collider.Object.Layer != LayerC.InteractibleLayer) return Entity.Null;
        Entity entity = hit.Collider.VorGetEntity();
        return entity.IsAlive() && entity.HasComponent<InteractionComp>() ? entity : Entity.Null;
    }
}
