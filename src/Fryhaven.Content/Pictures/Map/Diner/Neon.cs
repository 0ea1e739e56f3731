/*
 * Draws small icons as neon tubes on a Skia canvas. Each icon method builds its paths as fractions
 * of the size around the centre point and passes them one at a time to Tube, which strokes a glow,
 * a coloured line and a pale core. Tubes overlap in call order, so a later part lies over the glow
 * of an earlier one. The icon methods share the signature canvas, centre, size, which is the shape
 * of delegate that PoleSign.Paint takes.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Diner;

/// <summary>
/// Soft neon: a shape drawn as a glowing tube, a wide blurred glow under a pale core. Kept gentle, never harsh.
/// The icons are drawn round a centre at a given size.
/// </summary>
internal static class Neon
{
    public static readonly SKColor Pink = new(0xFFFF8FB1);
    public static readonly SKColor Yellow = new(0xFFFFD965);
    public static readonly SKColor Aqua = new(0xFF7FE6DF);

    /// <summary>
    /// Strokes the same path three times, widest first, so that the core ends on top. A width of 10
    /// gives a glow stroke 26 wide at 0.55 opacity with a blur sigma of 14, then a line of 10 and a
    /// core of 4. Light therefore spreads well past the path.
    /// </summary>
    public static void Tube(SKCanvas canvas, SKPath shape, SKColor colour, float width)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 1.4f);
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 2.6f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, Color = Shades.WithOpacity(colour, 0.55f), MaskFilter = blur };
        canvas.DrawPath(shape, glow);
        Ink.Line(canvas, shape, colour, width);
        Ink.Line(canvas, shape, Shades.Lighter(colour, 0.6f), width * 0.4f);
    }

    public static void Burger(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 2;
        using var bun = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - s, c.Y - (s * 0.15f));
            // The control points sit 0.95 s up, but a cubic does not reach them: the dome peaks at
            // 0.75 s above the centre.
            builder.CubicTo(c.X - s, c.Y - (s * 0.95f), c.X + s, c.Y - (s * 0.95f), c.X + s, c.Y - (s * 0.15f));
            builder.Close();
        });
        Tube(canvas, bun, Yellow, size * 0.07f);
        using var patty = Paths.Curve(new SKPoint(c.X - (s * 1.05f), c.Y + (s * 0.15f)), new SKPoint(c.X + (s * 1.05f), c.Y + (s * 0.15f)));
        Tube(canvas, patty, Pink, size * 0.09f);
        using var bottom = Shapes.RoundedRect(new SKRect(c.X - s, c.Y + (s * 0.42f), c.X + s, c.Y + (s * 0.72f)), s * 0.14f);
        Tube(canvas, bottom, Yellow, size * 0.07f);
    }

    public static void HotDog(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 2;
        using var bun = Shapes.RoundedRect(new SKRect(c.X - s, c.Y - (s * 0.3f), c.X + s, c.Y + (s * 0.36f)), s * 0.33f);
        Tube(canvas, bun, Yellow, size * 0.07f);
        // Runs 0.1 s past the bun at both ends, so the sausage sticks out.
        using var sausage = Paths.Curve(new SKPoint(c.X - (s * 1.1f), c.Y), new SKPoint(c.X + (s * 1.1f), c.Y));
        Tube(canvas, sausage, Pink, size * 0.1f);
        using var mustard = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - (s * 0.7f), c.Y - (s * 0.05f));
            for (var i = 1; i <= 6; i++)
            {
                // Odd steps go up to 0.22 s and even ones drop back to 0.05 s, which makes the
                // zigzag. Six steps of 0.233 s cover about 1.4 s, from -0.7 s to +0.7 s.
                builder.LineTo(c.X - (s * 0.7f) + (i * s * 0.233f), c.Y + (i % 2 == 0 ? -0.05f : -0.22f) * s);
            }
        });
        Tube(canvas, mustard, Aqua, size * 0.035f);
    }

    public static void Shake(SKCanvas canvas, SKPoint c, float size)
    {
        var s = size / 2;
        using var cup = Paths.Polygon(new(c.X - (s * 0.55f), c.Y - (s * 0.3f)), new(c.X + (s * 0.55f), c.Y - (s * 0.3f)), new(c.X + (s * 0.36f), c.Y + s), new(c.X - (s * 0.36f), c.Y + s));
        Tube(canvas, cup, Aqua, size * 0.07f);
        using var cream = Paths.Build(builder =>
        {
            builder.MoveTo(c.X - (s * 0.6f), c.Y - (s * 0.32f));
            builder.CubicTo(c.X - (s * 0.6f), c.Y - (s * 0.9f), c.X + (s * 0.6f), c.Y - (s * 0.9f), c.X + (s * 0.6f), c.Y - (s * 0.32f));
        });
        Tube(canvas, cream, Pink, size * 0.07f);
        // The tip rises to 1.1 s, slightly beyond half the nominal size.
        using var straw = Paths.Curve(new SKPoint(c.X + (s * 0.1f), c.Y - (s * 0.6f)), new SKPoint(c.X + (s * 0.42f), c.Y - (s * 1.1f)));
        Tube(canvas, straw, Yellow, size * 0.05f);
    }

    public static void Star(SKCanvas canvas, SKPoint c, float size)
    {
        using var star = Shapes.Star(c.X, c.Y, size / 2, size / 4.4f, 5);
        Tube(canvas, star, Yellow, size * 0.07f);
    }
}
