namespace Fryhaven.Engine.Input;

/// <summary>
/// A component that answers the device's back key (Escape on the desktop). Shown handlers are asked from the
/// top of the draw order down; the first that returns true takes the key.
/// </summary>
public interface IBackKeyHandler
{
    bool OnBackKey();
}
