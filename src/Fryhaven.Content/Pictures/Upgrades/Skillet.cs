/*
 * Draws a pan from a layout 132 units wide, scaled to the width of the given box. One method
 * paints the pan and the other tells where food belongs in it, so a caller paints the pan first
 * and then the food, passing both the same box. The box's height is never read: the drawing runs
 * about 92 units down from the top, so a box of 132 by 92 fits it at scale 1.
 */
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>A round cast-iron frying pan seen a little from above, its handle to the left, fitted to a box.</summary>
internal static class Skillet
{
    private static readonly SKColor Iron = new(0xFF4E4A4C);
    private static readonly SKColor Grip = new(0xFFB8462E);

    /// <summary>Where food cooking in a pan fitted to the box lies, and how big it is.</summary>
    public static (SKPoint Centre, float Size) Inside(SKRect box)
    {
        var s = box.Width / 132f;
        // For a box 132 wide the food is 74 across, centred 78 from the left and 46 down, close to
        // the rim's own centre at (78, 47). The divisor must match the one used for painting, or
        // the food drifts off the pan.
        return (new SKPoint(box.Left + (78 * s), box.Top + (46 * s)), 74 * s);
    }

    public static void Paint(SKCanvas canvas, SKRect box)
    {
        var s = box.Width / 132f;
        SKRect R(float l, float t, float r, float b) => new(box.Left + (l * s), box.Top + (t * s), box.Left + (r * s), box.Top + (b * s));
        var dark = Shades.OutlineFor(Iron);
        Shadows.Contact(canvas, R(20, 68, 132, 92), 0.3f, 3.5f * s);
        // The handle is painted before the pan and runs to x 44, while the rim starts at 26, so
        // the pan covers the joint.
        using var handle = Shapes.RoundedRect(R(0, 36, 44, 50), 7 * s);
        Ink.Body(canvas, handle, Shades.Lighter(Grip, 0.2f), Shades.Darker(Grip, 0.3f), Shades.OutlineFor(Grip), 4 * s);
        Highlights.Gloss(canvas, handle, R(4, 38, 30, 42), 0.4f);
        var rim = R(26, 12, 130, 82);
        var side = rim;
        side.Offset(0, 8 * s);
        using var top = Shapes.Ellipse(rim);
        using var bottom = Shapes.Ellipse(side);
        using var pan = Shapes.Union(top, bottom);
        Ink.OutlineOutside(canvas, pan, dark, 4 * s);
        // The whole silhouette gets the dark side colour, then the top oval covers all but the
        // strip that shows 8 units lower at the front.
        Ink.Gradient(canvas, pan, Shades.Darker(Iron, 0.2f), Shades.Darker(Iron, 0.55f));
        Ink.Gradient(canvas, top, Shades.Lighter(Iron, 0.25f), Iron);
        using var inside = Shapes.Ellipse(SKRect.Inflate(rim, -7 * s, -6 * s));
        Ink.Gradient(canvas, inside, Shades.Darker(Iron, 0.45f), Shades.Darker(Iron, 0.15f));
        Shadows.Inner(canvas, inside, Shades.WithOpacity(Shades.Darker(Iron, 0.8f), 0.6f), 0, 5 * s, 3 * s);
        // Cutting the inside out of the top leaves only the rim for the gloss to work on.
        using var lip = Shapes.Difference(top, inside);
        Highlights.Gloss(canvas, lip, R(36, 13, 82, 20), 0.45f, -8f);
    }
}
