using Game;

namespace Vorel.KestuSDK;

/// <summary>The game's hook into the publishing layer: starts the game once the preload is done.</summary>
public sealed class GameIntegration : GameIntegrationBase
{
    public required AdTimer adTimer;

    public override void OnPreloadEnd() => CustomSceneManager.LoadLastUnlockedLevel();

    public override bool SkipInter() => adTimer.SkipInter();

    public override bool SkipRewarded() => false;

    public override bool SkipBanner() => false;
}
