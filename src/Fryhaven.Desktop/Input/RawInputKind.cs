namespace Fryhaven.Desktop.Input;

internal enum RawInputKind
{
    Press,
    Release,
    Key,
    Text,
}
