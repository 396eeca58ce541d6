/*
 * Decides when a level is over and carries out its end. FrameStep compares the artifact tally and
 * the player's energy with their limits and calls Complete or Fail. Both take away tools and HUD,
 * change the player's record, leave GameState.Game and start a coroutine that shows the screen
 * after a delay.
 */
using System.Collections;
using Vorel.Cheat;
using Vorel.KestuSDK;

namespace Game;

/// <summary>Completes the level when its artifacts are found, and fails it when the energy is gone.</summary>
public sealed class LevelEndDetectionSystem : SystemBase
{
    private const float ScreenDelay = 0.5f;

    [CheatTrigger(Key.F12)] public bool triggerLevelComplete;
    [CheatTrigger(Key.F11)] public bool triggerLevelFail;

    public void Wake() => Kestu.Analytics.LevelStarted(CustomSceneManager.CurrentLevelNo);

    public void FrameStep()
    {
        // Complete and Fail both change the state, so this check keeps an ending from running
        // again in later frames.
        if (world.Injected<LevelState>().state != GameState.Game) return;
        (int found, int target) = ArtifactSystem.Tally(world);
        // The |= keeps a trigger that was already set, so the cheat works without the artifacts.
        triggerLevelComplete |= found >= target;
        // Energy is rounded first: 0.4 counts as gone, 0.6 does not.
        triggerLevelFail |= Scalars.RoundToInt(PlayerData.Get().energy) == 0;
        // Completion wins when both hold in the same step.
        if (triggerLevelComplete) Complete();
        else if (triggerLevelFail) Fail();
    }

    /// <summary>Takes away the player's tools and the HUD.</summary>
    public void Destroy()
    {
        Q().Include<HookComp>().DestroyAll();
        Q().Include<RadarComp>().DestroyAll();
        Q().Include<DiggerToolComp>().DestroyAll();
        Q().Include<GameUIComp>().DestroyAll();
    }

    /// <summary>Prepares the record for a new run from the spawn point, without the carried finds.</summary>
    public void Respawn() => Q().For((ref SpawnPointComp spawnPoint) =>
    {
        PlayerData player = PlayerData.Get();
        player.hasSpawned = false;
        // A multiplier of 0.5 with a maximum of 100 restarts the player at 50.
        player.energy = spawnPoint.energyRespawnMultiplier * EnergySystem.MaxEnergy(world);
        player.capacityData.collectedItems.Clear();
    });

    public IEnumerator InstantiateWithDelay(Template template, Template soundTemplate, float delay)
    {
        yield return Routine.WaitSeconds(delay);
        world.Instantiate(template);
        world.InstantiateSound(soundTemplate);
    }

    private void Complete()
    {
        Destroy();
        // Comes before SaveAll, so that the save contains the completed level.
        PlayerData.Get().CompleteLevel();
        SaveUtils.SaveAll();
        world.Injected<LevelState>().state = GameState.LevelComplete;
        PrefabReferences prefabs = world.Injected<PrefabReferences>();
        this.StartCoroutine(InstantiateWithDelay(prefabs.levelComplete, prefabs.levelCompleteSoundEntityPrefab, ScreenDelay));
        Kestu.Analytics.LevelCompleted(CustomSceneManager.CurrentLevelNo);
    }

    private void Fail()
    {
        Destroy();
        Get<CharacterControllerSystem>().Pause();
        // The record is made ready at the failure itself; the respawn button later only reloads
        // the scene.
        Respawn();
        world.Injected<LevelState>().state = GameState.LevelFailed;
        PrefabReferences prefabs = world.Injected<PrefabReferences>();
        this.StartCoroutine(InstantiateWithDelay(prefabs.levelFailed, prefabs.levelFailedSoundEntityPrefab, ScreenDelay));
        Kestu.Analytics.LevelFailed(CustomSceneManager.CurrentLevelNo);
    }
}
