/*
 * Tests which addresses and paths the application passes on to the system's opener, and in what
 * form. A table pairs each input with the exact text that should be opened, or null for a refusal,
 * and is run through both OpenUrl and MayOpen. Real files and folders are created first, so that
 * most refusals cannot be put down to a missing target. The last part follows one allowed file
 * through deletion, return and a restart of the host.
 */
namespace Platform.Tests;

public sealed class OpenerTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The opener would run a file, reach a network share or take an option, so it gets web and mail addresses, folders and
    /// the files that the program let it have, each in the one form that was checked, and nothing else.
    /// </summary>
    [Fact]
    public void The_opener_gets_the_checked_form_of_what_the_allow_list_takes_and_nothing_else()
    {
        string data = host.DataFolder, log = Path.Combine(data, "log.txt"), script = Path.Combine(data, "notes.sh");
        // The name holds a literal %20 besides a space, a # and a letter outside ASCII. Its
        // address must escape the percent sign itself, as 50%2520, or it would lead to another
        // folder.
        string odd = Directory.CreateDirectory(Path.Combine(data, "my #1 50%20 ü")).FullName;
        Directory.CreateDirectory(Path.Combine(data, "sub"));
        // Exists so that its escaped address opens as a folder, while the same characters
        // unescaped count as a query and a fragment and are refused.
        Directory.CreateDirectory(Path.Combine(data, "x?--help#y"));
        File.WriteAllText(log, "");
        File.WriteAllText(script, "");
        // Has the same name as the allowed file but lies in another folder, so permission must go
        // by the whole path.
        File.WriteAllText(Path.Combine(odd, "log.txt"), "");
        // Allowed by a roundabout path, yet the table expects the direct path to open, so the two
        // have to be brought to one form before they are compared.
        Application.AllowOpening(Path.Combine(data, "sub", "..", "log.txt"));
        string folder = Address(data), logAddress = Address(log), body = Uri.EscapeDataString(
            "\nPlatform: Linux\nUserData: {\"id\":\"a b\",\"n\":[1,2]}\nExtra Information: a&bcc=x@example.org #1 ../..");
        // The body contains "&bcc=" and "#", which stay part of the text because they are escaped.
        // The table expects this address to come out unchanged.
        string mail = $"mailto:help@example.org?subject={Uri.EscapeDataString("Spade work")}&body={body}";

        (string Url, string? Opened)[] table =
        [
            ("https://example.org/a?b=c d", "https://example.org/a?b=c%20d"),
            ("HTTP://Example.org/a#part", "http://example.org/a#part"),
            (mail, mail),
            ("mailto:help@example.org", "mailto:help@example.org"),
            ("MAILTO:help@example.org?Subject=a b+c", "mailto:help@example.org?subject=a%20b%2Bc"),
            (folder, folder),
            (folder + "/", folder),
            (data, folder),
            (data + "/", folder),
            (Address(odd), Address(odd)),
            (odd, Address(odd)),
            (logAddress, logAddress),
            (log, logAddress),
            (folder + "/x%3F--help%23y", folder + "/x%3F--help%23y"),

            // Other schemes, and a file somewhere else.
            ("smb://example.org/share/notes.sh", null),
            ("sftp://example.org/notes.sh", null),
            ("ftp://example.org/notes.sh", null),
            ("data:text/html,<script>alert(1)</script>", null),
            ("javascript:alert(1)", null),
            ("vscode://file" + script, null),
            ("file://example.org" + data, null),
            ("file://localhost" + data, null),
            ("file:" + data, null),
            ("file:////" + folder["file:///".Length..], null),
            ("https://user@example.org/", null),
            ("https:example.org", null),
            ("mailto:help@example.org,other@example.org", null),
            ("mailto:help%40example.org", null),
            ("mailto:help@example.org?attach=" + log, null),
            ("mailto:help@example.org?subject=a&subject=b", null),
            ("mailto:help@example.org?body=%zz", null),
            ("mailto:help@example.org#x", null),

            // Anything around the address, or riding along with a folder or file.
            (" " + folder, null),
            (folder + " ", null),
            ("\t" + logAddress, null),
            (" https://example.org/", null),
            ("https://example.org/\n", null),
            ("https://example.org/a\nb", null),
            ("\u00a0" + data, null),
            (folder + "?--help", null),
            (folder + "/?--help", null),
            (folder + "#x", null),
            (folder + "/x?--help#y", null),
            (logAddress + "?--help", null),
            (logAddress + "#x", null),
            ("", null),

            // Ways up and out of a folder, plain and escaped.
            (folder + "/sub/..", null),
            (folder + "/sub/../log.txt", null),
            (folder + "/sub/%2e%2e", null),
            (folder + "/sub/%2E%2E/log.txt", null),
            (folder + "/sub/%252e%252e", null),
            (folder + "/./sub", null),
            (folder + "/sub%2F..", null),
            (folder + "//sub", null),
            (data + "/sub/..", null),
            (data + "/sub/%2e%2e", null),
            (data + "/sub/../log.txt", null),
            ("https://example.org/a/../b", null),
            ("https://example.org/a/%2e%2e/b", null),
            ("https://example.org/a\\..\\b", null),

            // Other files, missing ones, relative paths and options.
            (Address(script), null),
            (script, null),
            (Address(Path.Combine(odd, "log.txt")), null),
            (Address(Path.Combine(data, "gone")), null),
            (Path.Combine(data, "gone"), null),
            (Path.GetFileName(data), null),
            ("sub", null),
            ("./sub", null),
            ("~/", null),
            ("--help", null),
            ("-x", null),
        ];

        Assert.All(table, row => Assert.True(Application.OpenUrl(row.Url) == (row.Opened is not null), row.Url));
        // OfType drops the nulls, so this compares the opened addresses in table order and also
        // fails if a refused row reached the opener.
        Assert.Equal(table.Select(row => row.Opened).OfType<string>(), host.OpenedUrls);
        Assert.All(table, row => Assert.True(Application.MayOpen(row.Url) == (row.Opened is not null), row.Url));
        // A checked address must pass again as itself, so checking twice changes nothing.
        Assert.All(host.OpenedUrls, opened => Assert.True(Application.MayOpen(opened, out string? again) && again == opened));

        // Permission belongs to the path, while existence is looked up each time: the address
        // fails while the file is gone and works again when it returns, without a new call to
        // AllowOpening.
        File.Delete(log);
        Assert.False(Application.MayOpen(logAddress));
        File.WriteAllText(log, "");
        Assert.True(Application.MayOpen(logAddress));
        // The restart forgets permissions but leaves the file in place, so allowing it again is
        // enough.
        host.Restart();
        Assert.False(Application.MayOpen(logAddress));
        Assert.False(Application.MayOpen(log));
        Application.AllowOpening(log);
        Assert.True(Application.MayOpen(logAddress));
    }

    private static string Address(string path) =>
        "file:///" + string.Join('/', path.TrimStart('/').Split('/').Select(Uri.EscapeDataString));
}
