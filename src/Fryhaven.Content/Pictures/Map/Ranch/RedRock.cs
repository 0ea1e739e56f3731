/*
 * Draws a butte standing on the ground line foot and centred on x; y grows downwards, so heights
 * are subtracted. Paint lays the footing and body first, then bands and a pale top held inside the
 * body by a clip, and last the inner shadow and gloss, each step covering the one before.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>A little red-rock butte: a flat-topped lump of sandstone with pale bands across it.</summary>
internal static class RedRock
{
    private static readonly SKColor Rock = new(0xFFD9774A);

    public static void Paint(SKCanvas canvas, float x, float foot, float width, float height)
    {
        Decals.Footing(canvas, x, foot, width * 0.56f, 0.3f);
        var h = width / 2;
        // The points climb the left side, cross the top and come down the right. The last one sits
        // 4 below foot, so the base dips past the ground line.
        using var rock = Paths.Blob(
            new(x - h, foot), new(x - (h * 0.86f), foot - (height * 0.55f)), new(x - (h * 0.62f), foot - (height * 0.96f)),
            new(x - (h * 0.1f), foot - height), new(x + (h * 0.5f), foot - (height * 0.98f)), new(x + (h * 0.8f), foot - (height * 0.6f)),
            new(x + h, foot - (height * 0.1f)), new(x, foot + 4));
        Ink.Body(canvas, rock, Shades.Lighter(Rock, 0.2f), Shades.Darker(Rock, 0.2f), Shades.OutlineFor(Rock));
        canvas.Save();
        canvas.ClipPath(rock, SKClipOperation.Intersect, antialias: true);
        // Bands sit at shares of the height: at height 100 the first runs from foot - 62 up to
        // foot - 72 and back to foot - 64.
        foreach (var band in new[] { 0.68f, 0.4f })
        {
            using var strata = Paths.Curve(new SKPoint(x - h, foot - (height * band) + 6), new SKPoint(x, foot - (height * band) - 4), new SKPoint(x + h, foot - (height * band) + 4));
            Ink.Line(canvas, strata, Shades.WithOpacity(Shades.Lighter(Rock, 0.45f), 0.6f), height * 0.05f);
        }

        using var top = Shapes.Ellipse(new SKRect(x - (h * 0.6f), foot - height - 4, x + (h * 0.5f), foot - (height * 0.86f)));
        Ink.Solid(canvas, top, Shades.WithOpacity(Shades.Lighter(Rock, 0.5f), 0.7f));
        canvas.Restore();
        Shadows.Inner(canvas, rock, Shades.WithOpacity(Shades.Darker(Rock, 0.5f), 0.4f), -8, -4, 6);
        Highlights.Gloss(canvas, rock, new SKRect(x - (h * 0.6f), foot - (height * 0.8f), x - (h * 0.3f), foot - (height * 0.45f)), 0.35f);
    }
}
