/*
 * Paints a bale on its foot line, then scatters straws and lays two ties inside a clip to its
 * shape, and finishes with a gloss outside the clip. The straws are random but seeded from the
 * position, so a bale looks the same each time it is painted in one place.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>A square bale of golden hay tied with two strings, a few loose straws on top.</summary>
internal static class HayBale
{
    public static readonly SKColor Hay = new(0xFFE9C15A);

    public static void Paint(SKCanvas canvas, float x, float foot, float width)
    {
        var height = width * 0.6f;
        Decals.Footing(canvas, x, foot, width * 0.58f);
        using var bale = Shapes.RoundedRect(new SKRect(x - (width / 2), foot - height, x + (width / 2), foot), 10);
        Ink.Body(canvas, bale, Shades.Lighter(Hay, 0.2f), Shades.Darker(Hay, 0.2f), Shades.OutlineFor(Hay), 4);
        canvas.Save();
        canvas.ClipPath(bale, SKClipOperation.Intersect, antialias: true);
        // Stretch paints everything three times, moving only the canvas, so x and foot stay the
        // same and the straws match across the tile's seam. An unseeded Random would break that.
        var random = new Random((int)(x + foot));
        for (var i = 0; i < 14; i++)
        {
            var sx = x - (width / 2) + (float)(random.NextDouble() * width);
            var sy = foot - height + (float)(random.NextDouble() * height);
            // Starts inside the bale's box but runs 14 to the right, so the clip has to trim it at
            // the edge.
            using var straw = Paths.Curve(new SKPoint(sx, sy), new SKPoint(sx + 14, sy + 2));
            Ink.Line(canvas, straw, Shades.WithOpacity(Shades.Darker(Hay, 0.4f), 0.5f), 1.6f);
        }

        foreach (var dx in new[] { -0.22f, 0.22f })
        {
            using var tie = Shapes.Rect(new SKRect(x + (dx * width) - 3, foot - height, x + (dx * width) + 3, foot));
            Ink.Solid(canvas, tie, new SKColor(0xFFB06A3A));
        }

        canvas.Restore();
        Highlights.Gloss(canvas, bale, new SKRect(x - (width * 0.42f), foot - height + 5, x - (width * 0.05f), foot - height + 14), 0.4f);
    }
}
