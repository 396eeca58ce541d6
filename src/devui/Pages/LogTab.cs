/*
 * Shows where the log file lies and offers actions on it. The file is looked up again in each
 * draw, so the page follows its creation and deletion.
 */
namespace Vorel.DevelopmentUI;

public sealed class LogTab : DevUITabBase
{
    public override void DrawPage(float width, float height)
    {
        var file = new FileInfo(Logger.logFilePath);
        Gui.Label($"Log File Path: {Logger.logFilePath}");
        if (file.Exists) DrawFile(file);
        else Gui.Label("Log file not found.");
        if (Gui.Button("Delete")) Delete(file);
    }

    private static void DrawFile(FileInfo file)
    {
        // Integer division rounds down: 1023 bytes show as 0 kb.
        Gui.Label($"File Size: {file.Length / 1024} kb");
        Gui.Space(32);
        // The button is tested first, so it is drawn on every platform, but it acts only in the
        // editor.
        if (Gui.Button("Open [Editor Only]") && Application.IsEditor) Logger.OpenLog();
        if (Gui.Button("Share")) Logger.ShareLog();
        if (Gui.Button("Copy")) Logger.CopyLog();
    }

    private static void Delete(FileInfo file)
    {
        try
        {
            // Deleting a file that does not exist is no error, so the button can stay outside the
            // existence check.
            file.Delete();
        }
        catch (Exception error) when (WholeFile.IsFileError(error))
        {
            Console.WriteLine(error.Message);
        }
    }
}
