using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fryhaven.Desktop.Audio;

/// <summary>
/// Keeps libasound from writing to the terminal. OpenAL Soft's ALSA backend asks libasound for the default card, and
/// on a machine with no sound card libasound prints "ALSA lib ... cannot find card" and the like to standard error.
/// Giving libasound an error handler that drops its messages keeps the terminal clean, while whether there is sound
/// is still decided by opening the device (which says so in the log when there is none), so pulse or pipewire work as
/// before. OpenAL opens the same libasound.so.2 later; the process holds one copy, so it reports through this handler,
/// and that copy is never unloaded here.
/// </summary>
internal static unsafe class AlsaErrors
{
    public const string Library = "libasound.so.2";

    /// <summary>Sets the silent handler; true when libasound is on this machine and took it.</summary>
    public static bool Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(Library, out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return false;
        }

        var set = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        return set(&Drop) == 0;
    }

    /// <summary>
    /// libasound's handler is (file, line, function, error, format, ...); its variable arguments come after the ones
    /// named here and are never read, which the C calling conventions of Linux allow.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
