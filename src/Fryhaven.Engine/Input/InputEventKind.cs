namespace Fryhaven.Engine.Input;

public enum InputEventKind
{
    /// <summary>The finger touches (the mouse button goes down): this is a tap.</summary>
    PointerDown,
    PointerUp,
    Back,
    Text,
    Backspace,
}
