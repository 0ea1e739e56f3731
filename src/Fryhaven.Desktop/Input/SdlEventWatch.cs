using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Fryhaven.Desktop.Input;

/// <summary>
/// Sees every SDL event as it is queued, inside MonoGame's own event pump. Polling the mouse once a frame
/// misses a press and release that both happen within the frame (a touchpad tap does); the watch does not, so
/// every press and release is kept here, in order, until the frame takes them.
/// </summary>
/// <remarks>
/// The callback is a static unmanaged entry point (a delegate that is collected would crash the process), and
/// nothing may escape it: an exception there would abort the process, so it is caught and kept for the log.
/// </remarks>
internal static unsafe class SdlEventWatch
{
    private const int MaxTextBytes = 32;

    private static readonly ConcurrentQueue<RawInput> Pending = new();
    private static int installed;
    private static int windowEvents;
    private static Exception? failure;

    public static bool IsInstalled => Volatile.Read(ref installed) == 1;

    /// <summary>Adds the watch to the SDL that MonoGame started; false when that SDL cannot be reached.</summary>
    public static bool Install()
    {
        SdlLibrary.UseMonoGamesCopy();
        if (Sdl.WasInit(0) == 0)
        {
            return false;
        }

        if (Interlocked.Exchange(ref installed, 1) == 0)
        {
            Sdl.AddEventWatch(&OnEvent, IntPtr.Zero);
        }

        return true;
    }

    public static void Uninstall()
    {
        if (Interlocked.Exchange(ref installed, 0) == 1)
        {
            Sdl.DelEventWatch(&OnEvent, IntPtr.Zero);
        }
    }

    /// <summary>Moves everything seen since the last call into the list, oldest first.</summary>
    public static void Drain(List<RawInput> into)
    {
        while (Pending.TryDequeue(out var e))
        {
            into.Add(e);
        }
    }

    /// <summary>
    /// Whether the window was shown, uncovered, resized, moved or changed focus since the last call: what it shows
    /// must then be drawn again even where nothing in the game moved.
    /// </summary>
    public static bool TakeWindowChange() => Interlocked.Exchange(ref windowEvents, 0) != 0;

    /// <summary>The first exception the callback swallowed, if any (taken once).</summary>
    public static Exception? TakeFailure() => Interlocked.Exchange(ref failure, null);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            Read((byte*)sdlEvent);
        }
        catch (Exception e)
        {
            Interlocked.CompareExchange(ref failure, e, null);
        }

        return 1;
    }

    private static void Read(byte* e)
    {
        // Offsets into SDL_Event (SDL 2): the type is at 0; mouse button: button u8 at 16, x and y s32 at 20
        // and 24 in window coordinates; keyboard: repeat u8 at 13, scan code s32 at 16, key code s32 at 20,
        // modifiers u16 at 24; text: up to 32 bytes of UTF-8 at 12, zero-terminated; wheel: y s32 at 20,
        // direction u32 at 24 (1 when the system flips it). A window event only marks that the window changed.
        switch (*(uint*)e)
        {
            case Sdl.WindowEvent:
                Interlocked.Exchange(ref windowEvents, 1);
                break;
            case Sdl.MouseButtonDown:
            case Sdl.MouseButtonUp:
                var kind = *(uint*)e == Sdl.MouseButtonDown ? RawInputKind.Press : RawInputKind.Release;
                Pending.Enqueue(new RawInput(kind, X: *(int*)(e + 20), Y: *(int*)(e + 24), Button: e[16]));
                break;
            case Sdl.KeyDown:
                Pending.Enqueue(new RawInput(
                    RawInputKind.Key,
                    ScanCode: *(int*)(e + 16),
                    KeyCode: *(int*)(e + 20),
                    Modifiers: *(ushort*)(e + 24),
                    Repeat: e[13] != 0));
                break;
            case Sdl.MouseWheel:
                var notches = *(int*)(e + 20);
                Pending.Enqueue(new RawInput(RawInputKind.Wheel, Y: *(uint*)(e + 24) == 1 ? -notches : notches));
                break;
            case Sdl.TextInput:
                var text = new ReadOnlySpan<byte>(e + 12, MaxTextBytes);
                var end = text.IndexOf((byte)0);
                foreach (var c in Encoding.UTF8.GetString(end < 0 ? text : text[..end]))
                {
                    Pending.Enqueue(new RawInput(RawInputKind.Text, Character: c));
                }

                break;
        }
    }
}
