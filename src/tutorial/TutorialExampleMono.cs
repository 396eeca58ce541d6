/*
 * Runs the lesson as one routine started on waking. Teach works out both screen positions, shows
 * the hand and the tint, and then waits on each Drag in turn before it cleans up. The world must
 * exist before the routine starts, since its steps reach the hand and the highlights through it.
 */
using System.Collections;

/// <summary>A sample tutorial: the hand taps one cube, then drags from it to another three times.</summary>
public sealed class TutorialExampleMono : Behaviour
{
    private const int Drags = 3;

    public Transform cube1 = null!;
    public Transform cube2 = null!;
    public World world = null!;

    protected override void Wake()
    {
        world = new World(64);
        world.BindNewGameObjectsToEntities();
        StartRoutine(Teach());
    }

    private IEnumerator Teach()
    {
        // Both positions are worked out once, so the hand and the holes do not follow a cube that
        // moves later.
        Vector3 from = TutorialHand.CalculateWorldToScreenPos(world, cube1.Position);
        Vector3 to = TutorialHand.CalculateWorldToScreenPos(world, cube2.Position);
        TutorialHand.Move(world, from);
        TutorialHand.Show(world);
        TutorialHand.PlayClickAnimationLooped(world);
        TutorialHighlight.ShowTint(world);
        Highlight tapped = HighlightAt(from);
        yield return new Delay(1.5f);

        // Returned before the next two are taken, so this lesson has at most two highlights out at
        // once.
        TutorialHighlight.Release(world, tapped);
        Highlight start = HighlightAt(from), end = HighlightAt(to);
        // Each pass waits for the whole drag: 0.25 s down, 1.5 s of travel and 0.5 s after
        // lifting, about 2.25 s.
        for (int i = 0; i < Drags; i++) yield return Drag(from, to);

        TutorialHighlight.Release(world, start);
        TutorialHighlight.Release(world, end);
        TutorialHighlight.HideTint(world);
        TutorialHand.Hide(world);
    }

    private IEnumerator Drag(Vector3 from, Vector3 to)
    {
        TutorialHand.PlayFingerDownAnimation(world);
        yield return new Delay(0.25f);

        var timer = new Timer(1.5f);
        while (!timer.Update(Clock.DeltaTime))
        {
            TutorialHand.Move(world, Vector3.Lerp(from, to, timer.NormalizedTime));
            yield return null;
        }

        TutorialHand.PlayFingerUpAnimation(world);
        yield return new Delay(0.5f);
    }

    private Highlight HighlightAt(Vector3 position)
    {
        Highlight highlight = TutorialHighlight.New(world);
        highlight.SetPosSize(new HighlightPosSize { posScreen = position, sizeDelta = new Vector2(200) });
        return highlight;
    }
}
