/*
 * Draws one chilli from points on a grid of 100 units centred on the given point. Its parameters
 * match the Food delegate, so the method can be passed wherever a food is wanted.
 */
using Fryhaven.Content.Pictures.Food;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>A plump red chilli pepper with a curled green stalk, lying from upper left to lower right.</summary>
internal static class Peppers
{
    public static readonly SKColor Red = new(0xFFE0352B);

    public static void Chilli(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 100f;
        // Maps grid units to the canvas: at size 50, (-34, -24) lands 17 left of the centre and 12
        // above it. Stroke widths are multiplied by the same factor to keep the proportions.
        SKPoint P(float x, float y) => new(c.X + (x * s), c.Y + (y * s));
        using var pod = Paths.Blob(P(-34, -24), P(-10, -30), P(20, -8), P(42, 30), P(30, 26), P(0, 4), P(-30, -6));
        Ink.Body(canvas, pod, Shades.Lighter(Red, 0.25f), Shades.Darker(Red, 0.3f), Shades.OutlineFor(Red), 3.5f * s);
        Highlights.Gloss(canvas, pod, new SKRect(P(-26, -26).X, P(-26, -26).Y, P(2, -18).X, P(2, -18).Y), 0.5f, 12f);
        using var stalk = Paths.Curve(P(-32, -16), P(-42, -24), P(-40, -36));
        // The stalk follows the pod so that its root lies over the pod's end.
        Ink.Line(canvas, stalk, Shades.OutlineFor(Herbs.Leaf), 9 * s);
        Ink.Line(canvas, stalk, Herbs.LeafLight, 4.5f * s);
    }
}
