using System.Collections;
using Vorel.Tween;

namespace Game;

/// <summary>Leads a new player through eight steps, holding back the controls that have not been taught yet.</summary>
public sealed class TutorialSystem : SystemBase
{
    /// <summary>How long a tip that waits for a touch stays after it.</summary>
    public const float SecondsToRead = 2;

    private const float SecondsPerDegree = 0.02f;

    private readonly List<Routine> tutorialRoutines = [];
    private bool completed;

    private ControlLessons Controls => new(this);

    private BaseLessons Bases => new(this);

    public void Wake()
    {
        Q().Include<TutorialComp>().For(() =>
        {
            SetLaterControls(usable: false);
            IEnumerator[] steps =
            [
                LookAroundTutorial(), MoveAroundTutorial(), MoveToTarget(), DigTutorial(),
                SellTutorial(), UpgradeTutorial(), ActionTutorial(), ArtifactTutorial(),
            ];
            tutorialRoutines.AddRange(steps.Select(step => new Routine(step)));
        });
        if (PlayerData.Get().tutorialStep >= tutorialRoutines.Count || CustomSceneManager.CurrentLevelNo > 1) CompleteTutorial();
    }

    public void FrameStep()
    {
        Q().For((ref TutorialComp tutorial) =>
            PlayerData.Get().energy = MathF.Max(PlayerData.Get().energy, tutorial.minEnergyAllowed));

        if (completed) return;
        PlayerData player = PlayerData.Get();
        if (tutorialRoutines.ElementAtOrDefault(player.tutorialStep) is { } step && step.Update()) player.tutorialStep++;
    }

    /// <summary>Gives back every control and removes the tutorial with its hints.</summary>
    public void CompleteTutorial()
    {
        completed = true;
        Q().Include<TutorialComp>().DestroyAll();
        Q().For((ref DigActionButtonComp button) => button.buttonHover.SetUsable(true));
        SetLaterControls(usable: true);
    }

    public IEnumerator LookAroundTutorial() => Controls.Look();

    public IEnumerator MoveAroundTutorial() => Controls.Walk();

    public IEnumerator MoveToTarget() => Controls.WalkToMarker();

    public IEnumerator DigTutorial() => Controls.Dig();

    public IEnumerator SellTutorial() => Bases.Sell();

    public IEnumerator UpgradeTutorial() => Bases.Upgrade();

    public IEnumerator ActionTutorial() => Controls.HookAndBomb();

    public IEnumerator ArtifactTutorial() => Controls.Artifacts();

    /// <summary>Takes the controls and turns the camera, level with the horizon, towards a point.</summary>
    public IEnumerator RotateTowards(Vector3 position)
    {
        if (Q().TransformOf<CameraRotationComp>() is not { } camera) yield break;
        Quaternion start = camera.Rotation, goal = Rotations.Looking(position.VorSetY(camera.Position.Y) - camera.Position);
        world.CreateEntity(new TutorialTakeControlComp());
        float seconds = Rotations.AngleBetween(start, goal) * SecondsPerDegree;

        // Turning the whole rotation along its shortest arc rolls the view whenever it starts pitched, so yaw and pitch
        // turn each on its own, the yaw the short way round.
        Vector3 from = start.ToEuler(), angles = goal.ToEuler();
        float yawToGo = ((angles.Y - from.Y) % 360 + 540) % 360 - 180;
        yield return Routine.Animate(seconds, t =>
        {
            float eased = Easing.SmoothStop3(t);
            camera.Rotation = Rotations.Euler(float.Lerp(from.X, angles.X, eased), from.Y + yawToGo * eased, 0);
        });

        // The pitch keeps its sign: a hair below 0 stored as nearly 360 would throw the view to the floor.
        Q().For((ref CameraRotationComp look) =>
            (look.targetVerticalAngle, look.targetHorizontalAngle) = (angles.X, (angles.Y + 360) % 360));
        Get<PlayerControlSystem>().Pause();
        Q().Include<TutorialTakeControlComp>().DestroyAll();
    }

    private void SetLaterControls(bool usable)
    {
        Q().For((ref BaseComp station) => station._collider.Enabled = usable);
        Q().Include<AutoDigComp>().For((Entity button) => button.GetGameObject().SetActiveIfNot(usable));
        Q().For((ref HookButtonComp button) => button.hookHoverButton.SetUsable(usable));
        Q().Include<BombButtonComp>().For((ref ButtonComp button) => button.buttons[0].Enabled = usable);
    }
}
