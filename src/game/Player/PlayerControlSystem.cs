using Vorel.Input;

namespace Game;

/// <summary>Where the player looks, in degrees. A positive pitch looks down.</summary>
public struct CameraRotationComp : IComponent
{
    /// <summary>The lowest (x) and highest (y) pitch.</summary>
    public Vector2 xAxisClamp;

    /// <summary>Degrees per inch of finger travel.</summary>
    public float rotationSpeed;
    public int fingerID;
    public bool inputStarted;
    public float targetVerticalAngle;
    public float targetHorizontalAngle;

    /// <summary>The factor on the speed at the lowest (x) and highest (y) setting.</summary>
    public Vector2 sensitivity;

    public readonly bool IsDrivenBy(Finger finger) => inputStarted && fingerID == finger.id;
}

public sealed class CameraRotationSerialized : SerializedComponent<CameraRotationComp>;

/// <summary>Turns fingers into walking and looking. Each finger drives the joystick or the view, never both.</summary>
public sealed class PlayerControlSystem : SystemBase
{
    public void FrameStep()
    {
        if (Q().Include<TutorialTakeControlComp>().Any()) return;
        for (int i = 0; i < FingerInput.Count(); i++)
        {
            Finger finger = FingerInput.GetByIdx(i);
            Joystick(finger);
            Rotate(finger);
        }

        Move();
    }

    /// <summary>Lets go of both controls. Their fingers may be lifted unseen, so the joystick returns to rest.</summary>
    public void Pause()
    {
        Q().For((ref JoystickUIComp stick, ref CanvasMonoComp hud) => stick.Release(hud.canvasMono.canvas));
        Q().For((ref CameraRotationComp look) => look.inputStarted = false);
    }

    public void RotateInput(Vector2 _deltaInch, float sensitivity) =>
        Q().For((ref CameraRotationComp look, ref TransformComp rig) =>
        {
            Vector2 degrees = _deltaInch * sensitivity * look.rotationSpeed;
            look.targetHorizontalAngle += degrees.X;
            look.targetVerticalAngle = Math.Clamp(look.targetVerticalAngle - degrees.Y, look.xAxisClamp.X, look.xAxisClamp.Y);
            rig.transform.LocalRotation = Rotations.Euler(look.targetVerticalAngle, look.targetHorizontalAngle, 0);
        });

    private void Joystick(Finger _finger)
    {
        if (Q().Find<CameraRotationComp>()?.IsDrivenBy(_finger) ?? false) return;
        Q().For((ref JoystickUIComp stick, ref CanvasMonoComp hud) =>
        {
            Canvas canvas = hud.canvasMono.canvas;
            if (!stick.joystickInputStarted && _finger.downNoUI && _finger.pos.X <= Screen.Width / 2) stick.Grab(_finger, canvas);
            if (!stick.IsDrivenBy(_finger)) return;
            if (_finger.upThisFrame) stick.Release(canvas);
            else stick.Track(_finger, canvas);
        });
    }

    private void Rotate(Finger _finger)
    {
        if (Q().Find<JoystickUIComp>()?.IsDrivenBy(_finger) ?? false) return;
        Q().Include<TransformComp>().For((ref CameraRotationComp look) =>
        {
            if (_finger.downNoUI && !look.inputStarted) (look.inputStarted, look.fingerID) = (true, _finger.id);
            if (!look.IsDrivenBy(_finger)) return;
            float factor = float.Lerp(look.sensitivity.X, look.sensitivity.Y, Scalars.Clamp01(PlayerData.Get().sensitivity));
            if (_finger.upThisFrame) look.inputStarted = false;
            else RotateInput(_finger.DeltaInch(), factor);
        });
    }

    private void Move() => Q().For((Entity entity, ref CharacterControllerComp character) =>
    {
        if (entity.world.Q().Find<JoystickUIComp>() is not { } stick) return;
        character.input.moveAxisForward = stick.inputDir.Y;
        character.input.moveAxisRight = stick.inputDir.X;
    });
}
