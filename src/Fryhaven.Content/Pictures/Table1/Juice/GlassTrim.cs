/*
 * Adds upgrade trim over an already painted tumbler, reusing GlassArt's outline and heights so it
 * follows the glass. Steps build up: 0 adds nothing, 1 adds the cut lines, and 2 or more adds gold
 * as well. JuiceLayer calls it after the shine, which would otherwise lie over the gold.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Juice;

/// <summary>What the upgrade steps add to the tumbler itself: a cut base at the better step, gold bands at the best.</summary>
internal static class GlassTrim
{
    public static void Paint(SKCanvas canvas, int upgrade)
    {
        using var body = GlassArt.Body();
        if (upgrade >= 1)
        {
            canvas.Save();
            // The last line starts at x 58 and leans to 59.5, just past the rounded foot corner,
            // so the clip trims it.
            canvas.ClipPath(body, SKClipOperation.Intersect, antialias: true);
            for (var x = 22f; x < 60; x += 6)
            {
                using var facet = Paths.Curve(new SKPoint(x, GlassArt.BaseY + 1), new SKPoint(x + 1.5f, GlassArt.FootY - 1));
                Ink.Line(canvas, facet, Shades.WithOpacity(SKColors.White, 0.7f), 1.6f);
            }

            canvas.Restore();
        }

        if (upgrade < 2)
        {
            return;
        }

        using var band = Shapes.Rect(new SKRect(0, GlassArt.BaseY - 1, 80, GlassArt.BaseY + 3));
        // The strip spans the whole box; intersecting it with the body gives its ends the slant of
        // the walls.
        using var goldBand = Paths.Intersect(body, band);
        Flourish.GoldRim(canvas, goldBand, 3);
        using var mouth = Shapes.Ellipse(GlassArt.Mouth);
        using var goldLine = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Flourish.Gold };
        canvas.DrawPath(mouth, goldLine);
    }
}
