using System.Reflection;
using System.Runtime.InteropServices;

namespace Fryhaven.Desktop.Input;

/// <summary>
/// Points this assembly's "SDL2" imports at the very SDL2 library MonoGame loaded (the copy it ships under
/// runtimes/RID/native, or beside the program in a published build), so event watches and window calls reach
/// the SDL that owns the window.
/// </summary>
internal static class SdlLibrary
{
    public const string ImportName = "SDL2";

    private static int installed;

    public static void UseMonoGamesCopy()
    {
        if (Interlocked.Exchange(ref installed, 1) == 0)
        {
            NativeLibrary.SetDllImportResolver(typeof(SdlLibrary).Assembly, Resolve);
        }
    }

    /// <summary>The files tried, in order: MonoGame's own copy first, then whatever the system loader finds.</summary>
    public static IEnumerable<string> Candidates()
    {
        var file = FileName();
        var rid = RuntimeIdentifier();
        if (rid is not null)
        {
            yield return Path.Combine(AppContext.BaseDirectory, "runtimes", rid, "native", file);
        }

        yield return Path.Combine(AppContext.BaseDirectory, file);
        yield return file;
    }

    private static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        if (name != ImportName)
        {
            return IntPtr.Zero;
        }

        foreach (var candidate in Candidates())
        {
            if ((!Path.IsPathRooted(candidate) || File.Exists(candidate)) && NativeLibrary.TryLoad(candidate, out var handle))
            {
                return handle;
            }
        }

        return IntPtr.Zero;
    }

    private static string FileName() =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    private static string? RuntimeIdentifier()
    {
        var os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : OperatingSystem.IsLinux() ? "linux" : null;
        if (os == "osx")
        {
            return os;
        }

        var arch = RuntimeInformation.ProcessArchitecture switch
        {
            Architecture.X64 => "x64",
            Architecture.Arm64 => "arm64",
            _ => null,
        };
        return os is null || arch is null ? null : $"{os}-{arch}";
    }
}
