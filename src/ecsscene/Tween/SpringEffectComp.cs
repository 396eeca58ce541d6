/*
 * Keeps a spring's settings beside its moving state, position and velocity.
 */
namespace Vorel.Tween;

public struct Vector3Spring
{
    public Vector3 position;
    public Vector3 velocity;

    public readonly override string ToString() =>
        FormattableString.Invariant($"({position.X:F2}, {position.Y:F2}, {position.Z:F2})");
}

public struct SpringEffectComp : IComponent
{
    public float frequency;
    public float damp;
    public Vector3Spring vector3Spring;
    public Transform springTargetTransform;
}

public sealed class SpringEffectSerialized : SerializedComponent<SpringEffectComp>
{
    protected override SpringEffectComp GetComponent()
    {
        // Starts at the target's world position with zero velocity, so the spring begins at rest.
        // The target must be set by then, as it is read here.
        component.vector3Spring = new Vector3Spring { position = component.springTargetTransform.Position };
        return component;
    }
}
