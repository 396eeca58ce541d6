namespace Vorel.NativeShare;

/// <summary>The desktop's form of sharing: the file manager shows the file's folder, and the log names the file.</summary>
internal sealed class ShareSheet : Behaviour
{
    public static ShareSheet? Instance { get; private set; }

    public void ShareFile(string filePath, string mimeType, string message, string title)
    {
        string path = Path.GetFullPath(filePath);
        Log.Info($"Sharing {path} ({mimeType}) {title} {message}".TrimEnd());
        if (!Application.OpenUrl(Path.GetDirectoryName(path) ?? path)) Log.Warning($"No file manager could show {path}");
    }

    protected override void Wake() => Instance = this;
}
