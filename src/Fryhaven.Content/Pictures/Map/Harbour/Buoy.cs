/*
 * Paints the buoy at a fixed size around the waterline, between the ripples drawn first and the
 * waterline drawn last. The staff and flag come before the ball, which hides the staff's lower
 * end. The white band is clipped to the ball, and the clip is lifted for the gloss.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A round red-and-white marker buoy bobbing in the sea, a little flag on top.</summary>
internal static class Buoy
{
    public static void Paint(SKCanvas canvas, float x, float waterline)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Float.Ripples(canvas, x, waterline, 30);
        // Starts 8 below the ball's top at waterline - 48, so no gap shows where it enters.
        using var staff = Paths.Curve(new SKPoint(x, waterline - 40), new SKPoint(x, waterline - 80));
        Ink.Line(canvas, staff, outline, 6);
        Ink.Line(canvas, staff, SKColors.White, 3);
        using var flag = Paths.Polygon(new(x + 2, waterline - 82), new(x + 24, waterline - 74), new(x + 2, waterline - 66));
        Ink.Body(canvas, flag, Palette.PatienceHalf, Palette.OrangeTop, outline, 2.5f);
        using var ball = Paths.RoundedRect(new SKRect(x - 28, waterline - 48, x + 28, waterline + 6), 26, 12);
        Ink.Body(canvas, ball, Shades.Lighter(Palette.Danger, 0.2f), Palette.DangerDark, outline, 4);
        canvas.Save();
        canvas.ClipPath(ball, SKClipOperation.Intersect, antialias: true);
        // Wider than the ball by 2 on either side; the clip gives the band the ball's outline.
        using var band = Shapes.Rect(new SKRect(x - 30, waterline - 28, x + 30, waterline - 14));
        Ink.Solid(canvas, band, SKColors.White);
        canvas.Restore();
        Highlights.Gloss(canvas, ball, new SKRect(x - 20, waterline - 44, x - 4, waterline - 34), 0.45f, -20f);
        // Has to follow the ball, whose bottom reaches 6 below the waterline.
        Float.Waterline(canvas, x, waterline, 30);
    }
}
