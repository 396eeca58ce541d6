/*
 * Loads the last unlocked level or reloads the current scene when an end screen's button is
 * clicked.
 */
namespace Game;

public struct ContinueButtonComp : IComponent
{
    public ButtonMono buttonMono;
}

public sealed class ContinueButtonSerialized : SerializedComponent<ContinueButtonComp>;

public struct RespawnButtonComp : IComponent;

public sealed class RespawnButtonSerialized : SerializedComponent<RespawnButtonComp>;

/// <summary>Serves the buttons of the level-end screens.</summary>
public sealed class LevelEndUISystem : SystemBase
{
    public void FrameStep()
    {
        Q().For((ref ContinueButtonComp button) =>
        {
            if (button.buttonMono.clicked) CustomSceneManager.LoadLastUnlockedLevel();
        });
        if (Q().Include<ClickedComp, RespawnButtonComp>().Any()) Respawn();
    }

    /// <summary>
    /// Doesn't touch the player's record, because LevelEndDetectionSystem.Fail has already reset
    /// energy and carried finds.
    /// </summary>
    public void Respawn() => CustomSceneManager.ReloadScene();
}
