namespace Fryhaven.Desktop.Input;

/// <summary>What a key press means to the host.</summary>
internal enum HostKey
{
    None,
    Back,
    Backspace,
    ToggleFullScreen,
    ScrollUp,
    ScrollDown,
    PageUp,
    PageDown,
}
