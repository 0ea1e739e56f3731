/*
 * Paints the basket at a fixed size in design pixels, measured from x and the foot line. Paint
 * order gives the depth: handle, then eggs, then the basket front over their lower halves, then
 * the rim over the seam. The weave is drawn under a clip to the basket shape, which must be
 * restored before the wider rim is painted.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Farm;

/// <summary>A woven basket heaped with fresh eggs, brown and white, a handle arching over.</summary>
internal static class EggBasket
{
    private static readonly SKColor Wicker = new(0xFFC8924E);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Palette.OutlineBrown;
        Decals.Footing(canvas, x, foot, 46);
        using var handle = Paths.Build(builder =>
        {
            builder.MoveTo(x - 34, foot - 38);
            builder.CubicTo(x - 30, foot - 96, x + 30, foot - 96, x + 34, foot - 38);
        });
        // The same curve is stroked twice, so the 10-wide dark line shows 2.5 on either side of
        // the 5-wide wicker one.
        Ink.Line(canvas, handle, outline, 10);
        Ink.Line(canvas, handle, Wicker, 5);
        // Later eggs overlap earlier ones, so the two low white eggs come last and sit in front.
        // Even the highest egg, at dy -50, reaches down to foot - 38, just below the basket's top
        // edge at foot - 40, so no gap shows beneath it.
        foreach (var (dx, dy, brown) in new[] { (-20f, -44f, true), (2f, -50f, false), (22f, -42f, true), (-6f, -36f, false), (14f, -34f, false) })
        {
            using var egg = Shapes.Ellipse(new SKRect(x + dx - 11, foot + dy - 15, x + dx + 11, foot + dy + 12));
            var shell = brown ? new SKColor(0xFFF0C9A0) : new SKColor(0xFFFFFAF2);
            Ink.Body(canvas, egg, Shades.Lighter(shell, 0.3f), Shades.Darker(shell, 0.1f), outline, 2.5f);
            Highlights.Gloss(canvas, egg, new SKRect(x + dx - 7, foot + dy - 12, x + dx - 1, foot + dy - 4), 0.5f, -20f);
        }

        using var basket = Paths.Build(builder =>
        {
            builder.MoveTo(x - 44, foot - 40);
            builder.LineTo(x + 44, foot - 40);
            builder.QuadTo(x + 40, foot, x + 24, foot);
            builder.LineTo(x - 24, foot);
            builder.QuadTo(x - 40, foot, x - 44, foot - 40);
            builder.Close();
        });
        Ink.Body(canvas, basket, Shades.Lighter(Wicker, 0.15f), Shades.Darker(Wicker, 0.2f), outline, 4);
        canvas.Save();
        canvas.ClipPath(basket, SKClipOperation.Intersect, antialias: true);
        for (var y = foot - 32f; y < foot; y += 10)
        {
            using var weave = Paths.Curve(new SKPoint(x - 46, y), new SKPoint(x + 46, y));
            // The dash pattern repeats after 16 and rows are 10 apart, so using y % 16 as the
            // phase staggers them. With foot at 100 the four rows at 68, 78, 88 and 98 get phases
            // 4, 14, 8 and 2.
            using var dash = SKPathEffect.CreateDash([10f, 6f], y % 16);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Shades.WithOpacity(Shades.Darker(Wicker, 0.4f), 0.55f), PathEffect = dash };
            canvas.DrawPath(weave, paint);
        }

        canvas.Restore();
        // Spans foot - 46 to foot - 36, which hides both the basket's top edge and the handle ends
        // at foot - 38.
        using var rim = Shapes.RoundedRect(new SKRect(x - 48, foot - 46, x + 48, foot - 36), 5);
        Ink.Body(canvas, rim, Shades.Lighter(Wicker, 0.25f), Wicker, outline, 3);
    }
}
