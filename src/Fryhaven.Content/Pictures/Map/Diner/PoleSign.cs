/*
 * Draws a round sign on a pole, working upwards from foot, the ground line, and from back to
 * front; the caller's sign callback paints the picture last, on top of the finished disc.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>A round navy sign high on a chrome pole, with a soft neon picture in the middle and a ring of bulbs.</summary>
internal static class PoleSign
{
    private static readonly SKColor Board = new(0xFF34405E);
    private static readonly SKColor Chrome = new(0xFFDCE3EA);

    public static void Paint(SKCanvas canvas, float x, float foot, Action<SKCanvas, SKPoint, float> sign)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Decals.Footing(canvas, x, foot, 30);
        // The pole ends at foot - 170 and the disc reaches down to foot - 162, so the disc hides
        // the pole's top.
        using var pole = Shapes.RoundedRect(new SKRect(x - 7, foot - 170, x + 7, foot), 4);
        Ink.Body(canvas, pole, SKColors.White, Chrome, outline, 4);
        var centre = new SKPoint(x, foot - 226);
        using var disc = Shapes.Circle(centre.X, centre.Y, 64);
        Ink.Body(canvas, disc, Shades.Lighter(Board, 0.12f), Shades.Darker(Board, 0.2f), outline);
        using var rim = Shapes.Ring(centre.X, centre.Y, 64, 56);
        Ink.Gradient(canvas, rim, Neon.Pink, Shades.Darker(Neon.Pink, 0.2f));
        using var bulb = new SKPaint { IsAntialias = true, Color = Shades.Lighter(Neon.Pink, 0.6f) };
        for (var i = 0; i < 14; i++)
        {
            // Spaces 14 bulbs evenly, about 25.7 degrees apart, starting at the right. Radius 60
            // is midway between the rim's 56 and 64.
            var a = i * MathF.Tau / 14;
            canvas.DrawCircle(centre.X + (MathF.Cos(a) * 60), centre.Y + (MathF.Sin(a) * 60), 2.6f, bulb);
        }

        sign(canvas, centre, 66);
    }
}
