/*
 * Runs the grappling hook as a chain of states held in components. A throw that catches puts
 * HookLinkComp on the hook and HookRopeMoveComp on the rope; when the rope's end arrives, the move
 * component goes and the pull may begin. RetractHook drops the link and sends the rope back with a
 * new move component that destroys it at the end. FrameStep's order matters: rope ends move before
 * the pull looks for an arrival, the pull sees a released button before HookLinkUpdate drops the
 * link, and the meshes are rebuilt last.
 */
namespace Game;

/// <summary>Throws the hook along the view, pulls the player to where it caught, and winds the rope back.</summary>
public sealed class HookSystem : SystemBase
{
    private const float ArrivalDistance = 0.75f;
    private const float ThrowDistance = 50;
    private const int CastSteps = 10;

    // A critically damped spring: Kd is twice the root of Kp.
    private const float Kp = 35;
    private const float Kd = 11.83216f;
    private const float SidewaysDamping = 6;
    private const float Tiny = 0.000001f;

    // A pull held back by a ceiling, or balanced by the player's own steering, would otherwise drain the energy in place.
    private const float Headway = 0.05f;
    private const float SecondsWithoutHeadway = 0.25f;

    private readonly LayerMask hookableLayers =
        LayerMask.Named(LayerC.Dig, LayerC.Hook, LayerC.Structure, LayerC.Ground, LayerC.Interactible, LayerC.Environment);

    /// <summary>
    /// The shortest distance of the current pull, and the time since it last shrank by more than
    /// Headway. HookThrow resets both for each catch, and infinity makes the first pulling frame
    /// count as headway.
    /// </summary>
    private float closestYet = float.PositiveInfinity;
    private float secondsSinceHeadway;

    private bool IsLinked => Q().Include<HookLinkComp>().Any();

    public void FrameStep()
    {
        // Written before the pull reads it, so a changed consumption level counts in the same
        // frame.
        Q().Include<HookComp>().For((Entity hook, ref EnergyCostComp cost) => cost.energyCost =
            StatSettings.Get().GetHookEnergyConsumptionAtLevel(hook.world.Injected<LevelData>().hookEnergyConsumptionLevel));

        bool hovered = ButtonHoverMono.AnyHeld<HookButtonComp>(world, button => button.hookHoverButton);
        if (!hovered) Q().For((ref HookComp hook) => hook.hookInputStarted = false);

        HookThrow(hovered);
        UpdateLines();
        if (IsLinked) HookPullUpdate(hovered);
        HookLinkUpdate(hovered);
        RenderLines();
    }

    /// <summary>Starts winding back every attached rope from where its end is now.</summary>
    public void RetractHook() => Q().For((Entity hook, ref HookLinkComp link) =>
    {
        Entity rope = link.currentLineRendererEntity;
        if (rope.IsAlive())
        {
            LineRenderer3DComp line = rope.GetComponent<LineRenderer3DComp>();
            float speed = rope.GetComponent<HookRopeComp>().hookRetractSpeed;
            rope.AddComponent(HookRopeMoveComp.Along([line.End, line.Start], speed, destroyOnDone: true));
        }

        // Dropping the link at once ends the pull, and lets a new press throw again while the old
        // rope is still winding back.
        hook.RemoveComponent<HookLinkComp>();
    });

    /// <summary>
    /// Speeds the player up along the line to the target, less the more they already close in, and
    /// wears off sideways motion. From rest at 2 m the pull is 35 · 2 = 70, so a frame of 0.02 s
    /// adds 1.4 m/s.
    /// </summary>
    private static Vector3 Pulled(Vector3 velocity, Vector3 toTarget, float deltaTime)
    {
        float distance = toTarget.Length();
        Vector3 direction = toTarget / MathF.Max(distance, Tiny);
        velocity += direction * (Kp * distance - Kd * Vector3.Dot(direction, velocity)) * deltaTime;
        // Takes away 12% of the sideways speed in a frame of 0.02 s. The clamp keeps a long frame
        // from reversing it.
        velocity -= velocity.ProjectedOnPlane(direction) * Scalars.Clamp01(SidewaysDamping * deltaTime);

        // The speed that covers the remaining distance in exactly one frame. Capping at it keeps
        // the player from shooting past the target, and Tiny avoids a division by zero.
        float arrivesThisFrame = distance / MathF.Max(deltaTime, Tiny);
        return velocity.Length() > arrivesThisFrame ? Vector3.Normalize(velocity) * arrivesThisFrame : velocity;
    }

    private static void MoveRopeEnd(Entity rope, ref HookRopeMoveComp move, ref LineRenderer3DComp line)
    {
        bool arrived = PathMath.Walk(move.linkPath, ref move.linkWalker, move.speed * Clock.DeltaTime);
        line.End = move.linkWalker.currentPosition;
        if (!arrived) return;
        if (move.destroyOnDone)
        {
            rope.Destroy();
            return;
        }

        rope.world.Q().For<HookLinkComp>(ThrowClods);
        // HasArrived turns true through this removal, which is what lets the pull start.
        rope.RemoveComponent<HookRopeMoveComp>();
    }

