/*
 * Paints one fishing boat from x and a waterline, with each part at a fixed offset from the two; y
 * grows downwards, so subtracting lifts a part out of the water. Parts go on from back to front:
 * ripples, mast and boom, wheelhouse, hull, then the trim on the hull. The order matters because
 * the hull hides the lower ends of whatever stands in it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A chubby fishing boat: a blue hull with a red keel band, a white wheelhouse with portholes, a short mast.</summary>
internal static class FishingBoat
{
    private static readonly SKColor Hull = new(0xFF2F7FC1);

    public static void Paint(SKCanvas canvas, float x, float waterline)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Float.Ripples(canvas, x, waterline, 120);
        // The foot at waterline - 60 ends below the hull's top edge, which lies near waterline -
        // 71 here, so the hull painted later covers the joint.
        using var mast = Shapes.RoundedRect(new SKRect(x + 46, waterline - 170, x + 54, waterline - 60), 3);
        Ink.Body(canvas, mast, Palette.WoodLight, Palette.Wood, outline, 3);
        using var boom = Paths.Curve(new SKPoint(x + 50, waterline - 150), new SKPoint(x + 120, waterline - 84));
        Ink.Line(canvas, boom, outline, 3);

        using var house = Paths.RoundedRect(new SKRect(x - 70, waterline - 128, x + 20, waterline - 52), 14, 0);
        Ink.Body(canvas, house, SKColors.White, new SKColor(0xFFE2EAF0), outline, 4);
        using var roof = Shapes.RoundedRect(new SKRect(x - 78, waterline - 138, x + 28, waterline - 122), 6);
        Ink.Body(canvas, roof, Shades.Lighter(Palette.Danger, 0.15f), Palette.DangerDark, outline, 4);
        foreach (var px in new[] { -44f, -8f })
        {
            using var port = Shapes.Circle(x + px, waterline - 92, 11);
            Ink.Body(canvas, port, new SKColor(0xFFB8E6F4), new SKColor(0xFF7CC4E4), outline, 3);
        }

        using var hull = Paths.Build(builder =>
        {
            builder.MoveTo(x - 126, waterline - 64);
            builder.LineTo(x + 138, waterline - 74);
            builder.QuadTo(x + 116, waterline + 8, x + 60, waterline + 10);
            builder.LineTo(x - 80, waterline + 10);
            builder.QuadTo(x - 118, waterline, x - 126, waterline - 64);
            builder.Close();
        });
        Ink.Body(canvas, hull, Shades.Lighter(Hull, 0.2f), Shades.Darker(Hull, 0.2f), outline);
        // The keel band is wider than the boat and takes its shape from the hull clip. Without the
        // restore, the rail, ring and waterline below would be cut to the hull too.
        canvas.Save();
        canvas.ClipPath(hull, SKClipOperation.Intersect, antialias: true);
        using var keel = Shapes.Rect(new SKRect(x - 140, waterline - 14, x + 150, waterline + 12));
        Ink.Solid(canvas, keel, Palette.Danger);
        canvas.Restore();
        // Climbs 10 from left to right as the hull's top edge does, staying about 8 below it.
        using var rail = Paths.Curve(new SKPoint(x - 122, waterline - 56), new SKPoint(x + 132, waterline - 66));
        Ink.Line(canvas, rail, SKColors.White, 5);
        using var ring = Shapes.Ring(x + 86, waterline - 40, 14, 8);
        Ink.Body(canvas, ring, SKColors.White, new SKColor(0xFFE2EAF0), outline, 2.5f);
        Highlights.Gloss(canvas, hull, new SKRect(x - 104, waterline - 60, x - 30, waterline - 50), 0.45f, -2f);
        Float.Waterline(canvas, x, waterline, 118);
    }
}
