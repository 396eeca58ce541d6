using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The C library's allocator, which the graphics driver, Skia and SDL share.</summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> trim = FindTrim();

    /// <summary>
    /// Returns the free pages inside the allocator's arenas to the system. Freed blocks are otherwise kept for reuse, and
    /// as levels come and go with blocks of other sizes, more of them lie free between those in use.
    /// </summary>
    public static void Trim()
    {
        if (trim is not null) trim(0);
    }

    // Only the GNU C library has it.
    private static delegate* unmanaged<nuint, int> FindTrim() =>
        NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out nint address)
            ? (delegate* unmanaged<nuint, int>)address
            : null;
}
