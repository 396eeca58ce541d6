/*
 * Carries a transform's pose through a tween step: read with Of, changed by interpolations, then
 * written back.
 */
namespace Vorel.Tween;

/// <summary>The channels that a tween animates. The scale is always the local one.</summary>
public struct TweenState
{
    public Vector3 pos;
    public Quaternion rot;
    public Vector3 scale;

    public static TweenState Of(Transform transform, bool isLocal) => new()
    {
        pos = isLocal ? transform.LocalPosition : transform.Position,
        rot = isLocal ? transform.LocalRotation : transform.Rotation,
        scale = transform.LocalScale,
    };

    /// <summary>
    /// Needs a state read with isLocal false, since local values written as world ones would
    /// displace a child. Unanimated channels are written back too.
    /// </summary>
    public readonly void Apply(Transform transform) =>
        (transform.Position, transform.Rotation, transform.LocalScale) = (pos, rot, scale);

    public readonly void ApplyLocal(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (pos, rot, scale);
}
