/*
 * Draws the two kinds of leaf used in the salads and on the red sauce's emblem. Both methods move
 * and turn the canvas first, then build the leaf in its own upright coordinates, and restore the
 * canvas at the end. Lettuce is placed by its centre and radii, basil by its two end points. The
 * colours are shared constants, and the leaf's details scale with its size.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>Frilly lettuce leaves and basil leaves for the salads.</summary>
internal static class Leaves
{
    public static readonly SKColor LettuceGreen = new(0xFF7CC443);
    public static readonly SKColor LettuceLight = new(0xFFC6EE7A);
    public static readonly SKColor Basil = new(0xFF3F9A3A);

    /// <summary>A ruffled leaf: an oval with a wavy edge, a pale rib down its middle, turned by the given angle.</summary>
    public static void Lettuce(SKCanvas canvas, SKPoint centre, float rx, float ry, float degrees, float shade, float outline)
    {
        var points = new SKPoint[18];
        for (var i = 0; i < points.Length; i++)
        {
            // Eighteen points stand 20 degrees apart, and odd ones are pulled in to 0.86 of the
            // radius, so rx 26 alternates between 26 and about 22.4. The count must stay even, or
            // two full-radius points would meet where the ring closes.
            var a = i * MathF.PI * 2 / points.Length;
            var r = i % 2 == 0 ? 1f : 0.86f;
            points[i] = new SKPoint(MathF.Cos(a) * rx * r, MathF.Sin(a) * ry * r);
        }

        var top = Shades.Darker(LettuceLight, shade);
        var bottom = Shades.Darker(LettuceGreen, shade);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(degrees);
        using var leaf = Paths.Blob(points);
        Ink.Body(canvas, leaf, top, bottom, Shades.OutlineFor(LettuceGreen), outline);
        Shadows.Inner(canvas, leaf, Shades.WithOpacity(Shades.Darker(LettuceGreen, 0.45f), 0.45f), 0, -ry * 0.2f, ry * 0.15f);
        using var rib = Paths.Curve(new SKPoint(-rx * 0.75f, ry * 0.3f), new SKPoint(0, ry * 0.05f), new SKPoint(rx * 0.7f, -ry * 0.2f));
        // The floor keeps the rib visible on small leaves: it takes over once ry is below 12.5.
        Ink.Line(canvas, rib, Shades.WithOpacity(Shades.Lighter(LettuceLight, 0.55f), 0.85f), Math.Max(1.5f, ry * 0.12f));
        foreach (var t in new[] { -0.35f, 0.2f })
        {
            using var vein = Paths.Curve(new SKPoint(rx * t, ry * (0.18f - (t * 0.3f))), new SKPoint((rx * t) + (rx * 0.16f), -ry * 0.45f));
            Ink.Line(canvas, vein, Shades.WithOpacity(Shades.Lighter(LettuceLight, 0.4f), 0.6f), Math.Max(1f, ry * 0.07f));
        }

        canvas.Restore();
    }

    /// <summary>A glossy pointed basil leaf from its stem end towards its tip.</summary>
    public static void BasilLeaf(SKCanvas canvas, SKPoint from, SKPoint to, float outline)
    {
        // The leaf lies along the local x axis, so its length and direction both come from the two
        // points. From (10, -12) to (28, -28) gives a length of about 24 and an angle of about -42
        // degrees, which points up because y grows downwards. Equal points give length 0, and the
        // outline collapses to a point.
        var length = SKPoint.Distance(from, to);
        var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
        canvas.Save();
        canvas.Translate(from.X, from.Y);
        canvas.RotateDegrees(angle);
        var w = length * 0.36f;
        using var leaf = Paths.Blob(new(0, 0), new(length * 0.35f, -w), new(length * 0.8f, -w * 0.6f), new(length, 0), new(length * 0.8f, w * 0.6f), new(length * 0.35f, w));
        Ink.Body(canvas, leaf, Shades.Lighter(Basil, 0.3f), Shades.Darker(Basil, 0.15f), Shades.OutlineFor(Basil), outline);
        using var rib = Paths.Curve(new SKPoint(length * 0.05f, 0), new SKPoint(length * 0.85f, 0));
        Ink.Line(canvas, rib, Shades.WithOpacity(Shades.Lighter(Basil, 0.5f), 0.8f), Math.Max(1f, length * 0.05f));
        Highlights.Gloss(canvas, leaf, new SKRect(length * 0.25f, -w * 0.75f, length * 0.6f, -w * 0.3f), 0.45f);
        canvas.Restore();
    }
}
