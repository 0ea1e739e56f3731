/*
 * Draws the smoker around x, standing on the ground line at foot, in fixed sizes. The legs come
 * first so the drum hides their tops, then the fittings go on the drum, and the chimney and smoke
 * come last. With the smoke it reaches 248 above foot, more than twice the height of the drum's
 * top.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>The steakhouse's barrel smoker on its legs, glowing at the vent, a chimney puffing soft smoke.</summary>
internal static class Smoker
{
    private static readonly SKColor Iron = new(0xFF5E646C);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Decals.Footing(canvas, x, foot, 92);
        using var legs = Paths.Build(builder =>
        {
            // The legs spread from 50 to 62 either side. They start 10 above the drum's underside,
            // so no gap shows.
            foreach (var (top, bottom) in new[] { (-50f, -62f), (50f, 62f) })
            {
                builder.MoveTo(x + top, foot - 62);
                builder.LineTo(x + bottom, foot);
            }
        });
        // The same path is stroked twice, wide and dark, then narrow and grey, which leaves a
        // border 3 wide along both sides.
        Ink.Line(canvas, legs, outline, 12);
        Ink.Line(canvas, legs, Iron, 6);

        // The corner radius is half the height of 66, which makes the ends full half circles.
        using var drum = Shapes.RoundedRect(new SKRect(x - 80, foot - 118, x + 80, foot - 52), 33);
        Ink.Body(canvas, drum, Shades.Lighter(Iron, 0.2f), Shades.Darker(Iron, 0.3f), outline);
        using var seam = Paths.Curve(new SKPoint(x - 80, foot - 88), new SKPoint(x + 80, foot - 88));
        Ink.Line(canvas, seam, Shades.Darker(Iron, 0.5f), 3);
        using var vent = Shapes.RoundedRect(new SKRect(x - 34, foot - 80, x + 34, foot - 64), 6);
        Ink.Body(canvas, vent, new SKColor(0xFFFFB02E), new SKColor(0xFFE8453C), outline, 3);
        using var handle = Shapes.RoundedRect(new SKRect(x - 26, foot - 104, x + 26, foot - 96), 4);
        Ink.Body(canvas, handle, Palette.WoodLight, Palette.Wood, outline, 3);
        Highlights.Gloss(canvas, drum, new SKRect(x - 64, foot - 114, x - 10, foot - 104), 0.4f);

        // Reaches 8 below the drum's top, so it looks fixed to it.
        using var chimney = Shapes.RoundedRect(new SKRect(x + 48, foot - 160, x + 66, foot - 110), 3);
        Ink.Body(canvas, chimney, Shades.Lighter(Iron, 0.1f), Shades.Darker(Iron, 0.3f), outline, 3);
        // The puffs grow as they rise, from 12 to 18 in radius. The lowest ends 4 above the
        // chimney's mouth, and neighbours overlap slightly.
        foreach (var (dx, dy, r) in new[] { (58f, -176f, 12f), (66f, -200f, 15f), (56f, -230f, 18f) })
        {
            using var puff = Shapes.Circle(x + dx, foot + dy, r);
            Ink.Solid(canvas, puff, Shades.WithOpacity(new SKColor(0xFFF4EFE8), 0.75f));
        }
    }
}
