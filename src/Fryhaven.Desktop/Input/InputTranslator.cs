using System.Numerics;
using Fryhaven.Desktop.Rendering;
using Fryhaven.Engine.Input;

namespace Fryhaven.Desktop.Input;

/// <summary>
/// Turns what SDL saw into the game's input events: left-button presses and releases become pointer events in
/// design space (through the letterbox; presses on the bars are dropped), Escape the back key, typed characters
/// and Backspace text editing. Keys meant for the host itself are handed back instead.
/// </summary>
internal static class InputTranslator
{
    private const int LeftButton = 1;

    /// <param name="raw">The events, oldest first.</param>
    /// <param name="box">Where the design canvas sits in the back buffer.</param>
    /// <param name="windowToBuffer">Back-buffer pixels per window coordinate (1 unless the display scales).</param>
    /// <param name="game">Receives the game's events.</param>
    /// <param name="host">Receives the keys the host handles itself.</param>
    /// <summary>Steps a Page Up or Page Down key scrolls.</summary>
    public const float PageSteps = 5;

    public static void Translate(IReadOnlyList<RawInput> raw, Letterbox box, Vector2 windowToBuffer, Action<InputEvent> game, Action<HostKey> host)
    {
        foreach (var e in raw)
        {
            switch (e.Kind)
            {
                case RawInputKind.Press or RawInputKind.Release when e.Button == LeftButton:
                    if (box.ToDesign(new Vector2(e.X, e.Y) * windowToBuffer) is { } point)
                    {
                        game(e.Kind == RawInputKind.Press ? InputEvent.PointerDown(point) : InputEvent.PointerUp(point));
                    }

                    break;
                case RawInputKind.Wheel when e.Y != 0:
                    game(InputEvent.Scroll(-e.Y));
                    break;
                case RawInputKind.Text when !char.IsControl(e.Character):
                    game(InputEvent.Text(e.Character));
                    break;
                case RawInputKind.Key:
                    switch (KeyMap.Map(e))
                    {
                        case HostKey.Back:
                            game(InputEvent.Back);
                            break;
                        case HostKey.Backspace:
                            game(InputEvent.Backspace);
                            break;
                        case HostKey.ToggleFullScreen:
                            host(HostKey.ToggleFullScreen);
                            break;
                        case HostKey.ScrollUp or HostKey.ScrollDown or HostKey.PageUp or HostKey.PageDown:
                            game(InputEvent.Scroll(ScrollSteps(KeyMap.Map(e))));
                            break;
                    }

                    break;
            }
        }
    }

    /// <summary>An arrow key scrolls one step, Page Up and Page Down five.</summary>
    private static float ScrollSteps(HostKey key) => key switch
    {
        HostKey.ScrollUp => -1,
        HostKey.ScrollDown => 1,
        HostKey.PageUp => -PageSteps,
        _ => PageSteps,
    };
}
