/*
 * Moves every cube by the default finger's drag, frame by frame, and plays haptics and a hop along
 * the way. Touches on the UI are left out at each step.
 */
using Haptics;
using Vorel.Input;
using Vorel.Tween;

namespace Game;

public struct CubeComp : IComponent
{
    public float speed;
}

public sealed class CubeSerialized : SerializedComponent<CubeComp>;

/// <summary>A try-out of fingers, haptics and tweens: drags cubes about and lets them hop on release. No level runs it.</summary>
public sealed class TempSystem : SystemBase
{
    public void MoveCube()
    {
        Finger finger = FingerInput.Default();
        Vector2 drag = finger.onUI ? Vector2.Zero : finger.DeltaInch();
        Q().For((Entity entity, ref CubeComp cube, ref TransformComp place) =>
        {
            // Vertical drag goes to Z, so the cubes slide over the ground plane and keep their
            // height.
            place.transform.Position += new Vector3(drag.X, 0, drag.Y) * cube.speed;
            if (finger.downThisFrame && !finger.onUI)
            {
                Vibration.PlayHaptic(HapticKind.HeavyImpact);
                // Ends a hop that is still running, so that it does not work against the new drag.
                entity.ForceCompleteTween();
            }

            if (finger.downNoUI) Vibration.PlayRepeatingHaptic(HapticKind.LightImpact, Clock.DeltaTime);
            if (finger.upThisFrame && !finger.onUI) entity.Tween(isLocal: false).Jump(1, 2 * Vector3.UnitY);
        });
    }
}
