/*
 * Supplies the box, lid and bow that the closed and open gift pictures place on their own
 * canvases. Callers choose the rectangles and the knot point and paint in the order they want
 * things to overlap. Body and lid share one ribbon routine, which clips to the shape it is given,
 * so the ribbon lines up when both rectangles have the same middle. Clips are saved and restored
 * inside the helpers, leaving the caller's canvas state as it was.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// The parts of the map's gift box, shared by its closed and open pictures: a red box with cream polka dots
/// and a gold ribbon, its lid, and a big gold bow. Each part is painted in its own box of design pixels.
/// </summary>
internal static class GiftBox
{
    public static readonly SKColor Red = Palette.Danger;
    public static readonly SKColor Gold = Palette.Coin;
    public static readonly SKColor RedOutline = Shades.OutlineFor(Palette.DangerDark);
    public static readonly SKColor GoldOutline = Shades.OutlineFor(Shades.Darker(Palette.Coin, 0.3f));

    /// <summary>
    /// Ribbon width on the body. The lid adds 2 on either side, making 34, so its ribbon looks
    /// wrapped over the one below.
    /// </summary>
    public const float Ribbon = 30;

    public static void PaintBody(SKCanvas canvas, SKRect rect)
    {
        using var body = Shapes.RoundedRect(rect, 10);
        Ink.Body(canvas, body, Shades.Lighter(Red, 0.08f), Palette.DangerDark, RedOutline);
        // Dots go on before the shadow and ribbon: the shadow then darkens them along with the
        // box, and the ribbon hides those in its way.
        PaintDots(canvas, body, rect);
        Shadows.Inner(canvas, body, Shades.WithOpacity(Shades.Darker(Palette.DangerDark, 0.45f), 0.5f), 0, -6, 3.5f);
        // The band runs 2 past the top and bottom, so its end edges fall outside the body and the
        // clip cuts the ribbon flush.
        PaintBand(canvas, body, new SKRect(rect.MidX - (Ribbon / 2), rect.Top - 2, rect.MidX + (Ribbon / 2), rect.Bottom + 2));
        Highlights.Gloss(canvas, body, new SKRect(rect.Left + 10, rect.Top + 10, rect.Left + 38, rect.Top + 60), 0.38f, 8f);
    }

    public static void PaintLid(SKCanvas canvas, SKRect rect)
    {
        using var lid = Shapes.RoundedRect(rect, 9);
        Ink.Body(canvas, lid, Shades.Lighter(Red, 0.22f), Red, RedOutline);
        Shadows.Inner(canvas, lid, Shades.WithOpacity(Palette.DangerDark, 0.55f), 0, -4, 2f);
        PaintBand(canvas, lid, new SKRect(rect.MidX - (Ribbon / 2) - 2, rect.Top - 2, rect.MidX + (Ribbon / 2) + 2, rect.Bottom + 2));
        Highlights.Gloss(canvas, lid, new SKRect(rect.Left + 12, rect.Top + 5, rect.Left + 62, rect.Top + 13), 0.45f, -2f);
    }

    /// <summary>The bow, its knot at the given point: two plump loops, two notched tails and the knot over them.</summary>
    public static void PaintBow(SKCanvas canvas, SKPoint knot)
    {
        // Both tails are finished before either loop starts. With a single pass over the sides,
        // the second tail would be painted over the first loop.
        foreach (var side in new[] { -1f, 1f })
        {
            // Mirrors an offset for the current side: P(34, 40) is 34 to the right of the knot for
            // side 1 and 34 to the left for side -1. Height is unaffected.
            SKPoint P(float dx, float dy) => new(knot.X + (side * dx), knot.Y + dy);
            using var tail = Paths.Polygon(P(2, 4), P(16, 6), P(34, 40), P(24, 34), P(18, 44));
            Ink.Body(canvas, tail, Gold, Shades.Mix(Gold, Palette.OrangeBottom, 0.55f), GoldOutline, 4);
        }

        foreach (var side in new[] { -1f, 1f })
        {
            SKPoint P(float dx, float dy) => new(knot.X + (side * dx), knot.Y + dy);
            using var loop = Paths.Blob(P(4, 2), P(22, -22), P(44, -36), P(58, -26), P(52, -6), P(30, 6));
            Ink.Body(canvas, loop, Shades.Lighter(Gold, 0.35f), Shades.Mix(Gold, Palette.OrangeTop, 0.6f), GoldOutline, 4);
            using var hollow = Paths.Blob(P(14, -4), P(30, -20), P(46, -26), P(48, -16), P(32, -4));
            Ink.Solid(canvas, hollow, Shades.WithOpacity(Palette.OrangeBottom, 0.5f));
            using var fold = Paths.Curve(P(10, -4), P(28, -12), P(44, -14));
            Ink.Line(canvas, fold, Shades.WithOpacity(Shades.Lighter(Gold, 0.6f), 0.7f), 2.5f);
        }

        // Painted last to cover the place where the loops and tails meet, which start within 4
        // pixels of the knot's centre line.
        using var middle = Shapes.RoundedRect(new SKRect(knot.X - 13, knot.Y - 13, knot.X + 13, knot.Y + 10), 8);
        Ink.Body(canvas, middle, Shades.Lighter(Gold, 0.4f), Shades.Darker(Gold, 0.15f), GoldOutline, 4);
        Highlights.Gloss(canvas, middle, new SKRect(knot.X - 9, knot.Y - 10, knot.X + 1, knot.Y - 4), 0.5f, -15f);
    }

    private static void PaintBand(SKCanvas canvas, SKPath within, SKRect band)
    {
        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        using var strip = Shapes.Rect(band);
        Ink.OutlineOutside(canvas, strip, Shades.WithOpacity(GoldOutline, 0.8f), 2.5f);
        // Both points have y 0, so the colour changes across the ribbon alone, from light on the
        // left to dark on the right.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(band.Left, 0), new SKPoint(band.Right, 0), [Shades.Lighter(Gold, 0.4f), Gold, Shades.Darker(Gold, 0.25f)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(strip, paint);
        canvas.Restore();
    }

    private static void PaintDots(SKCanvas canvas, SKPath within, SKRect rect)
    {
        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        using var dot = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Palette.Cream, 0.55f) };
        // Both loops run past the far edges and leave the trimming to the clip. For a box 138 by
        // 96 that means rows 0 to 4 and columns -1 to 5.
        for (var row = 0; row * 30 < rect.Height + 30; row++)
        {
            for (var column = -1; column * 34 < rect.Width + 34; column++)
            {
                // Odd rows shift by 17, half the column spacing, which staggers the dots. Starting
                // at column -1 matters for those rows: its dot is centred 3 left of the edge, so
                // with radius 5 a sliver still shows.
                var x = rect.Left + 14 + (column * 34) + (row % 2 * 17);
                var y = rect.Top + 18 + (row * 30);
                canvas.DrawCircle(x, y, 5, dot);
            }
        }

        canvas.Restore();
    }
}
