namespace Fryhaven.Desktop.Input;

internal enum RawInputKind
{
    Press,
    Release,
    Key,
    Text,

    /// <summary>The wheel turned: Y notches, positive away from the player.</summary>
    Wheel,
}
