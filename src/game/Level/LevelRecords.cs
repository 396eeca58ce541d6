using Attributes;

namespace Game;

public enum GameState { Game, LevelComplete, LevelFailed }

public sealed class LevelState
{
    public bool paused;
    public GameState state;

    /// <summary>The physics steps that ran before this frame's step.</summary>
    public int nFixedUpdateCall;
}

public sealed class LevelEvents
{
    public Action<bool>? onPause;
}

public sealed class LevelSettings
{
    /// <summary>How many found artifacts complete the level.</summary>
    [FormerName("artifactCount")] public int artifactTargetCount;
}

public sealed class LevelSettingsMono : Behaviour
{
    public LevelSettings levelSettings = new();
}

/// <summary>The templates that every level spawns.</summary>
[PrefabOnlyMono]
public sealed class PrefabReferences : Behaviour
{
    public required Template levelComplete;
    public required Template levelFailed;
    public required Template levelCompleteSoundEntityPrefab;
    public required Template levelFailedSoundEntityPrefab;
    public required Template gameUI;
    public required Template notificationUIEntityPrefab;
}

public sealed class GameSettings : GlobalSettings<GameSettings>;

public static class LevelInjections
{
    /// <summary>A record that the level controller injects into every level.</summary>
    public static T Injected<T>(this World world) where T : class =>
        world.GetInjection<T>() ?? throw new InvalidOperationException($"The level has no {typeof(T).Name}.");
}
