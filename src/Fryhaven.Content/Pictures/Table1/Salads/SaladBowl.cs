using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>
/// A turned wooden bowl heaped with salad, seen slightly from above: the salad rises out of the bowl and the front
/// of the rim passes in front of it. The better step paints a red band round the bowl, the best one gilds its rim.
/// </summary>
internal sealed class SaladBowl(string kind, Salad salad, int upgrade) : Picture($"Table1/Salad/{kind}/{upgrade}", 180, 130)
{
    private static readonly SKColor Wood = Palette.WoodLight;
    private static readonly SKColor Band = new(0xFFD8452E);
    private static readonly SKRect Rim = new(14, 46, 166, 86);

    public override void Paint(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(Palette.WoodDark);
        Shadows.Contact(canvas, new SKRect(30, 106, 150, 126), 0.3f, 4f);
        using var belly = Paths.Build(builder =>
        {
            builder.MoveTo(Rim.Left, Rim.MidY);
            builder.CubicTo(Rim.Left + 4, Rim.Bottom + 18, Rim.Left + 30, 114, 70, 114);
            builder.LineTo(110, 114);
            builder.CubicTo(Rim.Right - 30, 114, Rim.Right - 4, Rim.Bottom + 18, Rim.Right, Rim.MidY);
            builder.Close();
        });
        using var rim = Shapes.Ellipse(Rim);
        using var bowl = Shapes.Union(belly, rim);
        Ink.OutlineOutside(canvas, bowl, dark);
        Ink.Gradient(canvas, bowl, Shades.Lighter(Wood, 0.2f), Shades.Darker(Wood, 0.35f));
        PaintTurningRings(canvas, belly);
        if (upgrade >= 1)
        {
            PaintBand(canvas, belly);
        }

        Shadows.Inner(canvas, belly, Shades.WithOpacity(Shades.Darker(Wood, 0.5f), 0.5f), 0, -5, 4);
        Highlights.Gloss(canvas, belly, new SKRect(26, 90, 60, 100), 0.42f, 18f);

        var inside = SKRect.Inflate(Rim, -8, -5);
        using var hollow = Shapes.Ellipse(inside);
        Ink.Gradient(canvas, hollow, Shades.Darker(Wood, 0.45f), Shades.Darker(Wood, 0.15f));

        canvas.Save();
        canvas.Translate(90, 52);
        canvas.Scale(1.12f);
        salad.Paint(canvas, upgrade, Ink.Outline / 1.12f);
        canvas.Restore();

        // The front half of the rim passes in front of the salad.
        using var front = Paths.Build(builder => builder.AddRect(new SKRect(0, Rim.MidY, Width, Height)));
        using var ring = Shapes.Difference(rim, hollow);
        using var lip = Paths.Intersect(ring, front);
        Ink.OutlineOutside(canvas, lip, dark, 3);
        Ink.Gradient(canvas, lip, Shades.Lighter(Wood, 0.35f), Wood);
        if (upgrade >= 2)
        {
            Flourish.GoldRim(canvas, ring, 3.5f);
        }

        Highlights.Gloss(canvas, lip, new SKRect(30, 74, 70, 82), 0.45f, 6f);
    }

    /// <summary>The faint rings a lathe leaves round a turned bowl.</summary>
    private static void PaintTurningRings(SKCanvas canvas, SKPath belly)
    {
        canvas.Save();
        canvas.ClipPath(belly, SKClipOperation.Intersect, antialias: true);
        foreach (var y in new[] { 92f, 101f, 108f })
        {
            using var ring = Paths.Curve(new SKPoint(10, y - 10), new SKPoint(90, y + 4), new SKPoint(170, y - 10));
            Ink.Line(canvas, ring, Shades.WithOpacity(Shades.Darker(Wood, 0.45f), 0.35f), 1.6f);
        }

        canvas.Restore();
    }

    /// <summary>A painted red band with a cream dotted line, country style.</summary>
    private static void PaintBand(SKCanvas canvas, SKPath belly)
    {
        canvas.Save();
        canvas.ClipPath(belly, SKClipOperation.Intersect, antialias: true);
        using var band = Paths.Curve(new SKPoint(8, 80), new SKPoint(90, 100), new SKPoint(172, 80));
        Ink.Line(canvas, band, Shades.Darker(Band, 0.3f), 12);
        Ink.Line(canvas, band, Band, 9);
        using var dots = SKPathEffect.CreateDash([0.1f, 9f], 0);
        using var dotted = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3.4f, StrokeCap = SKStrokeCap.Round, Color = Palette.Cream, PathEffect = dots };
        canvas.DrawPath(band, dotted);
        canvas.Restore();
    }
}
