/*
 * Checks what the player record looks like on disk: its defaults, its loading under present and
 * former keys, and what completing a level resets. Each test gets its own host, with plain stat
 * settings registered as the resource the record draws on. Store puts a file in place before the
 * test first asks for the record, and AssertStored saves the record and compares the file with the
 * expected JSON.
 */
using System.Text.Json.Nodes;

namespace Game.Tests;

/// <summary>The player record under the stat tables' own defaults, without the game's tuning.</summary>
public sealed class PlayerDataTests : IDisposable
{
    /// <summary>
    /// The order of the keys counts, since AssertStored compares it as well.
    /// </summary>
    private const string NewRecord = """
        {
          "soundOn": true, "vibrationOn": true, "sensitivity": 0.4, "lastUnlockedLevel": 1, "cavesCreated": false,
          "autoDigEnabled": false, "hasSpawned": false, "lastSpawnPosition": { "x": 0, "y": 0, "z": 0 }, "energy": 50,
          "bombCount": 3, "tutorialStep": 0,
          "levelData": { "digTool": 1, "energyLevel": 1, "hookEnergyConsumptionLevel": 1, "capacityLevel": 1 },
          "areaData": { "mined": [], "artifactsFound": [], "chestsUnlocked": [] },
          "capacityData": { "collectedItems": { "keys": [], "values": [] } },
          "currencyData": { "currency": 1 }
        }
        """;

    /// <summary>
    /// Each value differs from the one in NewRecord, so a field that isn't loaded, or isn't reset,
    /// shows up.
    /// </summary>
    private const string PlayedRecord = """
        {
          "soundOn": false, "vibrationOn": false, "sensitivity": 0.75, "lastUnlockedLevel": 3, "cavesCreated": true,
          "autoDigEnabled": true, "hasSpawned": true, "lastSpawnPosition": { "x": 1.5, "y": -7, "z": 3 }, "energy": 12.5,
          "bombCount": 9, "tutorialStep": 5,
          "levelData": { "digTool": 2, "energyLevel": 3, "hookEnergyConsumptionLevel": 4, "capacityLevel": 5 },
          "areaData": { "mined": [17, 4], "artifactsFound": ["crown"], "chestsUnlocked": ["cave 1"] },
          "capacityData": { "collectedItems": { "keys": ["item_coal_ore"], "values": [2] } },
          "currencyData": { "currency": 640 }
        }
        """;

    private readonly HeadlessHost host = new HeadlessHost().Start(
        () => Resources.Register(PlayerStatSettings.GetResourcesPath(), () => new PlayerStatSettings()));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_first_start_stores_the_defaults_in_a_ring_of_three_files()
    {
        AssertStored(JsonNode.Parse(NewRecord)!);
        // AssertStored has already saved once, so these four go past the third file and must reuse
        // the earlier ones.
        for (int i = 0; i < 4; i++) SaveUtils.SaveAll();
        Assert.Equal(3, Directory.GetFiles(Path.Combine(host.DataFolder, "VorelGames", "player_data")).Length);
    }

    /// <summary>
    /// The first row leaves the text as it is, the second renames both keys. Either way the record
    /// must be written back under the present ones.
    /// </summary>
    [Theory]
    [InlineData("bombCount", "mined")]
    [InlineData("bombsCount", "minedOres")]
    public void A_stored_record_loads_whole_under_its_present_and_former_keys(string bombsKey, string minedKey)
    {
        Store(PlayedRecord.Replace("bombCount", bombsKey).Replace("mined", minedKey));
        AssertStored(JsonNode.Parse(PlayedRecord)!);
    }

    [Fact]
    public void Completing_a_level_resets_all_but_the_settings_and_the_tutorial()
    {
        Store(PlayedRecord);
        PlayerData.Get().CompleteLevel();

        // Expected is a new record with the kept fields laid over it. The last spawn position is
        // among them, though hasSpawned goes back to false.
        JsonNode expected = JsonNode.Parse(NewRecord)!, before = JsonNode.Parse(PlayedRecord)!;
        string[] kept = ["soundOn", "vibrationOn", "sensitivity", "autoDigEnabled", "lastSpawnPosition", "tutorialStep"];
        // Cloned because a JSON node can have only one parent, and assigning one that still
        // belongs to another tree throws.
        foreach (string key in kept) expected[key] = before[key]!.DeepClone();
        // The played record had level 3 unlocked.
        expected["lastUnlockedLevel"] = 4;
        AssertStored(expected);
    }

    private static void Store(string json) => WholeFile.Write(SaveUtils.GetFilePath("player_data", 0), json);

    private static void AssertStored(JsonNode expected)
    {
        SaveUtils.Save<PlayerData>();
        string path = SaveUtils.GetFilePath("player_data", PlayerData.Get().currentFileIdx);
        // Whatever fields the file has ahead of soundOn are left out of the comparison.
        var stored = JsonNode.Parse(File.ReadAllText(path))!.AsObject().SkipWhile(field => field.Key != "soundOn").ToList();

        // Compared before the values, so a missing or extra key fails here and each look-up below
        // finds its field.
        Assert.Equal(expected.AsObject().Select(field => field.Key), stored.Select(field => field.Key));
        Assert.All(stored, field => Assert.True(JsonNode.DeepEquals(expected[field.Key], field.Value), $"{field.Value}"));
    }
}
