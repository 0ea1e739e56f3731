/*
 * Paints two signs of anger straight onto the caller's canvas: a steam cloud on either side of a
 * centre line, and a four-part anger mark. The two methods are independent, and the caller gives
 * position and size.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>The puffs of steam an angry customer blows off either side of the head, and the throbbing anger mark.</summary>
internal static class Steam
{
    private static readonly SKColor Puff = new(0xFFF4F1EC);

    public static void PaintPuffs(SKCanvas canvas, float cx, float y, float spread)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // With cx 130 and spread 70 the clouds start at 60 and 200, and their side offsets are
            // multiplied by side, so they billow away from the head.
            var x = cx + (side * spread);
            using var cloud = Paths.Build(builder =>
            {
                builder.AddCircle(x, y, 17);
                builder.AddCircle(x + (side * 15), y - 12, 14);
                builder.AddCircle(x + (side * 4), y - 24, 11);
                builder.AddCircle(x + (side * 20), y + 6, 11);
            });
            using var puff = Paths.Union([cloud]);
            Ink.Body(canvas, puff, SKColors.White, new SKColor(0xFFD9D2CA), new SKColor(0xFF5C5048), 3.5f);
            Highlights.Gloss(canvas, puff, new SKRect(x - 12, y - 14, x + 2, y - 6), 0.5f, -20f);
        }
    }

    /// <summary>Four bent red strokes in a cross, the comic sign for a throbbing vein.</summary>
    public static void PaintAngerMark(SKCanvas canvas, SKPoint centre, float size)
    {
        var red = Palette.Danger;
        for (var i = 0; i < 4; i++)
        {
            canvas.Save();
            // One corner stroke is turned by 0, 90, 180 and 270 degrees; the Restore hands the
            // canvas back unturned.
            canvas.RotateDegrees(i * 90, centre.X, centre.Y);
            using var stroke = Paths.Curve(new SKPoint(centre.X - size, centre.Y - (size * 0.35f)), new SKPoint(centre.X - (size * 0.35f), centre.Y - (size * 0.35f)), new SKPoint(centre.X - (size * 0.35f), centre.Y - size));
            // The dark line goes first and is wider: at size 20 it is 11 against 6 for the red,
            // leaving a 2.5 rim.
            Ink.Line(canvas, stroke, Shades.OutlineFor(red), size * 0.55f);
            Ink.Line(canvas, stroke, red, size * 0.3f);
            canvas.Restore();
        }
    }
}
