/*
 * Checks that preferences outlive a restart of the host and that a bad file or a failed write does
 * no more than cause a warning. The tests reach past the Preferences calls to the file in the
 * host's data folder.
 */
namespace Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    private string FilePath => Path.Combine(host.DataFolder, "preferences.json");

    private int Warnings => host.Entries.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(FilePath));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Values_survive_a_restart_until_all_are_deleted()
    {
        Preferences.SetInt("level", -3);
        Preferences.SetString("name", "é\n\"");
        host.Restart();
        // Asking for a string as an int gives the default, 7.
        Assert.Equal((-3, "é\n\"", 7), (Preferences.GetInt("level"), Preferences.GetString("name"), Preferences.GetInt("name", 7)));

        // Writes go through a second file with this ending, so deleting everything has to remove
        // one left behind as well.
        File.Copy(FilePath, FilePath + ".unfinished");
        Preferences.DeleteAll();
        Assert.False(Preferences.Has("level"));
        Assert.Empty(Directory.GetFiles(host.DataFolder, "preferences*"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"level":"3""")]
    [InlineData("""{"level":{}}""")]
    [InlineData("\0\ufffd")]
    public void A_damaged_file_gives_the_defaults_and_a_warning(string damaged)
    {
        // The file is replaced while the host is stopped, so that the next start is the first to
        // see it.
        host.Stop();
        File.WriteAllText(FilePath, damaged);
        host.Start();
        // The value is read before the warnings are counted, as a tuple is evaluated from left to
        // right.
        Assert.Equal((1, 1), (Preferences.GetInt("level", 1), Warnings));
    }

    [Fact]
    public void A_failed_write_keeps_the_new_value_for_the_run_and_the_old_one_on_disk()
    {
        Preferences.SetInt("level", 1);
        // A folder in the place of the second file makes the next write fail before it can touch
        // the real one.
        Directory.CreateDirectory(FilePath + ".unfinished");
        Preferences.SetInt("level", 2);
        Assert.Equal((2, 1), (Preferences.GetInt("level"), Warnings));
        host.Restart();
        Assert.Equal(1, Preferences.GetInt("level"));
    }
}
