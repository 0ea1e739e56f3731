/*
 * Paints optional accessories onto a head that is already drawn, placing each from the look's head
 * centre and radius. The moustache and glasses are measured for a head radius of 66 and scaled
 * from there, while the earrings follow the radius in position only and keep a fixed size.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>The little things that make a face someone's: glasses, a moustache, earrings.</summary>
internal static class CustomerExtras
{
    private static readonly SKColor Frame = new(0xFF5A3418);

    public static void PaintEarrings(SKCanvas canvas, CustomerLook look)
    {
        var gold = Palette.Coin;
        var hoops = look.HairStyle == HairStyle.Curly;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = CustomerLook.CentreX + (side * look.HeadRadius * 0.98f);
            // This is the bottom of the ear, which the customer's painter centres at 0.12 of the
            // radius with a size of 0.22. Hoops and studs are both lowered from here so that their
            // tops meet the lobe.
            var y = look.HeadY + (look.HeadRadius * 0.34f);
            using var ring = hoops ? Shapes.Ring(x, y + 10, 11, 6.5f) : Shapes.Circle(x, y + 4, 6);
            Ink.Body(canvas, ring, Shades.Lighter(gold, 0.45f), Shades.Darker(gold, 0.1f), Shades.OutlineFor(gold), 2.5f);
        }
    }

    public static void PaintMoustache(SKCanvas canvas, CustomerLook look)
    {
        var cx = CustomerLook.CentreX;
        // Every offset below is multiplied by this scale: a radius of 66 gives 1, and 33 would
        // halve the moustache.
        var s = look.HeadRadius / 66f;
        var y = look.HeadY + (27 * s);
        using var moustache = Paths.Blob(
            new(cx, y - (3 * s)), new(cx + (14 * s), y - (6 * s)), new(cx + (30 * s), y - (2 * s)), new(cx + (36 * s), y + (8 * s)), new(cx + (22 * s), y + (8 * s)),
            new(cx + (8 * s), y + (10 * s)), new(cx, y + (6 * s)), new(cx - (8 * s), y + (10 * s)), new(cx - (22 * s), y + (8 * s)), new(cx - (36 * s), y + (8 * s)), new(cx - (30 * s), y - (2 * s)), new(cx - (14 * s), y - (6 * s)));
        Ink.Body(canvas, moustache, look.Hair, Shades.Darker(look.Hair, 0.15f), Shades.OutlineFor(look.Hair), 3.5f);
        Highlights.Gloss(canvas, moustache, new SKRect(cx - (28 * s), y - (5 * s), cx - (8 * s), y + (1 * s)), 0.45f, -10f);
    }

    /// <summary>Round glasses; the lenses catch a diagonal glint.</summary>
    public static void PaintGlasses(SKCanvas canvas, CustomerLook look)
    {
        var s = look.HeadRadius / 66f;
        var y = look.HeadY + (2 * s);
        var radius = 16 * s;
        using var glint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, 0.4f), Style = SKPaintStyle.Stroke, StrokeWidth = 3 * s, StrokeCap = SKStrokeCap.Round };
        // Each lens is painted as tint, glint, then rim. The rim's inner edge lies 1.5 inside the
        // tint's edge at full scale, so it covers that edge.
        foreach (var side in new[] { -1f, 1f })
        {
            var x = CustomerLook.CentreX + (side * 25 * s);
            using var lens = Shapes.Circle(x, y, radius);
            Ink.Solid(canvas, lens, Shades.WithOpacity(new SKColor(0xFFCFE8F5), 0.35f));
            canvas.DrawLine(x - (7 * s), y - (2 * s), x + (1 * s), y - (10 * s), glint);
            using var rim = Shapes.Ring(x, y, radius + (2.5f * s), radius - (1.5f * s));
            Ink.Solid(canvas, rim, Frame);
        }

        // The lenses are centred 25 out with a radius of 16, so their inner edges are 9 from the
        // centre, where the bridge begins and ends.
        using var bridge = Paths.Curve(new SKPoint(CustomerLook.CentreX - (9 * s), y - (2 * s)), new SKPoint(CustomerLook.CentreX, y - (6 * s)), new SKPoint(CustomerLook.CentreX + (9 * s), y - (2 * s)));
        Ink.Line(canvas, bridge, Frame, 4 * s);
        foreach (var side in new[] { -1f, 1f })
        {
            // The arms start at the lens's outer edge, 25 plus 16, and stop at 64, just inside the
            // head's side at 66.
            using var arm = Paths.Curve(new SKPoint(CustomerLook.CentreX + (side * 41 * s), y - (3 * s)), new SKPoint(CustomerLook.CentreX + (side * 64 * s), y - (6 * s)));
            Ink.Line(canvas, arm, Frame, 4 * s);
        }
    }
}
