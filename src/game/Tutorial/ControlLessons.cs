using System.Collections;
using Vorel.Input;

namespace Game;

/// <summary>The steps that teach the controls: looking, walking, digging, and what the other buttons are for.</summary>
internal sealed class ControlLessons(TutorialSystem system) : Lessons(system)
{
    private const float LookSeconds = 2;
    private const float WalkSeconds = 1.25f;

    public IEnumerator Look()
    {
        Show(Tutorial.handInfiniteSlideGO);
        HideDigButton();
        yield return Practise(() => Q().Find<CameraRotationComp>() is { inputStarted: true }, LookSeconds);
        Hide(Tutorial.handInfiniteSlideGO);
        HideHand();
    }

    public IEnumerator Walk()
    {
        HideDigButton();
        Show(Tutorial.movementTutorialGO);
        PointHandAt(Q().Find<JoystickUIComp>()?.joyStickArea);
        yield return Practise(() => Q().Find<JoystickUIComp>() is { joystickInputStarted: true }, WalkSeconds);
        Hide(Tutorial.movementTutorialGO);
        HideHand();
    }

    public IEnumerator WalkToMarker()
    {
        HideDigButton();
        SceneObject marker = Tutorial.moveArrowGO;
        Show(marker, Tutorial.moveToTargetTutorialGO);
        yield return WaitWhile(() =>
        {
            FacePlayer(marker);
            return Vector3.Distance(PlayerPosition, marker.Transform.Position) >= Tutorial.targetDistance;
        });
        Hide(marker, Tutorial.moveToTargetTutorialGO);
        HideHand();
    }

    public IEnumerator Dig()
    {
        Show(Tutorial.digTutorialGO);
        Entity[] buttons = Q().Include<DigActionButtonComp>().GetEntities();
        foreach (Entity button in buttons) Show(button.GetGameObject());
        PointHandAt(buttons.Select(button => button.GetTransform()).LastOrDefault(place => place.Position.X > Screen.Width / 2f));
        yield return WaitWhile(() => !BagIsFull);
        Hide(Tutorial.digTutorialGO);
        HideHand();
    }

    public IEnumerator HookAndBomb()
    {
        yield return Introduce<HookButtonComp>(Tutorial.hookTutorialGO, Tutorial.hookArrowGO);
        Hide(Tutorial.hookTutorialGO, Tutorial.hookArrowGO);
        yield return Introduce<BombButtonComp>(Tutorial.bombTutorialGO, Tutorial.bombArrowGO);
        Hide(Tutorial.bombTutorialGO, Tutorial.bombArrowGO);
    }

    public IEnumerator Artifacts()
    {
        yield return Introduce<ArtifactUIComp>(Tutorial.artifactTutorialGO, Tutorial.artifactArrowGO);
        Flow.CompleteTutorial();
    }

    // A player who resumes before the digging lesson would otherwise find the button, and could dig out of reach of the
    // bases while the hook is off.
    private void HideDigButton() => Q().Include<DigActionButtonComp>().For((Entity button) => Hide(button.GetGameObject()));

    /// <summary>Waits for the player to begin, then for some seconds from the next frame on.</summary>
    private static IEnumerator Practise(Func<bool> hasBegun, float seconds)
    {
        yield return WaitWhile(() => !hasBegun());
        for (float time = 0; time < seconds; time += Clock.DeltaTime) yield return Routine.Wait;
    }

    /// <summary>Points an arrow at a control until a little after the next touch, whose own frame counts.</summary>
    private IEnumerator Introduce<TControl>(SceneObject hint, SceneObject arrow) where TControl : struct, IComponent
    {
        if (Q().TransformOf<TControl>() is { } control) arrow.Transform.Position = control.Position;
        Show(hint, arrow);
        yield return WaitWhile(() => !FingerInput.Default().downThisFrame);
        for (float time = Clock.DeltaTime; time < TutorialSystem.SecondsToRead; time += Clock.DeltaTime) yield return Routine.Wait;
    }
}
