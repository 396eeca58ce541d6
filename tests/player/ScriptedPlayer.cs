namespace Autoplay;

/// <summary>
/// A player that reads the world to aim but acts only through touches. An errand returns when it is done or the level has
/// ended, and throws a <see cref="TimeoutException"/> when the player is stuck.
/// </summary>
public sealed class ScriptedPlayer
{
    private const float SecondsToRead = 1.5f;

    private readonly RunningGame game;

    public ScriptedPlayer(RunningGame game)
    {
        this.game = game;
        Fingers = new Fingers(game);
        Controls = new Controls(game);
        Sight = new Sight(game);
        Digging = new Digging(game, Fingers, Controls, Sight);
        Travel = new Travel(game, Fingers, Controls, Sight, Digging);
        Trading = new Trading(game, Fingers, Controls, Travel);
        Seeking = new Seeking(game, Fingers, Sight, Digging, Travel, Trading);
        Pupil = new Pupil(game, Fingers, Travel, Digging, Trading);
    }

    public Fingers Fingers { get; }

    public Controls Controls { get; }

    public Sight Sight { get; }

    public Digging Digging { get; }

    public Travel Travel { get; }

    public Trading Trading { get; }

    public Seeking Seeking { get; }

    public Pupil Pupil { get; }

    /// <summary>Presses the button of the screen that ends a level, and waits for the next level or the respawn.</summary>
    public void GoOn()
    {
        Fingers.LetGo();
        game.WaitUntil(() => game.Has<ContinueButtonComp>() || game.Has<RespawnButtonComp>());
        game.Wait(SecondsToRead);
        Fingers.Tap(game.State == GameState.LevelComplete ? Controls.Continue : Controls.Respawn);
        game.WaitForLevel();
    }
}
