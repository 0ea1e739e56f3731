using System.Numerics;

namespace Fryhaven.Engine.Input;

/// <summary>One input event from the host, in design-space coordinates.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Vector2 Point = default, char Character = '\0', float Amount = 0)
{
    public static InputEvent PointerDown(Vector2 point) => new(InputEventKind.PointerDown, point);

    public static InputEvent PointerUp(Vector2 point) => new(InputEventKind.PointerUp, point);

    public static InputEvent Back => new(InputEventKind.Back);

    public static InputEvent Text(char c) => new(InputEventKind.Text, default, c);

    public static InputEvent Backspace => new(InputEventKind.Backspace);

    /// <summary>Scroll steps: positive toward the end (down), negative toward the start (up).</summary>
    public static InputEvent Scroll(float steps) => new(InputEventKind.Scroll, default, '\0', steps);
}
