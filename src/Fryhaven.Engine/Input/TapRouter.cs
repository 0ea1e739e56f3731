using System.Numerics;
using Fryhaven.Engine.Core;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Engine.Input;

/// <summary>
/// Finds what a tap hits: the top-most shown widget that takes taps under the point (later in draw order is
/// higher), and the nearest tap handler on it or its ancestors. A widget that takes taps with no handler
/// (a dialog's backdrop) swallows the tap; widgets that do not take taps let it through, and so does the part of
/// a widget that a clip area cuts off.
/// </summary>
public sealed class TapRouter(World world)
{
    public TapHit HitTest(Vector2 point)
    {
        var drawn = world.VisibleInDrawOrder();
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            var o = drawn[i];
            foreach (var c in o.Components)
            {
                if (c is Widget { TakesTaps: true, Enabled: true } w && w.Contains(point) && ClipArea.Allows(o, point))
                {
                    return new TapHit(o, NearestHandler(o));
                }
            }
        }

        return default;
    }

    /// <summary>Delivers a tap and reports it on the event sink as "tap X Y PATH".</summary>
    public TapHit Tap(Vector2 point)
    {
        var hit = HitTest(point);
        var path = hit.Object?.Path.Replace(' ', '_') ?? "-";
        world.Services.Events.Write(FormattableString.Invariant($"tap {point.X:0} {point.Y:0} {path}"));
        if (hit.Handler is { } handler)
        {
            world.Guard((Component)handler, () => handler.OnTap(point));
        }

        return hit;
    }

    private static ITapHandler? NearestHandler(SceneObject o)
    {
        for (var p = o; p is not null; p = p.Parent)
        {
            foreach (var c in p.Components)
            {
                if (c is ITapHandler handler && c.Enabled)
                {
                    return handler;
                }
            }
        }

        return null;
    }
}
