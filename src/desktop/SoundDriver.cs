using System.Runtime.InteropServices;

namespace Quollvane.Desktop;

/// <summary>The sound library of Linux, which prints a page of complaints where there is no sound card.</summary>
internal static unsafe class SoundDriver
{
    /// <summary>Has the library keep them to itself. Where it is not installed, this does nothing.</summary>
    public static void Hush()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }
}
