/*
 * Paints a banner in layers: both tails with their dark folds, then the band with its drop shadow
 * over their inner ends, and last the dashed seams and the gloss. The band must come after the
 * tails, or they would seem to lie in front of it.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// The red title banner: a gently arched band with notched tails folded behind it at both ends. The title is
/// written on the band by the game.
/// </summary>
internal sealed class Ribbon() : Picture("Ui/Ribbon", 760, 150)
{
    private static readonly SKColor Red = Palette.Danger;

    public override void Paint(SKCanvas canvas)
    {
        var outline = Shades.OutlineFor(Palette.DangerDark);
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side < 0 ? 0f : Width;
            // Measures inwards from the edge of the current side, so one set of points serves both
            // tails: X(100) is 100 on the left and 660 on the right.
            float X(float dx) => x - (side * dx);
            using var tail = Paths.Polygon(new(X(100), 48), new(X(10), 48), new(X(48), 84), new(X(10), 122), new(X(100), 122));
            Ink.Body(canvas, tail, Shades.Darker(Red, 0.2f), Shades.Darker(Red, 0.4f), outline);
            using var fold = Paths.Polygon(new(X(100), 104), new(X(140), 122), new(X(100), 122));
            Ink.Solid(canvas, fold, Shades.Darker(Red, 0.65f));
        }

        using var band = Paths.Build(builder =>
        {
            builder.MoveTo(100, 26);
            // A quadratic curve goes only halfway to its control point: the top edge peaks at 14,
            // not 2, and the lower one at 92. The band is thus 78 high in the middle, as at its
            // ends.
            builder.QuadTo(Width / 2f, 2, Width - 100, 26);
            builder.LineTo(Width - 100, 104);
            builder.QuadTo(Width / 2f, 80, 100, 104);
            builder.Close();
        });
        Shadows.Drop(canvas, band, 0, 6, 3, 0.3f);
        Ink.Body(canvas, band, Shades.Lighter(Red, 0.2f), Palette.DangerDark, outline);
        using var top = Paths.Curve(new SKPoint(112, 36), new SKPoint(Width / 2f, 14), new SKPoint(Width - 112, 36));
        using var bottom = Paths.Curve(new SKPoint(112, 94), new SKPoint(Width / 2f, 72), new SKPoint(Width - 112, 94));
        using var stitch = SKPathEffect.CreateDash([12f, 9f], 0);
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, StrokeCap = SKStrokeCap.Round, Color = Shades.WithOpacity(Shades.Lighter(Red, 0.55f), 0.8f), PathEffect = stitch };
        canvas.DrawPath(top, seam);
        canvas.DrawPath(bottom, seam);
        Highlights.Gloss(canvas, band, new SKRect(130, 24, 420, 40), 0.4f, -3f);
    }
}
