/*
 * Checks how the user record is stored, kept over a restart, and replaced when it can't be read.
 * The tests put contents at the record's path, run the offline preload over them, and then compare
 * the file, the log and Kestu.UserData.
 */
using Vorel.KestuSDK;

namespace Packages.Publishing;

public sealed class UserDataTests : PublishingFixture
{
    [Fact]
    public void The_record_of_the_first_start_is_kept_and_not_rewritten()
    {
        StartOffline();
        // Compares just the tail of the file, since the user id and date before it differ from run
        // to run. The line breaks of the literal are removed to give the single line that is
        // stored.
        Assert.EndsWith(
            """
            "network":"none","campaign":"none","adgroup":"none","creative":"none",
            "cpi":0,"watchedInterCount":0,"watchedRewardedCount":0}
            """.ReplaceLineEndings(""), File.ReadAllText(UserData.FilePath));

        const string older = """{ "installVersion": "0.1", "installDateLong": 630000000000000000, "userId": "me" }""";
        File.WriteAllText(UserData.FilePath, older);
        Host.Restart();
        Host.RunUntil(() => Hook.preloadEnded);
        Assert.Equal(("0.1", "me"), (Kestu.UserData.installVersion, Kestu.UserData.userId));
        // The older record lacks fields such as network, yet it is accepted and its text stays as
        // it was, so loading must not write it back.
        Assert.Equal(older, File.ReadAllText(UserData.FilePath));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"installVersion\":\"1.0")]
    [InlineData("\u0001\uFFFD\0 noise")]
    [InlineData("{}")]
    [InlineData("{\"installDateLong\":9000000000000000000}")]
    public void A_damaged_file_is_logged_and_replaced(string contents)
    {
        WholeFile.Write(Path.Combine(Host.DataFolder, "Kestu", "user_data.json"), contents);
        StartOffline();
        Assert.Single(Host.Messages, message => message.Contains("user_data.json can't be read"));
        Assert.Equal(0, Json.Read<UserData>(File.ReadAllText(UserData.FilePath)).GetDaysSinceInstall(DateTime.Now));
    }

    [Fact]
    public void The_preload_ends_although_the_data_folder_is_a_file()
    {
        // Succeeds only on an empty folder, so it must come before the start. The file then takes
        // the folder's name, and nothing can be created below it.
        Directory.Delete(Host.DataFolder);
        File.WriteAllText(Host.DataFolder, "");
        StartOffline();
        Assert.Contains(Host.Messages, message => message.Contains("user_data.json can't be written"));
        Assert.NotEmpty(Kestu.UserData.userId);
    }
}
