/*
 * Gives the lesson classes their shared queries, waits and hint handling, all working through the
 * TutorialSystem passed in. Nothing is cached: each property looks up the world again when read,
 * so a lesson sees the current state after every wait.
 */
using System.Collections;

namespace Game;

/// <summary>What the tutorial's steps share. Steps run on after the level has ended, so any control may be gone.</summary>
internal abstract class Lessons(TutorialSystem system)
{
    protected TutorialSystem Flow => system;

    protected World World => system.world;

    /// <summary>
    /// Returned by value, so writing to a field of the result doesn't change the component.
    /// </summary>
    protected TutorialComp Tutorial => Q().Singleton<TutorialComp>().ref1;

    protected Vector3 PlayerPosition => Q().TransformOf<CharacterControllerComp>()?.Position ?? Vector3.Zero;

    protected bool BagIsFull => system.Get<CapacitySystem>().IsFull();

    /// <summary>
    /// Tests before the first wait, so a condition that is already false costs no frame.
    /// </summary>
    protected static IEnumerator WaitWhile(Func<bool> condition)
    {
        while (condition()) yield return Routine.Wait;
    }

    protected static void Show(params ReadOnlySpan<SceneObject> hints)
    {
        foreach (SceneObject hint in hints) hint.SetActiveIfNot(true);
    }

    protected static void Hide(params ReadOnlySpan<SceneObject> hints)
    {
        foreach (SceneObject hint in hints) hint.SetActiveIfNot(false);
    }

    protected Filter Q() => system.Q();

    protected void PointHandAt(Transform? control)
    {
        // Without a control the hand stays as it was.
        if (control is null) return;
        TutorialHand.Show(World);
        TutorialHand.Move(World, control.Position);
        TutorialHand.PlayClickAnimationLooped(World);
    }

    protected void HideHand() => TutorialHand.Hide(World);

    /// <summary>
    /// Takes the arrow's own height for the target, so the arrow turns without tilting.
    /// </summary>
    protected void FacePlayer(SceneObject arrow) => arrow.Transform.LookAt(PlayerPosition.VorSetY(arrow.Transform.Position.Y));
}
