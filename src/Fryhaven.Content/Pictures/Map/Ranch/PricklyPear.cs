/*
 * Paints a clump of four tilted pads and then two fruits, from offsets that are multiplied by the
 * size and measured from the point where the plant meets the ground. Later pads cover earlier
 * ones, so the order of the table decides what is in front.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>A low prickly-pear cactus: a clump of round pads, spines dotted on them and a red fruit or two.</summary>
internal static class PricklyPear
{
    private static readonly SKColor Pad = new(0xFF78B050);

    public static void Paint(SKCanvas canvas, float x, float foot, float size)
    {
        Decals.Footing(canvas, x, foot, size * 0.9f);
        var outline = Shades.OutlineFor(Pad);
        // Centre offset, width, height and tilt. At size 60 the third pad is centred 36 above the
        // foot and is 50.4 high; the fourth sits on top of it.
        foreach (var (dx, dy, w, h, tilt) in new[] { (-0.42f, -0.42f, 0.5f, 0.7f, -22f), (0.4f, -0.44f, 0.46f, 0.64f, 24f), (0f, -0.6f, 0.56f, 0.84f, 0f), (0.1f, -1.2f, 0.4f, 0.56f, 12f) })
        {
            var cx = x + (dx * size);
            var cy = foot + (dy * size);
            canvas.Save();
            // Turns the pad about its lowest point, so it leans from its base. Save and Restore
            // keep one pad's tilt from adding to the next.
            canvas.RotateDegrees(tilt, cx, cy + (h * size * 0.5f));
            using var pad = Shapes.Ellipse(new SKRect(cx - (w * size / 2), cy - (h * size / 2), cx + (w * size / 2), cy + (h * size / 2)));
            Ink.Body(canvas, pad, Shades.Lighter(Pad, 0.25f), Shades.Darker(Pad, 0.15f), outline, 3);
            using var spine = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Lighter(Pad, 0.7f), 0.9f) };
            foreach (var (sx, sy) in new[] { (-0.2f, -0.2f), (0.15f, -0.05f), (-0.05f, 0.18f), (0.12f, -0.3f) })
            {
                // Placed as fractions of the pad's width and height, within the tilt, so the
                // spines lean with their pad.
                canvas.DrawCircle(cx + (sx * w * size), cy + (sy * h * size), 1.8f, spine);
            }

            Highlights.Gloss(canvas, pad, new SKRect(cx - (w * size * 0.3f), cy - (h * size * 0.38f), cx - (w * size * 0.02f), cy - (h * size * 0.12f)), 0.38f);
            canvas.Restore();
        }

        // Set after the tilts are undone, and 14 by 15 whatever the plant's size.
        foreach (var (dx, dy) in new[] { (-0.08f, -1.52f), (0.6f, -0.8f) })
        {
            using var fruit = Shapes.Ellipse(new SKRect(x + (dx * size) - 7, foot + (dy * size) - 9, x + (dx * size) + 7, foot + (dy * size) + 6));
            Ink.Body(canvas, fruit, new SKColor(0xFFFF6B8A), new SKColor(0xFFC8324E), Shades.OutlineFor(new SKColor(0xFFC8324E)), 2.5f);
        }
    }
}
