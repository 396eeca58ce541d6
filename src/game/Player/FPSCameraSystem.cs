namespace Game;

public struct FPSCameraComp : IComponent
{
    public Camera camera;
}

public sealed class FPSCameraSerialized : SerializedComponent<FPSCameraComp>;

/// <summary>The point on the character that the camera follows.</summary>
public struct FPSCameraSocketComp : IComponent;

public sealed class FPSCameraSocketSerialized : SerializedComponent<FPSCameraSocketComp>;

/// <summary>The camera steers the character, and the character carries the camera.</summary>
public sealed class FPSCameraSystem : SystemBase
{
    public void FrameStep() => Q().For((Entity entity, ref CharacterControllerComp character) =>
    {
        if (entity.world.Q().TransformOf<FPSCameraComp>() is { } camera) character.input.cameraRotation = camera.Rotation;
    });

    public void LateStep() => Q().Include<FPSCameraComp>().For((Entity entity, ref TransformComp camera) =>
    {
        if (entity.world.Q().TransformOf<FPSCameraSocketComp>() is { } socket) camera.transform.Position = socket.Position;
    });
}

public static class InputUtils
{
    public static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The level has no camera.");

    /// <summary>The ray through the middle of the screen, along which every tool aims.</summary>
    public static Ray GetCameraRay() => MainCamera.RayThrough(Screen.Size * 0.5f);
}
