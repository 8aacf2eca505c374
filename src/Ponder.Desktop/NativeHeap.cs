using System.Runtime.InteropServices;

namespace Ponder.Desktop;

/// <summary>
/// The C library's heap, which holds the pictures and glyphs of the drawing library. The GNU library keeps what a closed
/// level freed for the next allocation and gives back to the system only what lies at the heap's end, so after every level
/// a few megabytes of free pages would stay in the process.
/// </summary>
internal static unsafe class NativeHeap
{
    private static readonly delegate* unmanaged<nuint, int> s_trim = FindTrim();

    /// <summary>Gives the free pages of the heap back to the system; does nothing where the C library cannot.</summary>
    public static void Trim()
    {
        if (s_trim is not null)
        {
            _ = s_trim(0);
        }
    }

    private static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? (delegate* unmanaged<nuint, int>)trim
            : null;
}