    private static void ThrowClods(Entity hook, ref HookLinkComp link)
    {
        // The layer serves as an index into the particle prefabs. A catch at the surface or above
        // takes entry 0, and only one below it asks the zones.
        int layer = link.targetPosition.Y < -0.001f ? ZoneComp.LayerAt(hook.world, link.targetPosition, fallback: 0) : 0;
        hook.world.Instantiate(TerrainComp.Of(hook.world).layerParticlesPrefabs[layer], link.targetPosition, Quaternion.Identity);
    }

    private void HookThrow(bool hovered)
    {
        if (!hovered || IsLinked) return;
        Q().For((Entity entity, ref HookComp hook, ref TransformComp place) =>
        {
            if (hook.hookInputStarted) return;
            Ray view = InputUtils.GetCameraRay();
            // A miss returns before hookInputStarted is set, so a held button tries again each
            // frame until something catches.
            if (!PhysicsUtils.SphereCast(view, out RayHit hit, ThrowDistance, hook.maxRadius, hookableLayers, CastSteps)) return;

            world.InstantiateSound(hook.hookShootSoundEffectEntityPrefab);
            hook.hookInputStarted = true;
            (closestYet, secondsSinceHeadway) = (float.PositiveInfinity, 0);
            Entity rope = LaunchRope(hook, place.transform, hit.Point);
            entity.AddComponent(new HookLinkComp { targetPosition = hit.Point, currentLineRendererEntity = rope });
        });
    }

    private Entity LaunchRope(HookComp hook, Transform hookTransform, Vector3 target)
    {
        Entity rope = world.InstantiatePooled(hook.lineRendererEntityPrefab);
        Transform ropeTransform = rope.GetTransform();
        // With a zero local pose under the hook, the rope shares the hook's position and rotation,
        // so points in the hook's space can serve as rope points.
        ropeTransform.SetParent(hookTransform, keepWorldPose: false);
        (ropeTransform.LocalPosition, ropeTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

        Vector3 start = hook.hookStartPoint.LocalPosition;
        // Both points begin at the start, so the rope has no length until its end moves.
        rope.GetComponent<LineRenderer3DComp>().lineRenderer3D.pathData.positions = [start, start];
        float speed = rope.GetComponent<HookRopeComp>().hookMoveSpeed;
        rope.AddComponent(HookRopeMoveComp.Along([start, hookTransform.ToLocal(target)], speed, destroyOnDone: false));
        return rope;
    }

    private void UpdateLines() => Q().Include<HookRopeComp>().For<HookRopeMoveComp, LineRenderer3DComp>(MoveRopeEnd);

    private void HookPullUpdate(bool hovered) => Q().For((ref EnergyCostComp cost, ref HookComp hook, ref HookLinkComp link) =>
    {
        if (!link.HasArrived || Q().Find<CharacterControllerComp>() is not { controller.motor: var motor }) return;
        float frameCost = cost.energyCost * Clock.DeltaTime;
        Vector3 toTarget = link.targetPosition - motor.Transform.Position;
        float distance = toTarget.Length();
        // Small steps add up, because closestYet stays put until they pass Headway: from 5.00 m,
        // 4.97 does not count but 4.94 does and restarts the clock.
        if (distance < closestYet - Headway) (closestYet, secondsSinceHeadway) = (distance, 0);
        else secondsSinceHeadway += Clock.DeltaTime;
        bool makesHeadway = secondsSinceHeadway < SecondsWithoutHeadway;
        // When any of these fails, whether by release, arrival, stalling or lack of energy, the
        // pull ends with the jump below, which replaces the whole base velocity.
        if (hovered && distance >= ArrivalDistance && makesHeadway && EnergyCostComp.HasEnough(world, frameCost))
        {
            motor.ForceUnground(0.05f);
            motor.BaseVelocity = Pulled(motor.BaseVelocity, toTarget, Clock.DeltaTime);
            EnergyCostComp.Spend(world, frameCost);
        }
        else
        {
            motor.ForceUnground(0.01f);
            motor.BaseVelocity = Vector3.UnitY * hook.endOfHookJump;
            RetractHook();
        }
    });

    private void HookLinkUpdate(bool hovered)
    {
        // A button let go while the rope still flies out also ends here, without the jump.
        if (!hovered)
        {
            RetractHook();
            return;
        }

        Q().For((ref HookLinkComp link, ref TransformComp place) =>
        {
            if (!link.HasArrived) return;
            // The target is fixed in the world but the rope's end is in the hook's space, which
            // moves with the player, so it is converted anew each frame.
            link.currentLineRendererEntity.GetComponent<LineRenderer3DComp>().End = place.transform.ToLocal(link.targetPosition);
        });
    }

    private void RenderLines() => Q().For((ref LineRenderer3DComp line) => line.lineRenderer3D.UpdateMesh());
}
