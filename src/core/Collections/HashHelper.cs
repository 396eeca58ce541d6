namespace Vorel.Core;

/// <summary>A place to remember the hashes of names for one run.</summary>
public static class HashHelper
{
    public static readonly Dictionary<string, int> hashes = [];

    [OnStartup(StartupPhase.Registration)]
    public static void Init() => hashes.Clear();
}
