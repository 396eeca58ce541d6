namespace Vorel.UI;

/// <summary>Pins an object of the world to the plane of a canvas that a camera carries.</summary>
public sealed class CameraCanvasTransform : Behaviour
{
    [Caption("Don't place this gameobject under canvas' transform")] public Canvas? parentCanvas;

    /// <summary>Along the camera's right, up and forward, from the middle of the canvas.</summary>
    public Vector3 localPos;

    /// <summary>Euler angles in the camera's frame.</summary>
    public Vector3 localRotation;

    protected override void FrameStep()
    {
        if (!parentCanvas.Exists() || !parentCanvas.Camera.Exists()) return;
        Transform eye = parentCanvas.Camera.Transform;
        Transform.SetPose(
            eye.Position + eye.Rotation.Rotate(localPos + Vector3.UnitZ * parentCanvas.PlaneDistance),
            eye.Rotation * Rotations.Euler(localRotation));
    }
}
