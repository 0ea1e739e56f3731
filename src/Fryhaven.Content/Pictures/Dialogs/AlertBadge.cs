/*
 * Paints the warning sign on a 200 by 200 canvas, in layers from back to front. The triangle and
 * its shading come first, then a pale inner line, then the exclamation mark, and last the gloss
 * and sparkle. Coordinates are fixed numbers for that size, so changing the size means moving them
 * all.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// A friendly warning: a plump orange triangle with soft corners and a lighter inner band, and a chunky cream
/// exclamation mark.
/// </summary>
internal sealed class AlertBadge() : Picture("Ui/Alert", 200, 200)
{
    private static readonly SKColor Top = Palette.OrangeTop;
    private static readonly SKColor Bottom = Palette.OrangeBottom;

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Bottom);
        using var sign = DialogShapes.RoundedPolygon(30, new(100, 10), new(191, 172), new(9, 172));
        Shadows.Drop(canvas, sign, 0, 6, 3, 0.3f);
        Ink.Body(canvas, sign, Shades.Lighter(Top, 0.25f), Bottom, outline);
        Shadows.Inner(canvas, sign, Shades.WithOpacity(Shades.Darker(Bottom, 0.5f), 0.45f), 0, -6, 3);

        using var band = DialogShapes.RoundedPolygon(20, new(100, 34), new(170, 160), new(30, 160));
        using var bandPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Shades.WithOpacity(Shades.Lighter(Top, 0.6f), 0.55f) };
        canvas.DrawPath(band, bandPaint);

        using var bar = Paths.Build(builder =>
        {
            builder.MoveTo(87, 62);
            builder.QuadTo(100, 52, 113, 62);
            builder.LineTo(107, 118);
            builder.QuadTo(100, 125, 93, 118);
            builder.Close();
        });
        using var dot = Shapes.Circle(100, 141, 11);
        // Bar and dot do not touch: the bar's curve ends near 121.5 and the dot begins at 130.
        // Joining them into one path lets shadow, outline and gradient treat the mark as a whole.
        using var whole = Shapes.Union(bar, dot);
        using var shadow = Shapes.Moved(whole, 0, 4);
        Ink.Solid(canvas, shadow, Shades.WithOpacity(outline, 0.4f));
        Ink.OutlineOutside(canvas, whole, outline, 4);
        Ink.Gradient(canvas, whole, SKColors.White, Palette.Cream);

        // The angle nearly follows the sign's left edge, which rises 162 over 91, about 61
        // degrees.
        Highlights.Gloss(canvas, sign, new SKRect(58, 52, 92, 70), 0.45f, -58f);
        Highlights.Sparkle(canvas, new SKPoint(148, 74), 12f);
    }
}
