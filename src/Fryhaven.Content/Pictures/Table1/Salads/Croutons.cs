/*
 * Draws a 12 by 10 bread cube with two crumbs at each given point, and draws nothing when no
 * points are given.
 */
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>Little golden toasted bread cubes, a touch turned each.</summary>
internal static class Croutons
{
    private static readonly SKColor Toast = new(0xFFE3A84E);

    public static void Paint(SKCanvas canvas, float outline, params SKPoint[] places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var c = places[i];
            canvas.Save();
            // The turn comes from the index, not from chance, so a picture repeats exactly: the
            // first three cubes stand at -20, 3 and 26 degrees. Save and Restore stop one cube's
            // turn from carrying into the next.
            canvas.RotateDegrees(-20 + (i * 23), c.X, c.Y);
            using var cube = Shapes.RoundedRect(new SKRect(c.X - 6, c.Y - 5, c.X + 6, c.Y + 5), 2.5f);
            Ink.Body(canvas, cube, Shades.Lighter(Toast, 0.3f), Shades.Darker(Toast, 0.25f), Shades.OutlineFor(Toast), outline * 0.7f);
            using var crumbs = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Darker(Toast, 0.4f), 0.6f) };
            canvas.DrawCircle(c.X - 2, c.Y + 1, 1, crumbs);
            canvas.DrawCircle(c.X + 2.5f, c.Y - 1, 0.9f, crumbs);
            canvas.Restore();
        }
    }
}
