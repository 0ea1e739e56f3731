/*
 * Draws a tangle of twelve random ellipses around a centre one radius above foot, gathered into
 * one path and stroked twice. The randomness is seeded from the position, so the shape depends
 * only on the arguments.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>A tumbleweed at rest: a loose round tangle of dry twigs.</summary>
internal static class Tumbleweed
{
    private static readonly SKColor Twig = new(0xFFB08A52);

    public static void Paint(SKCanvas canvas, float x, float foot, float radius)
    {
        Decals.Footing(canvas, x, foot, radius * 0.9f, 0.22f);
        var centre = new SKPoint(x, foot - radius);
        // The same x and foot give the same tangle on each redraw. Adding or reordering the
        // NextDouble calls below would reshape every tumbleweed.
        var random = new Random((int)(x * 7) + (int)foot);
        using var tangle = Paths.Build(builder =>
        {
            for (var i = 0; i < 12; i++)
            {
                var a = (float)(random.NextDouble() * MathF.Tau);
                // Loops reach 0.55 to 0.95 of the radius, 22 to 38 for a radius of 40, so turning
                // them never carries their path outside it.
                var r = radius * (0.55f + (float)(random.NextDouble() * 0.4f));
                var squash = 0.55f + (float)(random.NextDouble() * 0.45f);
                var rect = new SKRect(centre.X - r, centre.Y - (r * squash), centre.X + r, centre.Y + (r * squash));
                using var ellipse = Shapes.Ellipse(rect);
                using var loop = Paths.Transformed(ellipse, SKMatrix.CreateRotation(a, centre.X, centre.Y));
                builder.AddPath(loop);
            }
        });
        Ink.Line(canvas, tangle, Shades.WithOpacity(Shades.OutlineFor(Twig), 0.85f), 5.5f);
        Ink.Line(canvas, tangle, Twig, 2.8f);
    }
}
