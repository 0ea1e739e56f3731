/*
 * Draws rows of wavy lines down the shape's bounds, then knots at random spots, all cut off at the
 * shape's edge by a clip. One seeded generator supplies every random value. Adding, removing or
 * reordering a draw therefore changes all the grain that follows it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>Quiet wood grain: long wavy lines and the odd knot, the same every time, clipped to a shape.</summary>
internal static class WoodGrain
{
    /// <summary>
    /// Spacing must be above zero, because the row loop moves down by a multiple of it. It also
    /// scales the waves and knots.
    /// </summary>
    public static void Paint(SKCanvas canvas, SKPath within, SKColor wood, float spacing, int seed)
    {
        var bounds = within.Bounds;
        var random = new Random(seed);
        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        var line = Shades.WithOpacity(Shades.Darker(wood, 0.4f), 0.28f);
        // Each step is 0.8 to 1.3 times the spacing, so 16 gives rows about 12.8 to 20.8 apart.
        for (var y = bounds.Top + (spacing * 0.6f); y < bounds.Bottom; y += spacing * (0.8f + (float)(random.NextDouble() * 0.5)))
        {
            var points = new List<SKPoint>();
            var wave = spacing * 0.18f;
            for (var x = bounds.Left - 20; x <= bounds.Right + 60; x += 60 + (float)(random.NextDouble() * 60))
            {
                points.Add(new SKPoint(x, y + (float)((random.NextDouble() - 0.5) * 2 * wave)));
            }

            using var grain = Paths.Curve([.. points]);
            Ink.Line(canvas, grain, line, 1.5f + (float)random.NextDouble());
        }

        // At least one knot is drawn, even on small shapes; a plank of 1826 by 88 gets 2.
        var knots = Math.Max(1, (int)(bounds.Width * bounds.Height / 60000));
        for (var i = 0; i < knots; i++)
        {
            var x = bounds.Left + (float)(random.NextDouble() * bounds.Width);
            var y = bounds.Top + (float)(random.NextDouble() * bounds.Height);
            var r = spacing * (0.35f + (float)(random.NextDouble() * 0.25));
            using var knot = Shapes.Ellipse(new SKRect(x - (r * 1.8f), y - r, x + (r * 1.8f), y + r));
            Ink.Line(canvas, knot, line, 1.8f);
            using var core = Shapes.Ellipse(new SKRect(x - (r * 0.7f), y - (r * 0.35f), x + (r * 0.7f), y + (r * 0.35f)));
            Ink.Solid(canvas, core, line);
        }

        canvas.Restore();
    }
}
