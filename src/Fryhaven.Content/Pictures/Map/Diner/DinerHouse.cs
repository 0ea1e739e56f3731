/*
 * Draws a diner front from back to front, with positions given as offsets from x, its middle, and
 * foot, its ground line, so smaller y values are higher up. Paint lays the footing, has PaintSign
 * put up the rooftop board, covers the board's legs with the hull, then adds bands, windows and
 * door and ends with PaintAwning. Later shapes hide the loose ends of earlier ones, so the order
 * of the calls is part of the picture.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>
/// A retro railcar diner: a round-shouldered body in a soft colour with a chrome band, a row of lit windows
/// under a striped awning, a door with a porthole, and a rooftop board carrying a soft neon picture.
/// </summary>
internal static class DinerHouse
{
    private static readonly SKColor Chrome = new(0xFFDCE3EA);
    private static readonly SKColor Window = new(0xFFFFE7A8);
    private static readonly SKColor Board = new(0xFF34405E);

    /// <summary>
    /// The body colour goes on the hull alone, while stripe colours the band, the door and the
    /// awning. The sign callback is run once, by PaintSign.
    /// </summary>
    public static void Paint(SKCanvas canvas, float x, float foot, SKColor body, SKColor stripe, Action<SKCanvas, SKPoint, float> sign)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Decals.Footing(canvas, x, foot, 215, 0.3f);
        // The sign's legs reach down to foot - 200 but the hull starts at foot - 214, so painting
        // the sign first tucks their last 14 pixels behind the body.
        PaintSign(canvas, x, foot, outline, sign);

        using var hull = Paths.RoundedRect(new SKRect(x - 200, foot - 214, x + 200, foot - 6), 56, 10);
        Ink.Body(canvas, hull, Shades.Lighter(body, 0.2f), Shades.Darker(body, 0.12f), outline);
        canvas.Save();
        // The bands stick out 10 pixels past the hull on both sides and the skirt runs 6 below it;
        // this clip cuts them to the rounded body.
        canvas.ClipPath(hull, SKClipOperation.Intersect, antialias: true);
        using var band = Shapes.Rect(new SKRect(x - 210, foot - 72, x + 210, foot - 46));
        Ink.Gradient(canvas, band, Shades.Lighter(stripe, 0.15f), Shades.Darker(stripe, 0.15f));
        foreach (var y in new[] { foot - 104f, foot - 40f })
        {
            using var trim = Shapes.Rect(new SKRect(x - 210, y - 5, x + 210, y + 5));
            Ink.Gradient(canvas, trim, SKColors.White, Shades.Darker(Chrome, 0.2f));
        }

        using var skirt = Shapes.Rect(new SKRect(x - 210, foot - 28, x + 210, foot));
        Ink.Gradient(canvas, skirt, Chrome, Shades.Darker(Chrome, 0.35f));
        canvas.Restore();
        Highlights.Gloss(canvas, hull, new SKRect(x - 176, foot - 208, x - 40, foot - 194), 0.4f, -3f);

        // These are left edges of panes 46 wide: -100 covers x - 100 to x - 54, which stays clear
        // of the door's edge at x - 34.
        foreach (var wx in new[] { -160f, -100f, 64f, 124f })
        {
            using var pane = Shapes.RoundedRect(new SKRect(x + wx, foot - 168, x + wx + 46, foot - 116), 8);
            Ink.Body(canvas, pane, Window, Shades.Darker(Window, 0.18f), outline, 3);
            Highlights.Gloss(canvas, pane, new SKRect(x + wx + 5, foot - 164, x + wx + 22, foot - 150), 0.45f, -20f);
        }

        using var door = Paths.RoundedRect(new SKRect(x - 34, foot - 176, x + 34, foot - 8), 22, 2);
        Ink.Body(canvas, door, Shades.Darker(stripe, 0.05f), Shades.Darker(stripe, 0.3f), outline, 4);
        using var porthole = Shapes.Circle(x, foot - 136, 16);
        Ink.Body(canvas, porthole, Window, Shades.Darker(Window, 0.2f), Chrome, 4);
        using var knob = Shapes.Circle(x + 22, foot - 80, 4);
        Ink.Solid(canvas, knob, Chrome);
        // The awning goes on last because it hangs over the tops of the panes and the door.
        PaintAwning(canvas, x, foot, outline, stripe);
    }

    private static void PaintSign(SKCanvas canvas, float x, float foot, SKColor outline, Action<SKCanvas, SKPoint, float> sign)
    {
        using var legs = Paths.Build(builder =>
        {
            builder.MoveTo(x - 60, foot - 250);
            builder.LineTo(x - 60, foot - 200);
            builder.MoveTo(x + 60, foot - 250);
            builder.LineTo(x + 60, foot - 200);
        });
        Ink.Line(canvas, legs, outline, 12);
        Ink.Line(canvas, legs, Chrome, 6);
        var panel = new SKRect(x - 96, foot - 352, x + 96, foot - 246);
        using var board = Shapes.RoundedRect(panel, 26);
        Ink.Body(canvas, board, Shades.Lighter(Board, 0.12f), Shades.Darker(Board, 0.2f), outline);
        using var bulb = new SKPaint { IsAntialias = true, Color = Neon.Yellow };
        using var bulbGlow = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Neon.Yellow, 0.35f) };
        // Bulbs 0 to 5 run along the top and 6 to 11 along the bottom. Dividing by 5f keeps the
        // fraction: bulb 7 is column 1, a fifth of the way across the 164 pixel span, at
        // panel.Left + 46.8.
        for (var i = 0; i < 12; i++)
        {
            var bx = panel.Left + 14 + ((panel.Width - 28) * ((i % 6) / 5f));
            var by = i < 6 ? panel.Top + 10 : panel.Bottom - 10;
            canvas.DrawCircle(bx, by, 6, bulbGlow);
            canvas.DrawCircle(bx, by, 3, bulb);
        }

        sign(canvas, new SKPoint(panel.MidX, panel.MidY + 4), 100);
    }

    private static void PaintAwning(SKCanvas canvas, float x, float foot, SKColor outline, SKColor stripe)
    {
        var top = foot - 200;
        var bottom = foot - 170;
        using var awning = Paths.Build(builder =>
        {
            builder.MoveTo(x - 190, top);
            builder.LineTo(x + 190, top);
            builder.LineTo(x + 196, bottom);
            // Ten scallops of 39.2 pixels run right to left across the 392 pixel lower edge, the
            // last ending at x - 196. A quadratic curve reaches halfway to its control point, so
            // each dips 8 pixels, not 16.
            for (var i = 0; i < 10; i++)
            {
                var right = x + 196 - (i * 39.2f);
                builder.QuadTo(right - 19.6f, bottom + 16, right - 39.2f, bottom);
            }

            builder.Close();
        });
        Ink.Body(canvas, awning, SKColors.White, Palette.Cream, outline, 4);
        canvas.Save();
        canvas.ClipPath(awning, SKClipOperation.Intersect, antialias: true);
        // Stepping by two colours five scallops and leaves the white between them. The bands run
        // to bottom + 20, past the deepest dip, and the clip trims them to the scalloped edge.
        for (var i = 0; i < 10; i += 2)
        {
            var left = x - 196 + (i * 39.2f);
            using var band = Paths.Polygon(new(left + 2, top), new(left + 38, top), new(left + 39.2f, bottom + 20), new(left, bottom + 20));
            Ink.Gradient(canvas, band, Shades.Lighter(stripe, 0.1f), Shades.Darker(stripe, 0.15f));
        }

        canvas.Restore();
    }
}
