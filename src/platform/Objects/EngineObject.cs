using System.Diagnostics.CodeAnalysis;
using System.Threading;

namespace Platform;

/// <summary>Anything that the engine can destroy: a scene object, a behaviour or an asset.</summary>
public abstract class EngineObject
{
    private static int lastId;

    /// <summary>Unique in the process; a copy gets its own.</summary>
    public int Id { get; private set; } = NextId();

    public bool IsDestroyed { get; internal set; }

    internal void TakeNewId() => Id = NextId();

    private static int NextId() => Interlocked.Increment(ref lastId);
}

public static class Existence
{
    /// <summary>False for nothing and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? transform) => transform is { Object.IsDestroyed: false };
}
