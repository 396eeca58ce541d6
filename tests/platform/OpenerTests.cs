namespace Platform.Tests;

public sealed class OpenerTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    /// <summary>The opener would run a file or take an option, so of files it gets folders and the one file set for it.</summary>
    [Fact]
    public void The_opener_gets_addresses_folders_and_the_openable_file_but_neither_other_files_nor_options()
    {
        string log = Path.Combine(host.DataFolder, "log.txt"), script = Path.Combine(host.DataFolder, "notes.sh");
        File.WriteAllText(log, "");
        File.WriteAllText(script, "");
        Application.OpenableFile = log;
        string[] taken =
            ["https://example.org/a?b=c d", new Uri(host.DataFolder).AbsoluteUri, host.DataFolder, new Uri(log).AbsoluteUri];
        string[] refused =
        [
            new Uri(script).AbsoluteUri, script, "--help", "-x", new Uri(log).AbsoluteUri + "?x", new Uri(log).AbsoluteUri + "#x",
            new Uri(Path.Combine(host.DataFolder, "gone")).AbsoluteUri, "file://elsewhere" + log,
        ];

        Assert.All(taken, url => Assert.True(Application.OpenUrl(url), url));
        Assert.All(refused, url => Assert.False(Application.OpenUrl(url), url));
        Assert.Equal(taken, host.OpenedUrls);

        File.Delete(log);
        Assert.False(Application.OpenUrl(new Uri(log).AbsoluteUri));
        host.Restart();
        File.WriteAllText(log, "");
        Assert.False(Application.OpenUrl(new Uri(log).AbsoluteUri));
    }
}
