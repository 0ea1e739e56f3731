using System.Numerics;
using Fryhaven.Engine.Widgets;

namespace Fryhaven.Desktop.Rendering;

/// <summary>The part of a picture a horizontal or vertical fill shows, as fractions of the picture (0,0 top left).</summary>
internal static class FillCrop
{
    public static (Vector2 Min, Vector2 Max) Shown(FillMethod method, FillOrigin origin, float amount)
    {
        var a = Math.Clamp(amount, 0, 1);
        return method switch
        {
            FillMethod.Horizontal when origin == FillOrigin.Right => (new Vector2(1 - a, 0), Vector2.One),
            FillMethod.Horizontal => (Vector2.Zero, new Vector2(a, 1)),
            FillMethod.Vertical when origin == FillOrigin.Top => (Vector2.Zero, new Vector2(1, a)),
            FillMethod.Vertical => (new Vector2(0, 1 - a), Vector2.One),
            _ => (Vector2.Zero, Vector2.One),
        };
    }
}
