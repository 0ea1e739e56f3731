namespace Fryhaven.Engine.Input;

public enum InputEventKind
{
    /// <summary>The finger touches (the mouse button goes down): this is a tap.</summary>
    PointerDown,
    PointerUp,
    Back,
    Text,
    Backspace,

    /// <summary>The wheel or the arrow keys: an amount of steps, positive toward the end (down), negative toward the start.</summary>
    Scroll,
}
