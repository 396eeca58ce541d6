/*
 * Exercises saving and loading of a small record, `Diary`, against real files in a headless host's
 * data folder. Most tests write through `SaveDay`, tamper with the files if needed, then call
 * `Reload`, which drops the copy in memory so that the next access reads the disk. Saves rotate
 * through numbered slots, and `Slot` gives the path of one. xUnit builds a new instance for each
 * case, so each one starts with its own host.
 */
using Vorel.Save;

namespace Packages.Core;

public sealed class SaveTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    private static Diary Loaded => SaveUtils.Load<Diary>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Saves_go_round_the_ring_and_the_last_one_is_loaded()
    {
        for (int day = 1; day <= 7; day++)
        {
            SaveDay(day);
            // The first save goes to slot 1, so days 1 to 7 land in slots 1, 2, 0, 1, 2, 0, 1.
            // Reloading every day shows that the position in the ring survives a load.
            Assert.Contains($"\"day\":{day}", File.ReadAllText(Slot(day % 3)));
            Assert.Equal(day, Reload().day);
        }

        Assert.Equal(3, Directory.GetFiles(SaveUtils.GetDirectory("diary")).Length);
    }

    [Fact]
    public void A_save_wins_over_files_from_a_clock_that_was_ahead()
    {
        SaveDay(1);
        // Days 2 and 3 go to slots 2 and 0, so the file dated a day ahead is never overwritten.
        // Picking the latest untouched timestamp would bring back day 1.
        File.SetLastWriteTimeUtc(Slot(1), DateTime.UtcNow.AddDays(1));
        SaveDay(2);
        SaveDay(3);
        Assert.Equal(3, Reload().day);
    }

    [Fact]
    public void The_file_is_compact_on_a_device_and_one_indented_file_in_the_editor()
    {
        Loaded.finds["coal"] = 4;
        SaveDay(1);
        // The dictionary is stored as parallel key and value arrays. `hooks` is marked
        // `NonSerialized`, so it is missing from the expected text.
        const string Finds = """{"keys":["coal"],"values":[4]}""";
        Assert.Equal(
            $$"""{"applicationVersionAtLastSave":"{{Application.Version}}","currentFileIdx":1,"day":1,"finds":{{Finds}}}""",
            File.ReadAllText(Path.Combine(host.DataFolder, "VorelGames", "diary", "diary_1.data")));

        host.IsEditor = true;
        SaveDay(2);
        SaveDay(3);
        Assert.Contains("\n  \"day\": 3", File.ReadAllText(Slot(0)));
        Assert.Equal(4, Reload().finds["coal"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"day":9,"fin""")]
    [InlineData("\0\u0001\ufffd~")]
    [InlineData("null")]
    [InlineData("""{"day":"nine"}""")]
    [InlineData("""{"day":9,"finds":{"keys":["a"],"values":[1,2]}}""")]
    [InlineData("""{"day":9,"finds":{"keys":["a","a"],"values":[1,2]}}""")]
    public void Load_falls_back_when_the_newest_file_is_damaged(string damaged)
    {
        SaveDay(1);
        SaveDay(2);
        // Slot 2 is stamped as newest so that it is tried first; day 1 in slot 1 is the fallback.
        WriteNewest(Slot(2), damaged);
        host.ExpectError("");

        Assert.Equal(1, Reload().day);
        LogEntry[] errors = [.. host.Entries.Where(entry => entry.Level == LogLevel.Error)];
        Assert.Equal(2, errors.Length);
        Assert.Equal($"File Corrupted {Slot(2)}", errors[0].Message);
    }

    [Fact]
    public void With_no_readable_file_the_record_starts_afresh()
    {
        SaveDay(1);
        WriteNewest(Slot(1), "");
        host.ExpectError("");
        Diary fresh = Reload();
        // A fresh record gets its setup hook first and then the load hook, just as a loaded one
        // gets the latter.
        Assert.Equal(["new", "loaded"], fresh.hooks);
        Assert.Same(fresh, Loaded);
    }

    [Fact]
    public void A_stray_file_is_loaded_and_upgraded_but_an_interrupted_write_is_not()
    {
        SaveDay(1);
        // The old version triggers the upgrade, which renames "age" to "day" and so yields 8. The
        // index of -5 lies outside the ring, and the next save must bring it back within 0 to 2.
        WriteNewest(Slot(1) + ".bak", """{"applicationVersionAtLastSave":"0.1","currentFileIdx":-5,"age":8}""");
        WriteNewest(Slot(2) + ".unfinished", """{"day":9}""");

        Assert.Equal((8, Application.Version), (Reload().day, Loaded.applicationVersionAtLastSave));
        SaveDay(10);
        Assert.InRange(Loaded.currentFileIdx, 0, 2);
        Assert.Equal(10, Reload().day);
    }

    [Fact]
    public void A_failed_write_leaves_even_a_ring_of_one_readable()
    {
        host.IsEditor = true;
        SaveDay(1);
        // A directory occupying the temporary file's name makes the write fail before the only
        // good save is touched. `RawSave` lets the error out, while `Save` turns it into false.
        Directory.CreateDirectory(Slot(0) + ".unfinished");
        Loaded.day = 2;

        Assert.True(WholeFile.IsFileError(Record.Exception(() => SaveUtils.RawSave(Loaded))));
        Assert.False(SaveUtils.Save<Diary>());
        Assert.Equal(1, Reload().day);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_costs_one_warning()
    {
        Directory.Delete(host.DataFolder, recursive: true);
        File.WriteAllText(host.DataFolder, "");
        host.Restart();
        Assert.False(SaveUtils.Save<Diary>());
        // Stopping attempts another save, which fails as well, yet the warning must not appear
        // twice.
        host.Stop();
        Assert.Single(host.Messages, message => message.StartsWith("Diary can't be saved"));
    }

    [Fact]
    public void Losing_focus_pausing_and_quitting_save_but_coming_back_does_not()
    {
        (Action Event, bool Saves)[] cases =
        [
            (() => Engine.SetFocus(false), true), (() => Engine.SetFocus(true), false),
            (() => Engine.SetPaused(true), true), (() => Engine.SetPaused(false), false), (host.Stop, true),
        ];
        // The record is loaded first so there is something to save. Stopping the host comes last
        // because it ends the run.
        Diary diary = Loaded;
        foreach ((Action happen, bool saves) in cases)
        {
            diary.hooks.Clear();
            happen();
            Assert.Equal(saves, diary.hooks.Contains("saving"));
        }
    }

    [Fact]
    public void Erased_data_stays_erased_through_quitting_and_a_linked_folder_is_spared()
    {
        SaveDay(1);
        // A read-only file and a link to a folder outside are obstacles for the erase: the first
        // must not block it, and the second must be removed without following it to its target.
        File.SetAttributes(Slot(1), FileAttributes.ReadOnly);
        string root = SaveUtils.GetDirectory("diary"), precious = Path.Combine(host.DataFolder, "elsewhere", "precious");
        WholeFile.Write(precious, "");
        Directory.CreateSymbolicLink(Path.Combine(root, "link"), Path.GetDirectoryName(precious)!);

        // Saving is stopped before erasing because the record is still in memory, and the save on
        // quitting would recreate the folder. The restart lifts the stop, as the final `SaveDay`
        // shows.
        SaveUtils.StopSaving();
        SaveUtils.ResetAllData();
        Assert.False(SaveUtils.Save<Diary>());
        host.Restart();

        Assert.False(Directory.Exists(root));
        Assert.True(File.Exists(precious));
        SaveDay(2);
    }

    private static string Slot(int index) => SaveUtils.GetFilePath("diary", index);

    private static void SaveDay(int day)
    {
        Loaded.day = day;
        Assert.True(SaveUtils.Save<Diary>());
    }

    private static Diary Reload()
    {
        SaveUtils.Reset();
        return Loaded;
    }

    private static void WriteNewest(string path, string text)
    {
        File.WriteAllText(path, text);
        // The stamp is set after writing, since writing updates it. One minute ahead puts the file
        // before any save just made.
        File.SetLastWriteTimeUtc(path, DateTime.UtcNow.AddMinutes(1));
    }

    [SaveSettings("diary", 3)]
    public sealed class Diary : SerializedData<Diary>
    {
        public int day;
        public SerializedDictionary<string, int> finds = [];
        /// <summary>
        /// Records which callbacks ran on this instance, so a reloaded record starts with an empty
        /// list.
        /// </summary>
        [NonSerialized] public List<string> hooks = [];

        public override void SetupNewData() => hooks.Add("new");

        public override void OnAfterLoad() => hooks.Add("loaded");

        public override void OnBeforeSave() => hooks.Add("saving");

        public override void UpgradeExistingData(ref string _oldSaveJson, string? _oldSaveVersion)
        {
            // Edits the raw JSON before it is turned into fields; afterwards the value under "age"
            // would have no field to land in.
            if (_oldSaveVersion == "0.1") _oldSaveJson = _oldSaveJson.Replace("\"age\"", "\"day\"");
        }
    }
}
