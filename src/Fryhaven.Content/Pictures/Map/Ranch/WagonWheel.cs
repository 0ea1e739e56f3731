/*
 * Draws a wheel of any given radius whose lowest point touches the ground line at foot. It builds
 * up from the spokes to the rim, tyre and hub, so that each later part covers the loose ends of
 * the spokes. The rim's width is fixed at 12, so the radius has to be larger than that.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>An old wagon wheel standing on its rim: an iron tyre, a wooden felloe, spokes and a hub.</summary>
internal static class WagonWheel
{
    public static void Paint(SKCanvas canvas, float x, float foot, float radius)
    {
        var centre = new SKPoint(x, foot - radius);
        Decals.Footing(canvas, x, foot, radius * 0.7f);
        using var spokes = Paths.Build(builder =>
        {
            // Each line runs right across the wheel, so six of them, 30 degrees apart over half a
            // turn, make twelve spokes.
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.PI / 6;
                builder.MoveTo(centre.X + (MathF.Cos(a) * radius), centre.Y + (MathF.Sin(a) * radius));
                builder.LineTo(centre.X - (MathF.Cos(a) * radius), centre.Y - (MathF.Sin(a) * radius));
            }
        });
        Ink.Line(canvas, spokes, Palette.OutlineBrown, 10);
        Ink.Line(canvas, spokes, Palette.WoodLight, 5);
        using var rim = Shapes.Ring(centre.X, centre.Y, radius, radius - 12);
        Ink.Body(canvas, rim, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown, 4);
        // Covers the outer 4 of the rim's 12, leaving 8 of wood inside it.
        using var tyre = Shapes.Ring(centre.X, centre.Y, radius, radius - 4);
        Ink.Solid(canvas, tyre, new SKColor(0xFF6E7278));
        // Hides the point where the spokes cross.
        using var hub = Shapes.Circle(centre.X, centre.Y, radius * 0.2f);
        Ink.Body(canvas, hub, Palette.WoodLight, Palette.WoodDark, Palette.OutlineBrown, 3);
    }
}
