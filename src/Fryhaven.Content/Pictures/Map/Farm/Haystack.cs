/*
 * Paints the stack and then the pitchfork, scaling the stack from the given width. Straw lines are
 * clipped to the stack's outline, and the clip is lifted before the fork is drawn because the fork
 * reaches outside it. The fork's handle and its tines share an end point that is worked out in two
 * places, and these must agree.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A round-topped haystack, straw lines drawn down its sides, with a pitchfork leaning on it.</summary>
internal static class Haystack
{
    private static readonly SKColor Hay = new(0xFFEFC85C);

    public static void Paint(SKCanvas canvas, float x, float foot, float width)
    {
        // Height follows from width, so a stack 100 wide stands 85 tall.
        var h = width * 0.85f;
        Decals.Footing(canvas, x, foot, width * 0.6f);
        // Two mirrored curves meet at the top. Their control points beside the peak lie at the
        // same height as it, which keeps the crown rounded with no corner.
        using var stack = Paths.Build(builder =>
        {
            builder.MoveTo(x - (width / 2), foot);
            builder.CubicTo(x - (width * 0.52f), foot - (h * 0.6f), x - (width * 0.3f), foot - h, x, foot - h);
            builder.CubicTo(x + (width * 0.3f), foot - h, x + (width * 0.52f), foot - (h * 0.6f), x + (width / 2), foot);
            builder.Close();
        });
        Ink.Body(canvas, stack, Shades.Lighter(Hay, 0.25f), Shades.Darker(Hay, 0.2f), Shades.OutlineFor(Hay));
        canvas.Save();
        canvas.ClipPath(stack, SKClipOperation.Intersect, antialias: true);
        // Spreads the straws wider towards the ground. At width 100, t = 0.36 runs from x + 18 at
        // the top through x + 37.8 to x + 43.2 at the foot, while t = 0 falls straight down. The
        // clip trims the upper ends, which start level with the peak.
        foreach (var t in new[] { -0.36f, -0.18f, 0f, 0.18f, 0.36f })
        {
            using var straw = Paths.Curve(new SKPoint(x + (t * width * 0.5f), foot - h), new SKPoint(x + (t * width * 1.05f), foot - (h * 0.4f)), new SKPoint(x + (t * width * 1.2f), foot));
            Ink.Line(canvas, straw, Shades.WithOpacity(Shades.Darker(Hay, 0.35f), 0.45f), 2.2f);
        }

        canvas.Restore();
        Highlights.Gloss(canvas, stack, new SKRect(x - (width * 0.3f), foot - (h * 0.9f), x - (width * 0.05f), foot - (h * 0.6f)), 0.4f, -30f);
        using var handle = Paths.Curve(new SKPoint(x + (width * 0.3f), foot + 2), new SKPoint(x + (width * 0.52f), foot - (h * 0.95f)));
        Ink.Line(canvas, handle, Palette.OutlineBrown, 8);
        Ink.Line(canvas, handle, Palette.WoodLight, 4);
        using var tines = Paths.Build(builder =>
        {
            // Repeats the handle's upper end point; change both together or the head comes away
            // from the handle. The tines are a fixed 24 or so pixels tall and do not grow with
            // width.
            var top = new SKPoint(x + (width * 0.52f), foot - (h * 0.95f));
            foreach (var dx in new[] { -8f, 0f, 8f })
            {
                builder.MoveTo(top.X + dx - 2, top.Y + 2);
                builder.LineTo(top.X + dx + 3, top.Y - 24);
            }

            builder.MoveTo(top.X - 10, top.Y + 2);
            builder.LineTo(top.X + 10, top.Y + 2);
        });
        Ink.Line(canvas, tines, new SKColor(0xFF5C6168), 3.5f);
    }
}
