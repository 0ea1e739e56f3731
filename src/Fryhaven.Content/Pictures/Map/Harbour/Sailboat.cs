/*
 * Paints a small sailboat from x and a waterline, in a hull colour and sail stripe chosen by the
 * caller. Ripples, mast, sails and flag go on before the hull, which hides the mast's foot; the
 * white trim, gloss and waterline then go over the hull. Heights are offsets from the waterline,
 * so the whole boat moves with it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A little sailboat afloat: a round-bottomed hull with a white stripe, a mast and a striped sail.</summary>
internal static class Sailboat
{
    public static void Paint(SKCanvas canvas, float x, float waterline, SKColor hullColour, SKColor stripe)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Float.Ripples(canvas, x, waterline, 100);
        using var mast = Shapes.RoundedRect(new SKRect(x - 4, waterline - 230, x + 4, waterline - 30), 3);
        Ink.Body(canvas, mast, Palette.WoodLight, Palette.Wood, outline, 3);
        // The straight edge at x + 8 leaves a gap of 4 beside the mast, and the jib mirrors it at
        // x - 8.
        using var sail = Paths.Build(builder =>
        {
            builder.MoveTo(x + 8, waterline - 224);
            builder.QuadTo(x + 80, waterline - 130, x + 96, waterline - 56);
            builder.LineTo(x + 8, waterline - 56);
            builder.Close();
        });
        Ink.Body(canvas, sail, SKColors.White, new SKColor(0xFFE6EEF4), outline, 4);
        canvas.Save();
        canvas.ClipPath(sail, SKClipOperation.Intersect, antialias: true);
        // Each number is the height of a stripe's middle, with 12 on either side, so 150 covers
        // waterline - 162 to waterline - 138. The stripes are plain oblongs wider than the sail,
        // and the clip cuts them to its curved edge.
        foreach (var y in new[] { 150f, 100f })
        {
            using var band = Shapes.Rect(new SKRect(x, waterline - y - 12, x + 110, waterline - y + 12));
            Ink.Solid(canvas, band, stripe);
        }

        canvas.Restore();
        using var jib = Paths.Polygon(new(x - 8, waterline - 200), new(x - 8, waterline - 60), new(x - 70, waterline - 60));
        Ink.Body(canvas, jib, SKColors.White, new SKColor(0xFFE6EEF4), outline, 4);
        using var flag = Paths.Polygon(new(x + 4, waterline - 246), new(x + 30, waterline - 238), new(x + 4, waterline - 230));
        Ink.Body(canvas, flag, Palette.PatienceHalf, Palette.OrangeTop, outline, 2.5f);

        // The top edge at waterline - 50 covers the mast's last 20, while the bottom dips 8 below
        // the waterline. The right end reaches 110 from x and the left 104, so the boat is not
        // symmetrical.
        using var hull = Paths.Build(builder =>
        {
            builder.MoveTo(x - 104, waterline - 50);
            builder.LineTo(x + 110, waterline - 50);
            builder.QuadTo(x + 92, waterline + 6, x + 50, waterline + 8);
            builder.LineTo(x - 66, waterline + 8);
            builder.QuadTo(x - 96, waterline, x - 104, waterline - 50);
            builder.Close();
        });
        Ink.Body(canvas, hull, Shades.Lighter(hullColour, 0.15f), Shades.Darker(hullColour, 0.2f), outline);
        // Ends about 1 inside the hull's sides at this height, so it needs no clip; reshaping the
        // hull means adjusting these ends too.
        using var trim = Paths.Curve(new SKPoint(x - 100, waterline - 36), new SKPoint(x + 104, waterline - 36));
        Ink.Line(canvas, trim, SKColors.White, 6);
        Highlights.Gloss(canvas, hull, new SKRect(x - 86, waterline - 48, x - 10, waterline - 40), 0.45f);
        Float.Waterline(canvas, x, waterline, 100);
    }
}
