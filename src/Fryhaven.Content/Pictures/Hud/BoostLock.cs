/*
 * Paints the shackle first, then the body over its legs, then the keyhole on the body; most parts
 * are placed from centreX, which keeps the lock symmetrical.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A chubby padlock laid over a boost not yet opened: a grey steel shackle on a gold body with a keyhole.</summary>
internal sealed class BoostLock() : Picture("Boost/Lock", 72, 72)
{
    private static readonly SKColor Steel = new(0xFFB9C3CE);

    public override void Paint(SKCanvas canvas)
    {
        var gold = Palette.Key;
        var centreX = Width / 2f;

        // Only the half of the ring above 27 is kept. The legs take the ring's radii, 16 and 9, so
        // their width of 7 continues the bow, and they start at 26 to overlap it by one unit.
        // Joining all three before painting gives one outline with no seams.
        using var arch = Shapes.Ring(centreX, 27, 16, 9f);
        using var upper = Shapes.Rect(new SKRect(0, 0, Width, 27));
        using var bow = Paths.Intersect(arch, upper);
        using var left = Shapes.Rect(new SKRect(centreX - 16, 26, centreX - 9, 40));
        using var right = Shapes.Rect(new SKRect(centreX + 9, 26, centreX + 16, 40));
        using var shackle = Paths.Union([bow, left, right]);
        Ink.Body(canvas, shackle, Shades.Lighter(Steel, 0.45f), Shades.Darker(Steel, 0.25f), Shades.OutlineFor(Steel), Ink.IconOutline);
        // Starts at 12.5 from the centre, midway between the radii 9 and 16, so the shine runs up
        // the middle of the left leg.
        using var shine = Paths.Curve(new SKPoint(centreX - 12.5f, 33), new SKPoint(centreX - 11.5f, 21), new SKPoint(centreX - 4.5f, 14));
        Ink.Line(canvas, shine, Shades.WithOpacity(SKColors.White, 0.7f), 2.2f);

        // The top edge at 32 hides the last 8 units of the legs, which run down to 40.
        using var body = Shapes.RoundedRect(new SKRect(11, 32, 61, 64), 10);
        Shadows.Drop(canvas, body, 0, 2.5f, 1.5f, 0.35f);
        Ink.Body(canvas, body, Shades.Lighter(gold, 0.4f), Shades.Darker(gold, 0.2f), Shades.OutlineFor(gold), Ink.IconOutline);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(gold, 0.5f), 0.55f), 0, -3, 1.5f);
        Highlights.Gloss(canvas, body, new SKRect(16, 35, 38, 41), 0.5f, -8f);

        var hole = Shades.OutlineFor(gold);
        using var round = Shapes.Circle(centreX, 45, 5);
        using var slot = Paths.Polygon(new(centreX - 2.2f, 47), new(centreX + 2.2f, 47), new(centreX + 3.4f, 56), new(centreX - 3.4f, 56));
        using var keyhole = Shapes.Union(round, slot);
        // This copy sits 1.2 lower and is painted before the keyhole, so only a thin light edge
        // shows beneath it.
        using var keyholeLight = Shapes.Moved(keyhole, 0, 1.2f);
        Ink.Solid(canvas, keyholeLight, Shades.WithOpacity(Shades.Lighter(gold, 0.6f), 0.8f));
        Ink.Solid(canvas, keyhole, Shades.Mix(hole, gold, 0.15f));
        Highlights.Sparkle(canvas, new SKPoint(55, 38), 6f);
    }
}
