using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Fryhaven.Desktop.Input;

/// <summary>The few SDL2 calls the host makes itself; MonoGame does the rest. Call <see cref="SdlLibrary.UseMonoGamesCopy"/> first.</summary>
internal static unsafe partial class Sdl
{
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;

    public const uint MouseWheel = 0x403;
    public const uint KeyDown = 0x300;
    public const uint TextInput = 0x303;

    /// <summary>Which subsystems are running; 0 asks for all of them, so non-zero means this is the SDL in use.</summary>
    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_WasInit")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial uint WasInit(uint flags);

    /// <summary>The name of the video driver SDL runs on ("x11", "wayland", ...), or null before video starts.</summary>
    public static string? CurrentVideoDriver() => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_AddEventWatch")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_DelEventWatch")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter, IntPtr userData);

    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_GetCurrentVideoDriver")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial IntPtr GetCurrentVideoDriver();

    /// <summary>The size in pixels of what the window really shows (its GL drawable).</summary>
    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_GL_GetDrawableSize")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void GetDrawableSize(IntPtr window, out int width, out int height);

    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_SetWindowMinimumSize")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial void SetWindowMinimumSize(IntPtr window, int width, int height);
}
