using System.Text.Json.Nodes;

namespace WindowTests;

/// <summary>What a game has written to its data folder, read as another program would.</summary>
public sealed class SavedGame(string dataFolder)
{
    public const int BytesPerCut = 24;

    private string RecordFolder => Path.Combine(dataFolder, "VorelGames", "player_data");

    private FileInfo NewestFile => new DirectoryInfo(RecordFolder).GetFiles("*.data").MaxBy(file => file.LastWriteTimeUtc)!;

    public SavedRecord Newest => SavedRecord.Parse(File.ReadAllText(NewestFile.FullName));

    public DateTime LastSaveTime => NewestFile.LastWriteTimeUtc;

    /// <summary>The saves, with any that is being written.</summary>
    public int FileCount => Directory.GetFiles(RecordFolder).Length;

    /// <summary>Lays down a save for the game to start from. What the text leaves out has its default.</summary>
    public void Prepare(string json) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(RecordFolder).FullName, "player_data_0.data"), json);

    public int CutCount(int levelNo) => Journal(levelNo).Length / BytesPerCut;

    /// <summary>
    /// The journal up to its last whole cut. While the game runs, a read may end inside the cut that is being written, and
    /// one read of the file makes the trimmed length and the bytes agree.
    /// </summary>
    public byte[] WholeCuts(int levelNo)
    {
        byte[] journal = Journal(levelNo);
        return journal[..(journal.Length / BytesPerCut * BytesPerCut)];
    }

    private byte[] Journal(int levelNo)
    {
        string path = Path.Combine(dataFolder, "VorelGames", "terrain", $"level_{levelNo}.journal");
        return File.Exists(path) ? File.ReadAllBytes(path) : [];
    }
}

public sealed record SavedRecord(int Level, float Energy, Vector3 Position)
{
    public static SavedRecord Parse(string json)
    {
        JsonNode record = JsonNode.Parse(json)!;
        JsonNode place = record["lastSpawnPosition"]!;
        var position = new Vector3((float)place["x"]!, (float)place["y"]!, (float)place["z"]!);
        return new SavedRecord((int)record["lastUnlockedLevel"]!, (float)record["energy"]!, position);
    }
}
