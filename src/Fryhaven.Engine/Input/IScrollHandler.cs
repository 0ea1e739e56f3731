namespace Fryhaven.Engine.Input;

/// <summary>
/// A component that scrolls with the wheel or the arrow keys. The scroll goes to the top-most shown handler in draw
/// order that takes it, the way the back key does.
/// </summary>
public interface IScrollHandler
{
    /// <summary>Scrolls by some steps (positive toward the end); false lets the scroll go on to the handlers below.</summary>
    bool OnScroll(float steps);
}
