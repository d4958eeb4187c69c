using System.Runtime.InteropServices;

namespace Quollvane.Desktop.Rendering;

/// <summary>The C library's heap, from which a software renderer takes megabytes for every frame.</summary>
internal static partial class Heap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Handing that memory back to the system each time would double the cost of drawing.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 256 * Megabyte);
            SetOption(MapThreshold, 32 * Megabyte);
        }
        catch (TypeLoadException)
        {
            // Not every C library has the call, and drawing works without it.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
