namespace Platform;

/// <summary>What the engine needs of the place it runs in: a window on a desktop, or a test.</summary>
public interface IHost
{
    /// <summary>The folder that the program may write to. It need not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>Whether the program behaves as inside the editor rather than as a device build.</summary>
    bool IsEditor { get; }

    string GraphicsDeviceName { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system's opener, never through a shell. False when nothing could open it.</summary>
    bool OpenUrl(string url);

    /// <summary>Hands the memory that native code has freed, and that its allocator still holds, back to the system.</summary>
    void ReleaseFreedNativeMemory()
    { }
}
