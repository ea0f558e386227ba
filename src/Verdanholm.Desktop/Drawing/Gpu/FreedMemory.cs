using System.Runtime.InteropServices;

namespace Verdanholm.Desktop.Drawing.Gpu;

/// <summary>
/// Hands memory that has been freed back to the system. A software rasteriser keeps its pictures in ordinary memory, and
/// the C library holds on to what they leave behind, so each island visited would otherwise add to what the game holds.
/// </summary>
static partial class FreedMemory
{
    public static void GiveBack()
    {
        if (OperatingSystem.IsLinux())
            _ = malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
