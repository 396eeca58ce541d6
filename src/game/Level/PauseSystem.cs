namespace Game;

/// <summary>The level is paused exactly while some entity carries this.</summary>
public struct PauseComp : IComponent;

public sealed class PauseSerialized : SerializedComponent<PauseComp>;

/// <summary>Keeps an entity's tweens and routines running while the level is paused.</summary>
public struct ExecuteInPauseComp : IComponent;

public sealed class ExecuteInPauseSerialized : SerializedComponent<ExecuteInPauseComp>;

/// <summary>Keeps the level's pause flag in line with the pausing entities, and announces each change.</summary>
public sealed class PauseSystem : SystemBase
{
    public void Wake()
    {
        FrameStep();
        world.Injected<LevelEvents>().onPause += StopPlayer;
    }

    public void FrameStep()
    {
        bool paused = Q().Include<PauseComp>().Any();
        LevelState level = world.Injected<LevelState>();
        if (paused == level.paused) return;
        Log.Info($"[PauseSystem] Pause Changed {paused}");
        level.paused = paused;
        world.Injected<LevelEvents>().onPause?.Invoke(paused);
    }

    private void StopPlayer(bool paused)
    {
        if (!paused) return;
        Get<CharacterControllerSystem>().Pause();
        Get<PlayerControlSystem>().Pause();
    }
}
