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
    public const uint WindowEvent = 0x200;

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

    /// <summary>Waits up to the timeout for an event, pumping the window's events meanwhile (so watches see them); leaves it queued.</summary>
    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_WaitEventTimeout")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    public static partial int WaitEventTimeout(IntPtr sdlEvent, int timeoutMilliseconds);

    /// <summary>The refresh rate of the display the window is on, or 0 when SDL does not know it.</summary>
    public static int RefreshRateOf(IntPtr window)
    {
        var display = GetWindowDisplayIndex(window);
        return display >= 0 && GetCurrentDisplayMode(display, out var mode) == 0 ? mode.RefreshRate : 0;
    }

    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_GetWindowDisplayIndex")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int GetWindowDisplayIndex(IntPtr window);

    [LibraryImport(SdlLibrary.ImportName, EntryPoint = "SDL_GetCurrentDisplayMode")]
    [UnmanagedCallConv(CallConvs = [typeof(CallConvCdecl)])]
    private static partial int GetCurrentDisplayMode(int displayIndex, out DisplayMode mode);

    /// <summary>SDL_DisplayMode.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DisplayMode
    {
        public uint Format;
        public int Width;
        public int Height;
        public int RefreshRate;
        public IntPtr DriverData;
    }
}
