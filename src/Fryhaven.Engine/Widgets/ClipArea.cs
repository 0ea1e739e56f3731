using System.Numerics;
using Fryhaven.Engine.Core;

namespace Fryhaven.Engine.Widgets;

/// <summary>
/// A window onto its object's children: they are drawn, and take taps, only inside its rectangle (a size in design
/// pixels centred on the object). Clip areas inside clip areas keep what is inside both. A scrolling list sits in
/// one and moves its content behind it.
/// </summary>
public sealed class ClipArea : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The rectangle on the canvas, as the object stands now.</summary>
    public ClipRect WorldRect
    {
        get
        {
            var m = Owner.WorldMatrix;
            var half = Size / 2;
            return ClipRect.Around(
                Vector2.Transform(-half, m),
                Vector2.Transform(half, m),
                Vector2.Transform(new Vector2(-half.X, half.Y), m),
                Vector2.Transform(new Vector2(half.X, -half.Y), m));
        }
    }

    /// <summary>What the clip areas of an object and its ancestors leave of the canvas; null when none holds it in.</summary>
    public static ClipRect? Of(SceneObject o)
    {
        ClipRect? clip = null;
        for (var p = o; p is not null; p = p.Parent)
        {
            foreach (var c in p.Components)
            {
                if (c is ClipArea { Enabled: true } area)
                {
                    clip = clip is { } inner ? inner.Intersect(area.WorldRect) : area.WorldRect;
                }
            }
        }

        return clip;
    }

    /// <summary>Whether a point on the canvas is left to an object by the clip areas that hold it in.</summary>
    public static bool Allows(SceneObject o, Vector2 point) => Of(o) is not { } clip || clip.Contains(point);
}
