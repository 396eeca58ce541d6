namespace Vorel.UI;

/// <summary>The states in which one animator brings its part of a popup in and out. Either may be left out.</summary>
public struct PopupAnimations
{
    public Animator animator;
    public string? revealAnimation;
    public string? hideAnimation;
}

public struct PopupAnimationComp : IComponent
{
    public List<PopupAnimations> popupAnimationsList;
    public int playingHideAnimationCount;

    internal readonly void Play(bool reveal)
    {
        foreach (PopupAnimations entry in popupAnimationsList)
        {
            if ((reveal ? entry.revealAnimation : entry.hideAnimation) is { Length: > 0 } state) entry.animator.Play(state);
        }
    }
}

public sealed class PopupAnimationSerialized : SerializedComponent<PopupAnimationComp>
{
    protected override PopupAnimationComp GetComponent()
    {
        component.Play(reveal: true);
        return component;
    }
}
