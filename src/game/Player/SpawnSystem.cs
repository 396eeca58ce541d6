namespace Game;

/// <summary>Where a fresh run of the level starts.</summary>
public struct SpawnPointComp : IComponent
{
    /// <summary>The share of the maximum energy, from 0 to 1, that a run after a failure starts with.</summary>
    public float energyRespawnMultiplier;
}

public sealed class SpawnPointSerialized : SerializedComponent<SpawnPointComp>;

public struct PlayerSpawnComp : IComponent
{
    public Template digToolEntityPrefab;
}

public sealed class PlayerSpawnSerialized : SerializedComponent<PlayerSpawnComp>;

/// <summary>The socket that holds the dig tool.</summary>
public struct DigToolSpawnComp : IComponent;

public sealed class DigToolSpawnSerialized : SerializedComponent<DigToolSpawnComp>;

/// <summary>Puts the player where the run left off, tool in hand, and keeps their place in the record.</summary>
public sealed class SpawnSystem : SystemBase
{
    public void Wake()
    {
        Q().For((ref CharacterControllerComp character) =>
        {
            PlayerData player = PlayerData.Get();
            if (!player.hasSpawned)
            {
                Q().Include<SpawnPointComp>().For((ref TransformComp point) => player.lastSpawnPosition = point.transform.Position);
            }

            character.controller.motor.SetPosition(player.lastSpawnPosition, bypassInterpolation: true);
            player.hasSpawned = true;
        });
        Q().For((ref PlayerSpawnComp spawn) => PutInHand(spawn.digToolEntityPrefab));
    }

    public void LateStep() => Q().Include<CharacterControllerComp>().For((ref TransformComp character) =>
    {
        PlayerData player = PlayerData.Get();
        if (player.hasSpawned) player.lastSpawnPosition = character.transform.Position;
    });

    public void PutInHand(Template digTool)
    {
        Transform socket = Q().TransformOf<DigToolSpawnComp>()
            ?? throw new InvalidOperationException("The player has no dig tool socket.");
        world.Instantiate(digTool, socket, Vector3.Zero, Quaternion.Identity);
    }
}
