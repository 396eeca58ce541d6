namespace Platform;

/// <summary>The last two poses of something that moves in physics steps. Its transform shows a blend of them.</summary>
internal struct InterpolatedPose
{
    public Vector3 Position;
    public Quaternion Rotation;

    private Vector3 lastPosition, shownPosition;
    private Quaternion lastRotation, shownRotation;

    /// <summary>Starts over from where the transform stands.</summary>
    public void Reset(Transform transform)
    {
        Position = lastPosition = shownPosition = transform.Position;
        Rotation = lastRotation = shownRotation = transform.Rotation;
    }

    /// <summary>Takes over what someone else has done to the transform, and says whether there was anything.</summary>
    public bool Follow(Transform transform)
    {
        bool moved = transform.Position != shownPosition, turned = transform.Rotation != shownRotation;
        if (moved) Position = lastPosition = shownPosition = transform.Position;
        if (turned) Rotation = lastRotation = shownRotation = transform.Rotation;
        return moved || turned;
    }

    public void BeginStep() => (lastPosition, lastRotation) = (Position, Rotation);

    public void Show(Transform transform, float blend)
    {
        transform.SetPose(
            Position + (lastPosition - Position) * (1 - blend),
            lastRotation == Rotation ? Rotation : Quaternion.Slerp(lastRotation, Rotation, blend));
        (shownPosition, shownRotation) = (transform.Position, transform.Rotation);
    }
}
