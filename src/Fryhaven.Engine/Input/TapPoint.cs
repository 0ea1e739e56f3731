using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Engine.Input;

/// <summary>Where a finger taps an object: the centre of its widget that takes taps as drawn (or of any widget), else its position.</summary>
public static class TapPoint
{
    public static Vector2 CentreOf(SceneObject o)
    {
        var widget = o.GetComponents<Widget>().FirstOrDefault(w => w.TakesTaps) ?? o.GetComponent<Widget>();
        if (widget is null)
        {
            return o.Position;
        }

        var (min, max) = widget.LocalBounds;
        return Vector2.Transform((min + max) / 2, o.WorldMatrix);
    }
}
