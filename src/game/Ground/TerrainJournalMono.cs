namespace Game;

/// <summary>
/// Brings back the holes of the level being played, before the level controller wakes. The journal and
/// <see cref="PlayerData.cavesCreated"/> go together: without the one, the other starts afresh too.
/// </summary>
public sealed class TerrainJournalMono : Behaviour
{
    private static readonly Vector3 Ankle = new(0, 0.2f, 0);

    public required TerrainCarver carver;

    public static string PathOf(int levelNo) => Path.Combine(SaveUtils.GetDirectory("terrain"), $"level_{levelNo}.journal");

    protected override void Wake()
    {
        PlayerData player = PlayerData.Get();
        int levelNo = CustomSceneManager.CurrentLevelNo;
        for (int finished = 1; finished < levelNo; finished++) Discard(finished);
        if (!player.cavesCreated) Discard(levelNo);
        string journal = PathOf(levelNo);
        if (!carver.OpenJournal(journal) && player.cavesCreated)
        {
            Log.Warning($"The terrain journal {journal} holds none of the holes of level {levelNo}, so it starts untouched.");
            player.cavesCreated = false;
        }

        // If the hole in which the player stood was lost, they start from the spawn point instead of inside the ground.
        if (DigItemSystem.RaycastEvenOddInsideTest(player.lastSpawnPosition + Ankle)) player.hasSpawned = false;
    }

    private static void Discard(int levelNo)
    {
        string path = PathOf(levelNo);
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Warning($"The terrain journal {path} can't be removed: {error.Message}");
        }
    }
}
