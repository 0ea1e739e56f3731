/*
 * Paints a cupcake on a 120 by 120 canvas in three overlapping parts, from the bottom up. Paint
 * calls PaintCase, PaintFrosting and PaintCherry in that order, because each part hides the upper
 * edge or tip of the one before. The parts share no measurements in code: their coordinates are
 * absolute and merely agree, so moving one part means checking its neighbour.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>A cupcake: a pleated mint paper case, a tall swirl of strawberry frosting with sprinkles and a cherry on top.</summary>
internal sealed class CupcakeIcon() : Picture("Icon/Cupcake", 120, 120)
{
    private static readonly SKColor Case = new(0xFF4DB6AC);
    private static readonly SKColor Frosting = new(0xFFFF9EC4);
    private static readonly SKColor Cherry = new(0xFFE53935);

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(28, 104, 92, 114), 0.25f, 4f);
        PaintCase(canvas);
        PaintFrosting(canvas);
        PaintCherry(canvas);
    }

    private static void PaintCase(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Case);
        // The case starts at y 66, while the frosting's lowest points reach 74, so the frosting
        // hides the paper's upper rim.
        using var paper = DialogShapes.RoundedPolygon(5, new(24, 66), new(96, 66), new(86, 108), new(34, 108));
        Ink.Body(canvas, paper, Shades.Lighter(Case, 0.3f), Shades.Darker(Case, 0.2f), outline, Ink.IconOutline);
        canvas.Save();
        // The pleats run from y 64 to 110, 2 px past the paper at both ends; the clip trims them
        // to its rounded shape.
        canvas.ClipPath(paper, SKClipOperation.Intersect, antialias: true);
        for (var i = 0; i < 6; i++)
        {
            // Steps of 12 at the top and 9 at the bottom make the pleats converge with the
            // tapering case: the first runs from x 30 to 38, the last from 90 to 83.
            var top = 30 + (i * 12f);
            var bottom = 38 + (i * 9f);
            using var pleat = Paths.Polygon(new(top, 64), new(top + 6, 64), new(bottom + 4.5f, 110), new(bottom, 110));
            Ink.Solid(canvas, pleat, Shades.WithOpacity(Shades.Lighter(Case, 0.55f), 0.55f));
        }

        // Lifts the clip, so the inner shadow and the parts painted later are not confined to the
        // paper.
        canvas.Restore();
        Shadows.Inner(canvas, paper, Shades.WithOpacity(Shades.Darker(Case, 0.5f), 0.4f), 0, -4, 2.5f);
    }

    /// <summary>Three swirled tiers, each a little narrower, every tier lit on top and shaded underneath.</summary>
    private static void PaintFrosting(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(new SKColor(0xFFD81B60));
        using var bottom = Paths.Blob(new(16, 66), new(22, 52), new(40, 46), new(60, 44), new(80, 46), new(98, 52), new(104, 66), new(88, 74), new(60, 72), new(32, 74));
        using var middle = Paths.Blob(new(28, 50), new(34, 38), new(50, 33), new(70, 33), new(86, 38), new(92, 50), new(76, 56), new(44, 56));
        using var top = Paths.Blob(new(42, 36), new(48, 25), new(60, 18), new(72, 25), new(78, 36), new(60, 40));
        using var lower = Shapes.Union(bottom, middle);
        using var swirl = Shapes.Union(lower, top);
        // The dark outline is drawn round the joined silhouette, before any tier is filled.
        // Outlining the tiers one by one would put heavy lines inside the swirl, where a thin 1.6
        // px line is used instead.
        Ink.OutlineOutside(canvas, swirl, outline, Ink.IconOutline);
        // The order matters: the tiers overlap, with the bottom one starting near y 44 and the
        // middle one ending near 56, so painting upwards lets each tier rest on the one below.
        foreach (var tier in new[] { bottom, middle, top })
        {
            Ink.Gradient(canvas, tier, Shades.Lighter(Frosting, 0.45f), Shades.Darker(Frosting, 0.18f));
            Ink.Line(canvas, tier, Shades.WithOpacity(Shades.Darker(Frosting, 0.45f), 0.55f), 1.6f);
        }

        Shadows.Inner(canvas, swirl, Shades.WithOpacity(Shades.Darker(Frosting, 0.4f), 0.35f), 0, -3, 2);
        Highlights.Gloss(canvas, swirl, new SKRect(30, 50, 50, 57), 0.5f, -12f);
        Highlights.Gloss(canvas, swirl, new SKRect(44, 36, 60, 41), 0.45f, -12f);

        // Each entry holds the sprinkle's centre, its tilt in degrees and its colour with alpha
        // first. The points must lie on the frosting, as nothing clips them.
        var sprinkles = new (float X, float Y, float Degrees, uint Colour)[]
        {
            (34, 62, 30, 0xFFFFD23F), (52, 64, -20, 0xFF4FC3F7), (72, 62, 50, 0xFF6CC04A), (88, 60, -35, 0xFFFFFDF8),
            (44, 46, -45, 0xFFFFFDF8), (64, 47, 15, 0xFFFFD23F), (80, 46, -10, 0xFF4FC3F7), (56, 30, 40, 0xFF6CC04A),
        };
        foreach (var (x, y, degrees, colour) in sprinkles)
        {
            canvas.Save();
            // Turns about the sprinkle's own centre, so the bar can be described level and still
            // stay at its point. It is 9 by 3.2 px, and a corner radius of half its height gives
            // it round ends.
            canvas.RotateDegrees(degrees, x, y);
            using var sprinkle = Shapes.RoundedRect(new SKRect(x - 4.5f, y - 1.6f, x + 4.5f, y + 1.6f), 1.6f);
            Ink.Solid(canvas, sprinkle, new SKColor(colour));
            canvas.Restore();
        }
    }

    private static void PaintCherry(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Cherry);
        using var stem = Paths.Curve(new SKPoint(62, 14), new SKPoint(66, 7), new SKPoint(74, 4));
        // The stem is painted before the cherry and starts at y 14, below the cherry's top at y
        // 10, so the fruit covers its foot. Widths of 5.5 and 2.5 leave a 1.5 px rim on either
        // side of the green.
        Ink.Line(canvas, stem, outline, 5.5f);
        Ink.Line(canvas, stem, new SKColor(0xFF7CB342), 2.5f);
        using var cherry = Shapes.Circle(60, 20, 10);
        Ink.Body(canvas, cherry, Shades.Lighter(Cherry, 0.3f), Shades.Darker(Cherry, 0.2f), outline, Ink.IconOutline);
        using var shine = Shapes.Ellipse(new SKRect(53, 14, 59, 19));
        Ink.Solid(canvas, shine, Shades.WithOpacity(SKColors.White, 0.7f));
    }
}
