/*
 * Turns the text file that a build leaves in the program's base directory into a report object
 * served by resource name. RegisterReport runs at startup and registers Read as the loader, but
 * only for a file with content. GetReport and HasReport then look the name up through Find; where
 * that gives nothing, GetReport hands out one default object kept in debug, and HasReport tells
 * the two cases apart.
 */
using System.Globalization;

namespace Vorel.EasyBuild;

/// <summary>The report that BuildReport.targets leaves beside the program.</summary>
public static class EasyBuild
{
    public const string EasyBuildReportResourcePath = "EasyBuildReport";

    private static EasyBuildReportScriptable? debug;

    public static EasyBuildReportScriptable GetReport() => Find() ?? (debug ??= new EasyBuildReportScriptable());

    public static bool HasReport() => Find() is not null;

    private static EasyBuildReportScriptable? Find() => Resources.Find<EasyBuildReportScriptable>(EasyBuildReportResourcePath);

    // A build without git leaves the file empty.
    [OnStartup(StartupPhase.AfterModulesLoaded)]
    private static void RegisterReport()
    {
        debug = null;
        var file = new FileInfo(Path.Combine(AppContext.BaseDirectory, EasyBuildReportResourcePath + ".txt"));
        if (file is { Exists: true, Length: > 0 }) Resources.Register(EasyBuildReportResourcePath, () => Read(file.FullName));
    }

    /// <summary>Every line is "name=value", and a value of several lines repeats its name.</summary>
    private static EasyBuildReportScriptable Read(string path)
    {
        // Splitting at the first '=' only leaves later ones in the value: "notes=a=b" gives
        // "notes" and "a=b".
        ILookup<string, string> lines =
            File.ReadLines(path).Select(line => line.Split('=', 2)).ToLookup(pair => pair[0], pair => pair[^1]);
        return new EasyBuildReportScriptable
        {
            buildMachineName = Value("machine"),
            buildTime = long.TryParse(Value("time"), CultureInfo.InvariantCulture, out long ticks) ? ticks : 0,
            platform = Value("platform"),
            buildNotes = Value("notes"),
            branch = Value("branch"),
            commitHash = Value("commit"),
            gitStatus = Value("status"),
            buildOptions = Value("options"),
        };

        // A lookup yields an empty sequence for a name it lacks, so a missing setting becomes ""
        // and does not throw.
        string Value(string name) => string.Join('\n', lines[name]);
    }
}
