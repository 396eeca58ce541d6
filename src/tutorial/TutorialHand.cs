using Vorel.Tutorial;

/// <summary>Shows, moves and animates every pointing hand of a world.</summary>
public static class TutorialHand
{
    public static readonly int TutorialHandClickLooped = Animator.Hash("TutorialHandClickLooped");
    public static readonly int TutorialHandFingerDown = Animator.Hash("TutorialHandFingerDown");
    public static readonly int TutorialHandFingerUp = Animator.Hash("TutorialHandFingerUp");

    public static void Show(World _world) => _world.Q().For((ref TutorialHandComp hand) => hand.fingerGO.SetActive(true));

    public static void Hide(World _world) => _world.Q().For((ref TutorialHandComp hand) => hand.fingerGO.SetActive(false));

    /// <summary>To a point on the hand's canvas, which on an overlay canvas is a screen pixel.</summary>
    public static void Move(World _world, Vector3 _screenPos) =>
        _world.Q().For((ref TutorialHandComp hand) => hand.rectTransform.Position = _screenPos);

    /// <summary>Where to <see cref="Move"/> the hand so that it stands over a point of the world.</summary>
    public static Vector3 CalculateWorldToScreenPos(World _world, Vector3 _worldPos)
    {
        Canvas? canvas = null;
        _world.Q().For((ref HighlightUIComp host) => canvas = host.canvas);
        Vector3 position = default;
        _world.Q().For((ref TutorialHandComp hand) => position = TutorialUtils.ScreenToRectWorld(
            canvas ?? hand.rectTransform.Object.FindInParents<Canvas>()!,
            (RectTransform)hand.rectTransform.Parent!,
            Camera.Main!.WorldToScreen(_worldPos).XY()));
        return position;
    }

    public static void SetAnimatorSpeed(World _world, float _speed) =>
        _world.Q().For((ref TutorialHandComp hand) => hand.animator.Speed = _speed);

    public static void PlayClickAnimationLooped(World _world) => Play(_world, TutorialHandClickLooped, from: null);

    public static void PlayFingerDownAnimation(World _world) => Play(_world, TutorialHandFingerDown, from: 0);

    public static void PlayFingerUpAnimation(World _world) => Play(_world, TutorialHandFingerUp, from: 0);

    private static void Play(World world, int state, float? from) =>
        world.Q().For((ref TutorialHandComp hand) => hand.animator.Play(state, 0, from));
}
