using System.Text.RegularExpressions;
using System.Threading;

namespace Platform;

/// <summary>
/// What a host may give the system's opener, which would also run a file, reach a network share or take an option, and
/// the one text of it that the opener gets: web and mail addresses, local folders that exist, and the files that the
/// program registered. Anything else is refused.
/// </summary>
internal static class OpeningRule
{
    // One plain recipient: a mail program would take a second one after a comma, and an escape could hide either.
    private static readonly Regex MailAddress =
        new(@"^[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$", RegexOptions.CultureInvariant);

    // Some mail programs attach a file that the link names, so a link brings nothing but these.
    private static readonly string[] MailFields = ["subject", "body"];

    private static readonly Lock gate = new();
    private static readonly HashSet<string> openableFiles = [];

    public static void Allow(string file)
    {
        string[]? names = BarePath(Path.GetFullPath(file));
        if (names is null) return;
        lock (gate) openableFiles.Add(SystemPath(names));
    }

    public static void ForgetFiles()
    {
        lock (gate) openableFiles.Clear();
    }

    /// <summary>The text that the opener may be given for the address, or null.</summary>
    public static string? Check(string url)
    {
        if (url.Length == 0 || char.IsWhiteSpace(url[0]) || char.IsWhiteSpace(url[^1]) || url.Any(char.IsControl)) return null;
        if (IsBarePath(url)) return Local(BarePath(url));
        return Scheme(url) switch
        {
            "http" or "https" => Web(url, url.IndexOf(':') + 1),
            "mailto" => Mail(url["mailto:".Length..]),
            "file" when url.AsSpan("file:".Length).StartsWith("///") => Local(AddressPath(url["file:///".Length..])),
            _ => null,
        };
    }

    private static string? Scheme(string url)
    {
        int colon = url.IndexOf(':');
        if (colon < 1 || !char.IsAsciiLetter(url[0])) return null;
        foreach (char c in url.AsSpan(0, colon))
        {
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('+' or '-' or '.')) return null;
        }

        return url[..colon].ToLowerInvariant();
    }

    private static string? Web(string url, int afterScheme)
    {
        if (!url.AsSpan(afterScheme).StartsWith("//") || url.Contains('\\')) return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.UserInfo != "" || address.Host == "") return null;

        // The parser folds dot segments away, so they are looked for in the text as it came.
        int start = url.IndexOfAny(['/', '?', '#'], afterScheme + 2);
        int end = start < 0 ? -1 : url.IndexOfAny(['?', '#'], start);
        string path = start < 0 ? "" : url[start..(end < 0 ? url.Length : end)];
        return path.Split('/').Any(IsDotSegment) ? null : address.AbsoluteUri;
    }

    private static string? Mail(string rest)
    {
        int query = rest.IndexOf('?');
        string recipient = query < 0 ? rest : rest[..query];
        if (rest.Contains('#') || !MailAddress.IsMatch(recipient)) return null;
        if (query < 0) return "mailto:" + recipient;

        var names = new HashSet<string>();
        var fields = new List<string>();
        foreach (string field in rest[(query + 1)..].Split('&'))
        {
            int equals = field.IndexOf('=');
            string name = equals < 0 ? "" : field[..equals].ToLowerInvariant(), value = field[(equals + 1)..];
            if (!MailFields.Contains(name) || !names.Add(name) || !IsWellEscaped(value)) return null;
            fields.Add($"{name}={Uri.EscapeDataString(Uri.UnescapeDataString(value))}");
        }

        return $"mailto:{recipient}?{string.Join('&', fields)}";
    }

    private static bool IsBarePath(string text) => OperatingSystem.IsWindows()
        ? text.Length >= 3 && char.IsAsciiLetter(text[0]) && text[1] == ':' && text[2] is ('\\' or '/')
        : text.StartsWith('/');

    /// <summary>The names along an absolute path, the drive first on Windows; null for a path that is refused.</summary>
    private static string[]? BarePath(string path)
    {
        if (!IsBarePath(path)) return null;
        return OperatingSystem.IsWindows() ? Names(path.Split('\\', '/')) : Names(path.Split('/')[1..]);
    }

    /// <summary>The names along the path of a file address, after its "file:///".</summary>
    private static string[]? AddressPath(string path)
    {
        if (path.Contains('?') || path.Contains('#') || !IsWellEscaped(path)) return null;
        return Names([.. path.Split('/').Select(Uri.UnescapeDataString)]);
    }

    private static string[]? Names(string[] names)
    {
        if (names is [.. var rest, ""]) names = rest;
        if (OperatingSystem.IsWindows())
        {
            if (names is not [[var drive, ':'], ..] || !char.IsAsciiLetter(drive)) return null;
            names[0] = $"{char.ToUpperInvariant(drive)}:";
        }

        int first = OperatingSystem.IsWindows() ? 1 : 0;
        return names[first..].All(IsPlainName) ? names : null;
    }

    private static bool IsPlainName(string name) =>
        name != "" && !IsDotSegment(name) && !name.Any(c => c is '/' or '\\' || char.IsControl(c))
        && (!OperatingSystem.IsWindows() || IsPlainWindowsName(name));

    // Windows would drop a trailing dot or space, or read a stream after a colon, so that one file had several names.
    private static bool IsPlainWindowsName(string name) =>
        name.IndexOfAny([':', '*', '?', '"', '<', '>', '|']) < 0 && name[^1] is not ('.' or ' ');

    // An escaped dot segment counts too, once or twice escaped, as whatever reads the text next may unescape it.
    private static bool IsDotSegment(string segment)
    {
        for (int i = 0; i < 3; i++, segment = Uri.UnescapeDataString(segment))
        {
            if (segment is "." or "..") return true;
        }

        return false;
    }

    private static bool IsWellEscaped(string text)
    {
        for (int i = text.IndexOf('%'); i >= 0; i = text.IndexOf('%', i + 1))
        {
            if (i + 2 >= text.Length || !char.IsAsciiHexDigit(text[i + 1]) || !char.IsAsciiHexDigit(text[i + 2])) return false;
        }

        return true;
    }

    /// <summary>
    /// The address of a folder that exists, or of a registered file that does, if a parser reads it back as the same path.
    /// </summary>
    private static string? Local(string[]? names)
    {
        if (names is null) return null;
        string path = SystemPath(names);
        bool registered;
        lock (gate) registered = openableFiles.Contains(path);
        if (!Directory.Exists(path) && !(registered && File.Exists(path))) return null;

        string address = OperatingSystem.IsWindows()
            ? $"file:///{names[0]}/{string.Join('/', names[1..].Select(Uri.EscapeDataString))}"
            : $"file:///{string.Join('/', names.Select(Uri.EscapeDataString))}";
        return Uri.TryCreate(address, UriKind.Absolute, out Uri? parsed) && parsed.LocalPath == path ? address : null;
    }

    private static string SystemPath(string[] names) =>
        OperatingSystem.IsWindows() ? $"{names[0]}\\{string.Join('\\', names[1..])}" : $"/{string.Join('/', names)}";
}
