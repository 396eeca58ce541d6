namespace Autoplay;

/// <summary>The errands at the bases and chests, and in their popups.</summary>
public sealed class Trading(RunningGame game, Fingers fingers, Controls controls, Travel travel)
{
    private const float SecondsToRead = 0.8f;

    /// <summary>Goes to the market from anywhere and opens its popup.</summary>
    public void EnterMarket() => Enter(game.Level.Market);

    /// <summary>Goes to the workshop from anywhere and opens its popup.</summary>
    public void EnterWorkshop() => Enter(game.Level.Workshop);

    /// <summary>Opens the popup of a base or chest that is within reach.</summary>
    public void Use(Vector3 point)
    {
        game.PlayUntil(() => game.HasPopup, Try, seconds: 15);
        game.Wait(SecondsToRead);

        void Try()
        {
            fingers.LookAt(point);
            fingers.Tap(controls.Interact);
        }
    }

    public void SellAll()
    {
        if (game.IsPlaying && game.Carried > 0) fingers.Tap(controls.Sell);
    }

    public void Upgrade(LevelType stat) => fingers.Tap(controls.Upgrade(stat));

    public void Refill() => fingers.Tap(controls.Refill);

    public void BuyBomb() => fingers.Tap(controls.BuyBomb);

    /// <summary>Also works on a chest's popup that the level's end has found open.</summary>
    public void ClosePopup() => game.PlayUntil(() => !game.HasPopup, () => fingers.Tap(controls.Close), seconds: 5);

    private void Enter(Vector3 building)
    {
        Vector3 front = (game.Level.Middle - building) with { X = 0 };
        travel.GoTo(building + 3 * front.Normalized());
        Use(building + 1.4f * Vector3.UnitY);
    }
}
