namespace Fryhaven.Desktop.Input;

/// <summary>
/// The keys the host answers: Escape is the back key, Backspace edits text, F11 and Alt+Enter toggle full screen, the
/// arrow keys and Page Up and Down scroll (held keys repeat).
/// </summary>
internal static class KeyMap
{
    // SDL scan codes: where the key sits, whatever the keyboard layout.
    private const int Return = 40;
    private const int Escape = 41;
    private const int BackspaceKey = 42;
    private const int F11 = 68;
    private const int KeypadEnter = 88;
    private const int PageUpKey = 75;
    private const int PageDownKey = 78;
    private const int DownArrow = 81;
    private const int UpArrow = 82;

    private const int AltModifiers = 0x0100 | 0x0200;

    public static HostKey Map(RawInput key)
    {
        if (key.Kind != RawInputKind.Key)
        {
            return HostKey.None;
        }

        return key.ScanCode switch
        {
            BackspaceKey => HostKey.Backspace,
            UpArrow => HostKey.ScrollUp,
            DownArrow => HostKey.ScrollDown,
            PageUpKey => HostKey.PageUp,
            PageDownKey => HostKey.PageDown,
            _ when key.Repeat => HostKey.None,
            Escape => HostKey.Back,
            F11 => HostKey.ToggleFullScreen,
            Return or KeypadEnter when (key.Modifiers & AltModifiers) != 0 => HostKey.ToggleFullScreen,
            _ => HostKey.None,
        };
    }
}
