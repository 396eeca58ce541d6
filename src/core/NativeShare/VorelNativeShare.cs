/*
 * Share makes sure that a ShareSheet exists, turns the file type into a MIME pattern and hands
 * both on with the texts.
 */
namespace Vorel.NativeShare;

/// <summary>Offers one file to other programs.</summary>
public static class VorelNativeShare
{
    private static readonly Dictionary<FileType, string> FileTypeEnumToString = new()
    {
        [FileType.Video] = "video/*",
        [FileType.Audio] = "audio/*",
        [FileType.Image] = "image/*",
        [FileType.File] = "file/*",
        [FileType.PDF] = "application/pdf*",
        [FileType.TEXT] = "text/plain",
    };

    public enum FileType { Video, Audio, Image, File, PDF, TEXT }

    /// <summary>
    /// Can be called repeatedly: it adds a sheet when none exists. Share relies on the sheet's Wake
    /// having set Instance by the time this returns.
    /// </summary>
    public static void Init()
    {
        if (!ShareSheet.Instance.Exists()) new SceneObject("VorelNativeShare").With(new ShareSheet()).KeepAcrossLoads();
    }

    public static void Share(string _filePath, FileType _fileType, string title = "", string message = "")
    {
        Init();
        ShareSheet.Instance!.ShareFile(_filePath, FileTypeEnumToString[_fileType], message, title);
    }
}
