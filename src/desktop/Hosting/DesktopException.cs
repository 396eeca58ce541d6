namespace Desktop;

/// <summary>Something that this computer lacks, said in one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message.ReplaceLineEndings(" "));
