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

    /// <summary>
    /// Hands the opener, never through a shell, exactly the text that <see cref="Application.MayOpen(string, out string)"/>
    /// gives for the address, and nothing that it refuses. False when refused or when nothing could open it.
    /// </summary>
    bool OpenUrl(string url);

    /// <summary>Hands the memory that native code has freed, and that its allocator still holds, back to the system.</summary>
    void ReleaseFreedNativeMemory()
    { }
}
