using System.Numerics;

namespace Fryhaven.Engine.Input;

/// <summary>
/// A component that answers taps. A tap that hits a picture goes to the nearest handler on that picture's
/// object or its ancestors.
/// </summary>
public interface ITapHandler
{
    /// <summary>Handles a tap at a point in design space.</summary>
    void OnTap(Vector2 point);
}
