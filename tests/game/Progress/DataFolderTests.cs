/*
 * Checks that a game started on a spoilt or unwritable data folder still runs with whatever can be
 * read. The constructor plays a short game and copies its folder to a temporary one, which serves
 * both tests as the pattern. Each start then gets its own host with a copy of that pattern, which
 * must be in place, and damaged or shut, before the game starts. What the start should keep is
 * worked out by Expected from the pattern's files, and the host's log entries show what the game
 * reported.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Vorel.KestuSDK;

namespace Game.Tests;

/// <summary>Every file that a played game leaves in its data folder, spoilt in turn, and the folder shut to writing.</summary>
public sealed class DataFolderTests : IDisposable
{
    private const string Preference = "probe";
    /// <summary>
    /// Carved while the pattern is played; a later start finds this point open only if the level's
    /// journal was replayed.
    /// </summary>
    private static readonly Vector3 Hole = new(2, -1.5f, 2);

    private readonly string played = Directory.CreateTempSubdirectory("spadework-played-").FullName;

    /// <summary>
    /// The test framework makes a new instance for each test case, so the pattern is played afresh
    /// each time and Dispose deletes it.
    /// </summary>
    public DataFolderTests()
    {
        using RunningGame game = RunningGame.AtLevel(1);
        Carve(game, Hole);
        game.Step();
        Preferences.SetString(Preference, "kept");
        _ = UserData.Get();
        // Each save holds another amount, so the coins after a later start tell which of the saves
        // was loaded.
        for (int coins = 100; coins <= 300; coins += 100)
        {
            game.Record.currencyData.currency = coins;
            SaveUtils.SaveAll();
            game.Wait(0.1f);
        }

        // Copied only after the stop, so that whatever the game writes while stopping is in the
        // pattern too.
        game.Host.Stop();
        CopyFolder(game.Host.DataFolder, played);
    }

    public void Dispose() => Directory.Delete(played, recursive: true);

    [Theory]
    [InlineData("cut short")]
    [InlineData("emptied")]
    [InlineData("filled with noise")]
    public void With_any_file_damaged_the_game_starts_names_what_it_could_not_use_and_keeps_the_rest(string damage)
    {
        string[] files = [.. Contents(played).Keys.Order()];
        string[] kinds =
        [
            "player_data_0.data", "player_data_1.data", "player_data_2.data", "level_1.journal", "user_data.json",
            "preferences.json", "log.txt",
        ];
        // Fails as soon as the game leaves a file that this list doesn't know, so that no new kind
        // of file goes untested. Only the names are compared, not the folders.
        Assert.Equal(kinds.Order(), files.Select(Path.GetFileName).Order());

        // One file is damaged per round, in a fresh copy where the others are whole, so the checks
        // below can tell what was lost with it.
        foreach (string file in files)
        {
            using RunningGame game = new(new HeadlessHost { FrameTime = 1 / 30f });
            CopyFolder(played, game.Host.DataFolder);
            string path = Path.Combine(game.Host.DataFolder, file);
            byte[] whole = File.ReadAllBytes(path);
            File.WriteAllBytes(path, Damaged(whole, damage));
            bool isSave = file.Contains("player_data");
            // A damaged save is the one case where an error is expected; for other files the check
            // below allows warnings at most.
            if (isSave) game.Host.ExpectError("");

            game.Start();
            // Taken from the undamaged pattern; when a save is spoilt, the newest of the remaining
            // ones counts.
            Expected kept = Expected.From(played, damagedSave: isSave ? file : null);

            // The log is only ever added to, so nothing is lost with it.
            bool isRead = !Is(file, "log.txt");
            string said = string.Join("\n", Said(game.Host));
            Assert.True(!isRead || said.Contains(Path.GetFileName(file)), $"Nothing in the log about {file} {damage}:\n{said}");
            Assert.True(isSave || game.Host.Entries.All(entry => entry.Level < LogLevel.Error), said);

            Assert.Equal(kept.Coins, game.Coins);
            // Without a usable journal the ground at the hole is solid again; with any other file
            // damaged the hole is still open.
            Assert.Equal(!Is(file, ".journal"), !DigItemSystem.RaycastEvenOddInsideTest(Hole));
            Assert.Equal(Is(file, "preferences.json") ? "" : "kept", Preferences.GetString(Preference));
            // A spoilt user file gives a new install date, while in the other cases the stored one
            // must survive.
            Assert.Equal(Is(file, "user_data.json"), UserData.Get().installDateLong != kept.Installed);
            // The log is read after the stop, and must have gained its session line even when it
            // was the damaged file.
            game.Host.Stop();
            string log = Path.Combine(game.Host.DataFolder, "VorelGames", "Logs", "log.txt");
            Assert.Contains("New Session Started", File.ReadAllText(log));
        }
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_read_whole_played_in_and_left_as_it_was()
    {
        using RunningGame game = new(new HeadlessHost { FrameTime = 1 / 30f });
        CopyFolder(played, game.Host.DataFolder);
        // The state to compare with at the end, taken before the game starts.
        Dictionary<string, byte[]> before = Contents(game.Host.DataFolder);
        game.Host.ExpectError("can't be written");
        try
        {
            ShutToWriting(game.Host.DataFolder, shut: true);
            game.Start();
            Expected kept = Expected.From(played, damagedSave: null);
            Assert.Equal((kept.Coins, kept.Installed), (game.Coins, UserData.Get().installDateLong));
            Assert.Equal("kept", Preferences.GetString(Preference));
            Assert.False(DigItemSystem.RaycastEvenOddInsideTest(Hole));

            // Gives the game something to write: one more hole and one more coin. The hole's
            // centre is 4.2 m from the first, more than twice 1.8, so the two stay apart.
            Carve(game, Hole + new Vector3(3, 0, 3));
            game.Record.currencyData.currency++;
            Engine.SetFocus(false);
            Engine.SetFocus(true);
            game.Wait(1);
            game.Host.Stop();
        }
        finally
        {
            // Opened again even if a check above fails, and before the game is disposed, since not
            // even root could delete an immutable folder.
            ShutToWriting(game.Host.DataFolder, shut: false);
        }

        string[] said = [.. Said(game.Host)];
        Assert.Contains(said, message => message.StartsWith("PlayerData can't be saved", StringComparison.Ordinal));
        Assert.Contains(said, message => message.Contains("level_1.journal can't be written", StringComparison.Ordinal));
        Assert.Contains(said, message => message.Contains("log.txt can't be written", StringComparison.Ordinal));
        // Equal names show that no extra file was left behind, and make sure that the look-up by
        // key on the next line finds each file.
        Assert.Equal(before.Keys.Order(), Contents(game.Host.DataFolder).Keys.Order());
        Assert.All(Contents(game.Host.DataFolder), file => Assert.Equal(before[file.Key], file.Value));
    }

    private static void Carve(RunningGame game, Vector3 centre) =>
        game.System<DigSystem>().RegisterDigInstant(centre, new Vector3(1.8f), CarveRequest.FullStrength, 1);

    private static bool Is(string file, string ending) => file.EndsWith(ending, StringComparison.Ordinal);

    private static IEnumerable<string> Said(HeadlessHost host) =>
        host.Entries.Where(entry => entry.Level >= LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>
    /// Cutting keeps the first half of the bytes. The noise is computed, not random (0, 151, 51,
    /// 202, ...), so a failure can be repeated, and is at least 64 bytes long even for a tiny file.
    /// </summary>
    private static byte[] Damaged(byte[] whole, string damage) => damage switch
    {
        "cut short" => whole[..(whole.Length / 2)],
        "emptied" => [],
        _ => [.. Enumerable.Range(0, Math.Max(whole.Length, 64)).Select(i => (byte)(i * 151 % 251))],
    };

    /// <summary>
    /// Keys are paths relative to the folder, so they mean the same in the pattern and in its
    /// copies.
    /// </summary>
    private static Dictionary<string, byte[]> Contents(string folder) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), File.ReadAllBytes);

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
            // The write times go along because Expected finds the newest save by them.
            File.SetLastWriteTimeUtc(copy, File.GetLastWriteTimeUtc(file));
        }
    }

    // Write bits stop anyone but root, and the immutable flag stops root too.
    private static void ShutToWriting(string folder, bool shut)
    {
        if (Environment.IsPrivilegedProcess) Run("chattr", "-R", shut ? "+i" : "-i", folder);
        else Run("chmod", "-R", shut ? "a-w" : "u+w", folder);
    }

    /// <summary>
    /// Fails the test on any exit code but 0, so a folder that was never really shut can't pass for
    /// one. The commands used are those of Unix systems.
    /// </summary>
    private static void Run(params string[] command)
    {
        using Process process = Process.Start(command[0], command[1..]);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>What a start from the played folder keeps, read off its files as another program would.</summary>
    private sealed record Expected(int Coins, long Installed)
    {
        /// <summary>
        /// The damaged save is given relative to the played folder, like the keys of Contents, and
        /// is left out before the latest write time decides.
        /// </summary>
        public static Expected From(string played, string? damagedSave)
        {
            string saves = Path.Combine(played, "VorelGames", "player_data");
            FileInfo newest = new DirectoryInfo(saves).GetFiles()
                .Where(save => damagedSave is null || save.FullName != Path.Combine(played, damagedSave))
                .MaxBy(save => save.LastWriteTimeUtc)!;
            JsonNode record = JsonNode.Parse(File.ReadAllText(newest.FullName))!;
            JsonNode user = JsonNode.Parse(File.ReadAllText(Path.Combine(played, "Kestu", "user_data.json")))!;
            return new Expected((int)record["currencyData"]!["currency"]!, (long)user["installDateLong"]!);
        }
    }
}
