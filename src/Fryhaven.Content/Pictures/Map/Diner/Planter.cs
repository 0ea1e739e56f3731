/*
 * Paints a potted shrub whose measures are nearly all fractions of the size, placed from the
 * centre x and the ground line foot. The order is back to front: footing, bush, flowers, then box
 * and lip. The pot must follow the bush because it hides the bush's lower edge.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>A square terracotta planter with a round clipped shrub dotted with little flowers.</summary>
internal static class Planter
{
    private static readonly SKColor Clay = new(0xFFD0703E);
    private static readonly SKColor Leaf = new(0xFF6DB552);

    public static void Paint(SKCanvas canvas, float x, float foot, float size, SKColor blossom)
    {
        Decals.Footing(canvas, x, foot, size * 0.55f);
        using var bush = Paths.Blob(
            new(x - (size * 0.5f), foot - (size * 0.55f)), new(x - (size * 0.42f), foot - (size * 1.05f)), new(x, foot - (size * 1.3f)),
            new(x + (size * 0.42f), foot - (size * 1.05f)), new(x + (size * 0.5f), foot - (size * 0.55f)), new(x, foot - (size * 0.4f)));
        Ink.Body(canvas, bush, Shades.Lighter(Leaf, 0.25f), Shades.Darker(Leaf, 0.2f), Shades.OutlineFor(Leaf), 4);
        Shadows.Inner(canvas, bush, Shades.WithOpacity(Shades.Darker(Leaf, 0.45f), 0.45f), 0, -6, 4);
        Highlights.Gloss(canvas, bush, new SKRect(x - (size * 0.36f), foot - (size * 1.16f), x - (size * 0.06f), foot - (size * 0.96f)), 0.38f, -25f);
        // Offsets are fractions of the size, with negative dy going up from foot. At size 100 the
        // first flower lands at x - 24, foot - 90.
        foreach (var (dx, dy) in new[] { (-0.24f, -0.9f), (0.18f, -1.06f), (0.3f, -0.74f), (-0.05f, -0.66f) })
        {
            Decals.Flower(canvas, new SKPoint(x + (dx * size), foot + (dy * size)), size * 0.09f, blossom);
        }

        // The box starts at 0.48 of the size above foot while the bush reaches down to 0.4, so
        // they overlap and no gap shows.
        using var box = Paths.Polygon(new(x - (size * 0.42f), foot - (size * 0.48f)), new(x + (size * 0.42f), foot - (size * 0.48f)), new(x + (size * 0.34f), foot), new(x - (size * 0.34f), foot));
        Ink.Body(canvas, box, Shades.Lighter(Clay, 0.15f), Shades.Darker(Clay, 0.25f), Shades.OutlineFor(Clay), 4);
        using var lip = Shapes.RoundedRect(new SKRect(x - (size * 0.46f), foot - (size * 0.54f), x + (size * 0.46f), foot - (size * 0.42f)), 4);
        Ink.Body(canvas, lip, Shades.Lighter(Clay, 0.3f), Clay, Shades.OutlineFor(Clay), 3);
    }
}
