/*
 * Gives an entity an animator, which an editor reset looks up among the object's children only if
 * none is set.
 */
using Vorel.BetterEditor;

namespace Vorel.Misc;

public struct AnimatorComp : IComponent
{
    [GetComponentInChildren] public Animator animator;
}

public sealed class AnimatorSerialized : SerializedComponent<AnimatorComp>
{
    public override string? Validate() => component.animator.Exists() ? null : "Animator is missing";

    public override void ResetInEditor()
    {
        if (!component.animator.Exists() && Object.FindInChildren<Animator>() is { } found) component.animator = found;
    }
}
