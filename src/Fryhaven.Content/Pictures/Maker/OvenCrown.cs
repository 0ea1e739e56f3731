/*
 * Paints the oven's frosting, sprinkles and cherry in fixed coordinates of the oven's canvas,
 * after the body so that the frosting covers its top edge. Shape merges the slab and its drips
 * into one path, Paint shades that path and scatters the sprinkles, and the cherry goes on last.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Maker;

/// <summary>The oven's top: a thick layer of frosting dripping down its front, scattered sprinkles and a cherry.</summary>
internal static class OvenCrown
{
    private static readonly (float X, float Bottom)[] Drips = [(50, 104), (90, 98), (134, 110), (176, 100), (212, 106)];

    /// <summary>
    /// X and Y are the sprinkle's middle and Degrees turns it clockwise. Colour is used only for a
    /// glowing oven; otherwise the sprinkles share one darkened frosting tone.
    /// </summary>
    private static readonly (float X, float Y, float Degrees, uint Colour)[] Sprinkles =
    [
        (46, 70, 30, 0xFFFFD23F), (70, 62, -25, 0xFF4FC3F7), (98, 76, 55, 0xFF6CC04A), (160, 64, -40, 0xFFFF6B3D),
        (186, 78, 20, 0xFF4FC3F7), (214, 68, -60, 0xFFFFD23F), (118, 90, -10, 0xFFFF6B3D), (150, 88, 35, 0xFF6CC04A),
    ];

    public static void Paint(SKCanvas canvas, OvenLook look)
    {
        var frosting = look.Frosting;
        var outline = Shades.OutlineFor(Shades.Darker(look.Body, 0.2f));
        using var crown = Shape();
        Ink.Body(canvas, crown, Shades.Lighter(frosting, 0.4f), Shades.Darker(frosting, 0.12f), outline);
        Shadows.Inner(canvas, crown, Shades.WithOpacity(Shades.Darker(frosting, 0.35f), 0.5f), 0, -4, 2.5f);
        Highlights.Gloss(canvas, crown, new SKRect(34, 56, 120, 66), 0.5f, -4f);

        foreach (var (x, y, degrees, colour) in Sprinkles)
        {
            canvas.Save();
            canvas.RotateDegrees(degrees, x, y);
            using var sprinkle = Shapes.RoundedRect(new SKRect(x - 6, y - 2, x + 6, y + 2), 2);
            Ink.Solid(canvas, sprinkle, look.Glowing ? new SKColor(colour) : Shades.Darker(frosting, 0.3f));
            canvas.Restore();
        }

        PaintCherry(canvas, look.Cherry);
    }

    private static SKPath Shape()
    {
        var shape = Shapes.RoundedRect(new SKRect(18, 50, 242, 90), 22);
        foreach (var (x, bottom) in Drips)
        {
            using var drip = Shapes.RoundedRect(new SKRect(x - 9, 76, x + 9, bottom), 9);
            // Merging gives one outline round the whole shape instead of lines across each join. A
            // drip starts at 76, 14 inside the slab, so the two overlap: the one at (134, 110)
            // hangs 20 below the slab's edge at 90.
            var joined = Shapes.Union(shape, drip);
            // Each union is a new path, so the previous one is released here. The last is returned
            // undisposed and belongs to the caller.
            shape.Dispose();
            shape = joined;
        }

        return shape;
    }

    private static void PaintCherry(SKCanvas canvas, SKColor cherry)
    {
        var outline = Shades.OutlineFor(cherry);
        using var stem = Paths.Curve(new SKPoint(132, 32), new SKPoint(137, 20), new SKPoint(148, 13));
        // A line of 7 under one of 3.5 leaves 1.75 of outline on each side. The ball follows and
        // hides the stem's lower end.
        Ink.Line(canvas, stem, outline, 7);
        Ink.Line(canvas, stem, new SKColor(0xFF7CB342), 3.5f);
        using var ball = Shapes.Circle(130, 42, 15);
        Ink.Body(canvas, ball, Shades.Lighter(cherry, 0.3f), Shades.Darker(cherry, 0.2f), outline, 4);
        using var shine = Shapes.Ellipse(new SKRect(120, 33, 129, 40));
        Ink.Solid(canvas, shine, Shades.WithOpacity(SKColors.White, 0.7f));
    }
}
