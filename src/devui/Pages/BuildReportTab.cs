/*
 * Draws a development page that lists the facts of the build. Each draw fetches the report anew
 * and writes its fields as labels inside one scroll view. The commit hash and the git status go
 * through a helper that adds a Copy button.
 */
using Vorel.EasyBuild;

namespace Vorel.DevelopmentUI;

public sealed class BuildReportTab : DevUITabBase
{
    private Vector2 scroll;

    public override void DrawPage(float width, float height)
    {
        EasyBuildReportScriptable report = EasyBuild.EasyBuild.GetReport();
        using GuiScrollScope view = Gui.ScrollView(ref scroll);
        Gui.Label("-- Build Report --");
        Gui.Label($"Build Name: {report.BuildName}");
        Gui.Label($"Package Name: {report.PackageName}");
        Gui.Label($"Version: {report.Version}");
        Gui.Label($"Build Machine Name: {report.buildMachineName}");
        // The stored time is a tick count, in steps of 100 ns from the start of year 1.
        Gui.Label($"Build Date: {new DateTime(report.buildTime)}");
        Gui.Label($"Platform: {report.platform}");
        Gui.Label($"Build Notes: {report.buildNotes}");
        Gui.Label($"Build Options: {report.buildOptions}");
        Gui.Label($"Debug Build: {report.IsDebugBuild}");
        Gui.Label("Git");
        Gui.Label($"Branch: {report.branch}");
        DrawCopyable("Commit Hash: ", report.commitHash);
        DrawCopyable("Git Status: ", report.gitStatus);
    }

    private static void DrawCopyable(string label, string value)
    {
        Gui.Label(label + value);
        // Only the bare value reaches the clipboard, without its label.
        if (Gui.Button("Copy")) Application.Clipboard = value;
    }
}
