/*
 * Plays through the tutorial by turning each step number into an action of the player's other
 * helpers. FollowTutorial repeats FollowStep, which reads the step, waits until the player may
 * act, performs it and then waits for the recorded step to move on.
 */
namespace Autoplay;

/// <summary>Does what the tutorial's hints say.</summary>
public sealed class Pupil(RunningGame game, Fingers fingers, Travel travel, Digging digging, Trading trading)
{
    private const float SecondsToRead = 2;

    private int Step => game.Record.tutorialStep;

    /// <summary>Follows the tutorial until a step, counted from 0, has begun; without one, to its end.</summary>
    public void FollowTutorial(int untilStep = int.MaxValue) =>
        game.PlayUntil(() => !game.InTutorial || Step >= untilStep, FollowStep, seconds: 300);

    private void FollowStep()
    {
        // Kept in a local because Step changes as the game goes on, and the conditions below
        // compare against the step that was begun.
        int step = Step;
        game.Wait(SecondsToRead);
        game.WaitUntil(() => !game.Has<TutorialTakeControlComp>());
        switch (step)
        {
            case 0: Practise(step, () => fingers.LookAt(game.Eye + Rotations.Euler(0, 40, 0).Rotate(game.View.Forward))); break;
            case 1: Practise(step, () => fingers.WalkTo(game.Feet + (game.Level.Middle - game.Feet).Normalized())); break;
            case 2: travel.GoTo(game.The<TutorialComp>().moveArrowGO.Transform.Position); break;
            case 3: digging.DigDownUntil(() => Step > step); break;
            case 4: Sell(); break;
            case 5: Upgrade(); break;
            default: Practise(step, () => fingers.Tap(Screen.Size * new Vector2(0.6f, 0.5f))); break;
        }

        // The game may count the step a little after the action. Returning earlier could make
        // FollowTutorial act out the same step twice.
        game.PlayUntil(() => Step > step, game.Step, seconds: 5);
    }

    /// <summary>
    /// Repeats a gesture until the step is passed, as one turn or one short walk may not be enough.
    /// </summary>
    private void Practise(int step, Action gesture) => game.PlayUntil(
        () => Step > step,
        () =>
        {
            gesture();
            game.Wait(0.5f);
        },
        seconds: 30);

    private void Sell()
    {
        trading.EnterMarket();
        trading.SellAll();
        trading.ClosePopup();
    }

    private void Upgrade()
    {
        trading.EnterWorkshop();
        // Bought before the refill, so that the refill can't use up the coins for it.
        trading.Upgrade(game.The<TutorialComp>().upgradeLevelType);
        trading.Refill();
        trading.ClosePopup();
    }
}
