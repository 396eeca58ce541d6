namespace Vorel.Save;

/// <summary>The files of one record, whose order is that of their write times.</summary>
internal static class SaveFolder
{
    private static readonly TimeSpan CoarsestFileClock = TimeSpan.FromSeconds(2);

    /// <summary>Every finished file, whatever its name. A folder that can't be listed is logged and has none.</summary>
    public static FileInfo[] NewestFirst(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        try
        {
            FileInfo[] files = new DirectoryInfo(folder).GetFiles();
            return [.. files.Where(file => !WholeFile.IsUnfinished(file.Name)).OrderByDescending(file => file.LastWriteTimeUtc)];
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Log.Warning($"The saves in {folder} can't be listed: {error.Message}");
            return [];
        }
    }

    /// <summary>Writes a file that sorts first even if the file clock has not moved on, or has been set back.</summary>
    public static void WriteAsNewest(string path, string text)
    {
        DateTime newest = NewestFirst(Path.GetDirectoryName(path)!).FirstOrDefault()?.LastWriteTimeUtc ?? DateTime.MinValue;
        WholeFile.Write(path, text);
        foreach (TimeSpan lead in (ReadOnlySpan<TimeSpan>)[TimeSpan.FromMilliseconds(1), CoarsestFileClock])
        {
            if (File.GetLastWriteTimeUtc(path) <= newest) File.SetLastWriteTimeUtc(path, newest + lead);
        }
    }
}
