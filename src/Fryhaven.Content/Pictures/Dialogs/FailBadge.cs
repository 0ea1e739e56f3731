/*
 * Cracks one plate into two leaning halves without drawing either half separately. Paint
 * intersects the plate circle with a polygon on each side of the shared Crack line, and PaintHalf
 * then draws the entire plate and face under each half's own lean, clipped to that half. Features
 * that cross the crack, such as the mouth, therefore split and shift with the pieces. The chips
 * are drawn last, on the unturned canvas.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// A level that did not go well: a dinner plate cracked in two, its halves leaning apart, with a glum little face
/// across the crack, a tear and a couple of chips on the floor. Sorry for itself, not grim.
/// </summary>
internal sealed class FailBadge() : Picture("Ui/FailBadge", 240, 240)
{
    private static readonly SKPoint Centre = new(120, 114);
    private const float Radius = 96f;
    private static readonly SKColor Band = new(0xFFFF8A65);
    private static readonly SKColor Feature = new(0xFF4A2A14);
    /// <summary>
    /// Points run from top to bottom and from y 0 to 240, beyond the plate's own 18 to 210, so the
    /// cut goes right through it. Keep that order: both side polygons append these points after
    /// their top corner.
    /// </summary>
    private static readonly SKPoint[] Crack = [new(130, 0), new(128, 16), new(114, 50), new(134, 86), new(112, 122), new(132, 158), new(116, 196), new(124, 240)];

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(36, 206, 204, 228), 0.25f, 5f);
        var outline = Shades.OutlineFor(Palette.PorcelainShade);

        using var plate = Shapes.Circle(Centre.X, Centre.Y, Radius);
        // The outline goes up the outer side, across to the top of the crack, down it and back
        // along the foot. Corners at -10 and 250 lie well outside the plate, so only the crack
        // shapes the cut.
        using var leftSide = Paths.Polygon([new SKPoint(-10, 240), new SKPoint(-10, 0), .. Crack]);
        using var rightSide = Paths.Polygon([new SKPoint(250, 240), new SKPoint(250, 0), .. Crack]);
        using var left = Paths.Intersect(plate, leftSide);
        using var right = Paths.Intersect(plate, rightSide);

        // The turn comes first and the shift after it. Because the pivot is near the plate's foot,
        // the crack opens mostly at the top: 188 units above the pivot, 5 degrees moves the rim
        // about 16 to the left, while at the pivot only the shift of 6 is left.
        PaintHalf(canvas, left, SKMatrix.CreateRotationDegrees(-5, 116, 206).PostConcat(SKMatrix.CreateTranslation(-6, 2)), outline);
        PaintHalf(canvas, right, SKMatrix.CreateRotationDegrees(6, 124, 206).PostConcat(SKMatrix.CreateTranslation(6, 3)), outline);
        PaintChips(canvas, outline);
    }

    /// <summary>One half of the plate with its share of the face, painted as if whole and cut along the crack.</summary>
    private static void PaintHalf(SKCanvas canvas, SKPath half, SKMatrix lean, SKColor outline)
    {
        canvas.Save();
        // The lean must be set before the clip, so that the clip, the plate and the face all turn
        // together. Restore drops both, leaving the canvas straight for the next half.
        canvas.Concat(lean);
        // This comes before the clip, which would cut away whatever lies outside the half.
        Ink.OutlineOutside(canvas, half, outline);
        canvas.ClipPath(half, SKClipOperation.Intersect, antialias: true);
        PaintPlate(canvas);
        PaintFace(canvas);
        using var wholePlate = Shapes.Circle(Centre.X, Centre.Y, Radius);
        Highlights.Gloss(canvas, wholePlate, new SKRect(46, 44, 96, 62), 0.5f, -40f);

        // The broken edge catches a little shade along its length.
        using var edge = Paths.Curve(Crack);
        // Both halves stroke the same crack line, and each clip keeps only the part that falls on
        // its own side.
        Ink.Line(canvas, edge, Shades.WithOpacity(Palette.PorcelainShade, 0.9f), 7);
        canvas.Restore();
    }

    /// <summary>
    /// Circles stack from the rim inwards: radius 96 for the rim, a coloured band from 87 to 79,
    /// then the well at 68. The well takes its light and shaded colours in the opposite order to
    /// the rim, so it looks sunken.
    /// </summary>
    private static void PaintPlate(SKCanvas canvas)
    {
        using var rim = Shapes.Circle(Centre.X, Centre.Y, Radius);
        Ink.Gradient(canvas, rim, Palette.Porcelain, Palette.PorcelainShade);
        using var stripe = Shapes.Ring(Centre.X, Centre.Y, Radius - 9, Radius - 17);
        Ink.Gradient(canvas, stripe, Shades.Lighter(Band, 0.2f), Shades.Darker(Band, 0.15f));
        using var well = Shapes.Circle(Centre.X, Centre.Y, Radius - 28);
        Ink.Gradient(canvas, well, Shades.Mix(Palette.Porcelain, Palette.PorcelainShade, 0.55f), Palette.Porcelain);
        Shadows.Inner(canvas, well, Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.3f), 0.6f), 0, 5, 3.5f);
        using var wellEdge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = Shades.WithOpacity(Shades.Darker(Palette.PorcelainShade, 0.2f), 0.7f) };
        canvas.DrawCircle(Centre.X, Centre.Y, Radius - 28, wellEdge);
    }

    /// <summary>Worried brows, drooping eyes with a glint, a wobbly frown, pink cheeks and a tear.</summary>
    private static void PaintFace(SKCanvas canvas)
    {
        using var blush = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(new SKColor(0xFFFF7D6B), 0.4f) };
        canvas.DrawOval(new SKRect(66, 122, 90, 134), blush);
        canvas.DrawOval(new SKRect(150, 122, 174, 134), blush);

        // The eyes sit 28 units either side of the centre line at x 120, and side mirrors the
        // brows. For the left eye the brow runs from (104, 79) to (80, 90), so the inner end is
        // higher, which gives the worried look. The glint ignores side and stays on the left of
        // both eyes.
        foreach (var (x, side) in new[] { (92f, -1f), (148f, 1f) })
        {
            using var eye = Shapes.Ellipse(new SKRect(x - 9, 98, x + 9, 122));
            Ink.Solid(canvas, eye, Feature);
            using var glint = Shapes.Circle(x - 3, 105, 3.5f);
            Ink.Solid(canvas, glint, SKColors.White);
            using var brow = Paths.Curve(new SKPoint(x - (side * 12), 79), new SKPoint(x, 83), new SKPoint(x + (side * 12), 90));
            Ink.Line(canvas, brow, Feature, 5);
        }

        // It spans x 100 to 142 while the crack passes at about x 128 here, so each half carries a
        // piece of the mouth.
        using var mouth = Paths.Curve(new SKPoint(100, 160), new SKPoint(112, 151), new SKPoint(128, 150), new SKPoint(142, 158));
        Ink.Line(canvas, mouth, Feature, 5.5f);

        // The drop starts at the foot of the right eye and swells 9 units either side of x 156. It
        // lies wholly to the right of the crack, so only the right half shows it.
        using var tear = Paths.Build(builder =>
        {
            builder.MoveTo(156, 122);
            builder.CubicTo(160, 130, 165, 136, 165, 141);
            builder.CubicTo(165, 147, 147, 147, 147, 141);
            builder.CubicTo(147, 136, 152, 130, 156, 122);
            builder.Close();
        });
        var water = new SKColor(0xFF4FC3F7);
        Ink.Body(canvas, tear, Shades.Lighter(water, 0.45f), water, Shades.OutlineFor(water), 2);
        using var shine = Shapes.Ellipse(new SKRect(150, 134, 154, 140));
        Ink.Solid(canvas, shine, Shades.WithOpacity(SKColors.White, 0.8f));
    }

    /// <summary>Two little chips of the plate that fell off with the crack.</summary>
    private static void PaintChips(SKCanvas canvas, SKColor outline)
    {
        // The first entry spells out its type because the bracketed list beside it has none of its
        // own for the array to infer.
        foreach (var points in new[] { new SKPoint[] { new(50, 214), new(66, 208), new(62, 222) }, [new(176, 218), new(194, 212), new(190, 224), new(178, 226)] })
        {
            using var chip = Paths.Polygon(points);
            Ink.Body(canvas, chip, Palette.Porcelain, Palette.PorcelainShade, outline, 3);
        }
    }
}
