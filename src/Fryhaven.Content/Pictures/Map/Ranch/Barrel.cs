/*
 * Draws a barrel standing on the ground line at foot, centred on x, with the body first, then
 * staves and hoops clipped to it, then the lid and gloss. Most sizes are fractions of the height,
 * but line widths, hoop thickness and the lid's depth are fixed, so they look heavier on a small
 * barrel.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>A stout wooden barrel with two iron hoops and a lid.</summary>
internal static class Barrel
{
    public static void Paint(SKCanvas canvas, float x, float foot, float height)
    {
        // A height of 100 gives a width of 78.
        var w = height * 0.78f;
        Decals.Footing(canvas, x, foot, w * 0.62f);
        using var body = Shapes.RoundedRect(new SKRect(x - (w / 2), foot - height, x + (w / 2), foot), w * 0.22f);
        Ink.Body(canvas, body, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown, 4);
        // The hoops are drawn twice as wide as the barrel and rely on this clip to end at its
        // rounded sides.
        canvas.Save();
        canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
        foreach (var dx in new[] { -0.22f, 0.02f, 0.26f })
        {
            using var stave = Paths.Curve(new SKPoint(x + (dx * w), foot - height), new SKPoint(x + (dx * w), foot));
            Ink.Line(canvas, stave, Shades.WithOpacity(Palette.WoodDark, 0.5f), 2);
        }

        foreach (var hy in new[] { 0.24f, 0.72f })
        {
            using var hoop = Shapes.Rect(new SKRect(x - w, foot - (height * hy) - 4, x + w, foot - (height * hy) + 4));
            Ink.Gradient(canvas, hoop, new SKColor(0xFF8A8F96), new SKColor(0xFF5C6168));
        }

        canvas.Restore();
        // Comes after the restore because it rises 4 above the body, where the clip would cut it
        // off.
        using var lid = Shapes.Ellipse(new SKRect(x - (w * 0.42f), foot - height - 4, x + (w * 0.42f), foot - height + 8));
        Ink.Body(canvas, lid, Shades.Lighter(Palette.WoodLight, 0.2f), Palette.WoodLight, Palette.OutlineBrown, 3);
        Highlights.Gloss(canvas, body, new SKRect(x - (w * 0.38f), foot - (height * 0.66f), x - (w * 0.2f), foot - (height * 0.3f)), 0.38f);
    }
}
