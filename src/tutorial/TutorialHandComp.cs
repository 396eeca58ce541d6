/*
 * Holds the parts of one pointing hand that TutorialHand moves, shows and animates.
 */
namespace Vorel.Tutorial;

public struct TutorialHandComp : IComponent
{
    public RectTransform rectTransform;
    public SceneObject fingerGO;
    public Animator animator;
}

public sealed class TutorialHandSerialized : SerializedComponent<TutorialHandComp>;
