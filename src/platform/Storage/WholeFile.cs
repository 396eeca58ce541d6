using System.Text;

namespace Platform;

/// <summary>Replaces files whole or not at all, so that a kill or a full disk leaves the old contents.</summary>
public static class WholeFile
{
    private const string UnfinishedSuffix = ".unfinished";

    /// <summary>Makes the folder when it is missing. Failures reach the caller.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string draft = path + UnfinishedSuffix;
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Removes the file, if it is there, and whatever an interrupted write left of it.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path)) File.Delete(path);
        if (File.Exists(path + UnfinishedSuffix)) File.Delete(path + UnfinishedSuffix);
    }

    /// <summary>Whether the file is what an interrupted write left behind.</summary>
    public static bool IsUnfinished(string path) => path.EndsWith(UnfinishedSuffix, StringComparison.Ordinal);

    /// <summary>Whether the error is the file system's refusal rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
