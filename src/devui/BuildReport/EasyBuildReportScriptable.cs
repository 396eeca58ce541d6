/*
 * Holds the facts of one build and formats them as text. The fields belong to the report and keep
 * their defaults unless a reader fills them, while the name, identifier, version and debug state
 * are asked of the running Application at each read.
 */
namespace Vorel.EasyBuild;

/// <summary>Where, when and from what the program was built. The defaults stand in where the build left no report.</summary>
public sealed class EasyBuildReportScriptable : Asset
{
    public string buildMachineName = Device.Name;
    /// <summary>
    /// Counted in DateTime ticks, because ToString passes the number to new DateTime. EasyBuild
    /// stores 0 for a time it can't parse, which prints as DateTime's earliest value.
    /// </summary>
    public long buildTime = DateTime.Now.Ticks;
    public string platform = "editor";
    public string buildNotes = "\nTest build notes, test build notes,\nTest build notes, test build notes,"
        + "\nTest build notes, test build notes,\nTest build notes, test build notes!";
    public string branch = "test_branch";
    public string commitHash = "test_commit_hash";
    public string gitStatus = "test_git_status";
    public string? buildOptions;

    public string BuildName => Application.ProductName;

    public string PackageName => Application.Identifier;

    public string Version => Application.Version;

    public bool IsDebugBuild => Application.IsDebugBuild;

    public override string ToString() => $"""
        Build Name: {BuildName}
        Package Name: {PackageName}
        Version: {Version}
        Build Machine Name: {buildMachineName}
        Build Time: {new DateTime(buildTime)}
        Platform: {platform}
        Build Notes: {buildNotes}
        Branch: {branch}
        Commit Hash: {commitHash}
        Build Options: {buildOptions}
        Debug Build: {IsDebugBuild}
        Git Status: {gitStatus}

        """;
}
