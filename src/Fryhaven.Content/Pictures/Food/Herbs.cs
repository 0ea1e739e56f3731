/*
 * Both garnishes collect small overlapping shapes, merge them into one path and then outline and
 * fill that path, so no outline runs between neighbouring needles or lobes. Rosemary works in a
 * turned frame that it restores before returning, while Parsley draws directly in the caller's
 * coordinates. The caller's outline width is in the units of whatever scale the canvas already
 * has.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Food;

/// <summary>The green garnish the better upgrade step lays on food: a rosemary sprig and parsley leaves.</summary>
internal static class Herbs
{
    public static readonly SKColor Leaf = new(0xFF4E9A3A);
    public static readonly SKColor LeafLight = new(0xFF8CCB4E);

    /// <summary>A sprig of rosemary: a curved stem with needle leaves along it, from one point to another.</summary>
    public static void Rosemary(SKCanvas canvas, SKPoint from, SKPoint to, float outline)
    {
        var length = SKPoint.Distance(from, to);
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
        canvas.Save();
        // Moves the origin to the start and turns the x axis towards the end, so the sprig can be
        // built as if it lay flat. From (104, 38) to (158, 22) the length is about 56.3 and the
        // angle about -16.5 degrees.
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees(angle);

        var dark = Shades.OutlineFor(Leaf);
        using var stem = Paths.Curve(new SKPoint(0, 0), new SKPoint(length * 0.5f, -length * 0.06f), new SKPoint(length, 0));
        var needles = new List<SKPath>();
        // One pair of needles for every full 9 units, so a length of 56.3 gives 6 pairs. Below 9
        // the count is 0 and the loop, with its division by count, is skipped.
        var count = (int)(length / 9);
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.6f) / count;
            var x = t * length;
            // A parabola that is zero at both ends and -0.06 of the length at t = 0.5, matching
            // the stem's middle point, so the needles follow its bend.
            var y = -length * 0.06f * 4 * t * (1 - t);
            // Needles shorten towards the tip: at length 56.3 the first pair has size 9.1 and the
            // last 5.6.
            var size = length * 0.17f * (1 - (0.45f * t));
            foreach (var side in new[] { -1f, 1f })
            {
                var tip = new SKPoint(x + (size * 0.55f), y + (side * size));
                needles.Add(Paths.Blob(new SKPoint(x - 1, y), new SKPoint(((x + tip.X) / 2) + (side * 1.2f), ((y + tip.Y) / 2) - (side * 1.5f)), tip, new SKPoint(((x + tip.X) / 2) - (side * 1.5f), ((y + tip.Y) / 2) + (side * 1.2f))));
            }
        }

        using var leaves = Paths.Union(needles);
        foreach (var needle in needles)
        {
            needle.Dispose();
        }

        // Both dark layers go down before either colour, so the leaves' outline does not cut
        // across the stem. The extra width leaves one outline's breadth on each side of the stem.
        Ink.Line(canvas, stem, dark, 3.4f + (outline * 2));
        Ink.OutlineOutside(canvas, leaves, dark, outline);
        Ink.Line(canvas, stem, new SKColor(0xFF6B5A2E), 3.4f);
        Ink.Gradient(canvas, leaves, LeafLight, Leaf);
        canvas.Restore();
    }

    /// <summary>A round, frilly parsley leaf with a light vein.</summary>
    public static void Parsley(SKCanvas canvas, SKPoint centre, float radius, float outline)
    {
        var lobes = new List<SKPath>();
        for (var i = 0; i < 5; i++)
        {
            // Five lobes 72 degrees apart, starting at the top. Each is wider than its distance
            // from the centre (0.55 against 0.48 of the radius), so they close over the middle and
            // reach 1.03 of the radius.
            var a = (-90 + (i * 72)) * MathF.PI / 180;
            lobes.Add(Shapes.Circle(centre.X + (MathF.Cos(a) * radius * 0.48f), centre.Y + (MathF.Sin(a) * radius * 0.48f), radius * 0.55f));
        }

        using var leaf = Paths.Union(lobes);
        foreach (var lobe in lobes)
        {
            lobe.Dispose();
        }

        Ink.Body(canvas, leaf, LeafLight, Leaf, Shades.OutlineFor(Leaf), outline);
        using var vein = Paths.Curve(new SKPoint(centre.X, centre.Y + (radius * 0.9f)), new SKPoint(centre.X + (radius * 0.1f), centre.Y), new SKPoint(centre.X - (radius * 0.2f), centre.Y - (radius * 0.6f)));
        // The vein is never thinner than 1.5; the radius takes over above 12.5.
        Ink.Line(canvas, vein, Shades.WithOpacity(Shades.Lighter(LeafLight, 0.5f), 0.8f), Math.Max(1.5f, radius * 0.12f));
    }
}
