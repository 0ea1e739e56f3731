namespace Fryhaven.Desktop.Input;

/// <summary>
/// One input event as SDL reported it: a mouse press or release at window coordinates, a key going down
/// (scan code, key code, modifier bits, whether it is a repeat) or one typed character.
/// </summary>
internal readonly record struct RawInput(
    RawInputKind Kind,
    int X = 0,
    int Y = 0,
    int Button = 0,
    int ScanCode = 0,
    int KeyCode = 0,
    int Modifiers = 0,
    bool Repeat = false,
    char Character = '\0');
