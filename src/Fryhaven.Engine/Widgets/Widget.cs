using System.Numerics;
using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Widgets;

/// <summary>
/// A rectangle on its object: a size in design pixels around a pivot (0,0 top-left, 0.5,0.5 centre), which is
/// what gets drawn and what a tap can hit. Only widgets that take taps stop a tap; the rest let it through.
/// </summary>
public abstract class Widget : Component
{
    public Vector2 Size { get; set; }

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public bool TakesTaps { get; set; }

    /// <summary>The rectangle in the object's own (local) space.</summary>
    public (Vector2 Min, Vector2 Max) LocalBounds
    {
        get
        {
            var min = -Pivot * Size;
            return (min, min + Size);
        }
    }

    /// <summary>Whether a design-space point lies inside the rectangle as drawn (rotation and scale included).</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(Owner.WorldMatrix, out var inverse))
        {
            return false;
        }

        var local = Vector2.Transform(point, inverse);
        var (min, max) = LocalBounds;
        return local.X >= min.X && local.X <= max.X && local.Y >= min.Y && local.Y <= max.Y;
    }
}
