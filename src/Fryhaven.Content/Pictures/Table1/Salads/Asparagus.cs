using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Salads;

/// <summary>
/// Asparagus spears: a round green stalk with little pointed scales up its sides and a tight purple-tinged bud at
/// the top, painted from its foot (meant to be tucked under the leaves) towards its tip.
/// </summary>
internal static class Asparagus
{
    public static readonly SKColor Stalk = new(0xFF5FA83A);
    public static readonly SKColor StalkPale = new(0xFFB9DE6E);
    public static readonly SKColor Bud = new(0xFF8A4380);

    /// <summary>One spear standing from its foot to its tip, the given width across the stalk.</summary>
    public static void Spear(SKCanvas canvas, SKPoint foot, SKPoint tip, float width, float outline)
    {
        var length = SKPoint.Distance(foot, tip);
        var angle = (MathF.Atan2(tip.Y - foot.Y, tip.X - foot.X) * 180 / MathF.PI) + 90;
        canvas.Save();
        canvas.Translate(foot.X, foot.Y);
        canvas.RotateDegrees(angle);

        var w = width / 2;
        var budFoot = -length * 0.74f;
        using var stalk = Paths.Build(builder =>
        {
            builder.MoveTo(-w, 0);
            builder.LineTo(-w * 0.9f, budFoot);
            builder.LineTo(w * 0.9f, budFoot);
            builder.LineTo(w, 0);
            builder.Close();
        });
        using var bud = Paths.Blob(
            new SKPoint(-w * 0.95f, budFoot + (w * 0.6f)),
            new SKPoint(-w * 1.12f, -length * 0.84f),
            new SKPoint(-w * 0.55f, -length * 0.96f),
            new SKPoint(0, -length),
            new SKPoint(w * 0.55f, -length * 0.96f),
            new SKPoint(w * 1.12f, -length * 0.84f),
            new SKPoint(w * 0.95f, budFoot + (w * 0.6f)));
        using var spear = Shapes.Union(stalk, bud);
        Ink.OutlineOutside(canvas, spear, Shades.OutlineFor(Stalk), outline);
        Ink.Gradient(canvas, stalk, Stalk, StalkPale);
        PaintScales(canvas, w, length, budFoot);
        Ink.Gradient(canvas, bud, Shades.Lighter(Bud, 0.3f), Shades.Darker(Bud, 0.05f));
        PaintBracts(canvas, w, length);
        Highlights.Gloss(canvas, spear, new SKRect(-w * 0.85f, -length * 0.92f, -w * 0.1f, -length * 0.35f), 0.42f);
        canvas.Restore();
    }

    /// <summary>The small pointed scales that sit flat against the stalk, alternating sides.</summary>
    private static void PaintScales(SKCanvas canvas, float w, float length, float budFoot)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Bud, 0.85f) };
        var side = -1f;
        for (var y = budFoot + (length * 0.2f); y < -length * 0.12f; y += length * 0.17f)
        {
            var edge = side * w * 0.95f;
            using var scale = Paths.Polygon(new SKPoint(edge, y + (w * 0.9f)), new SKPoint(edge * 0.35f, y + (w * 0.75f)), new SKPoint(edge * 0.8f, y - (w * 0.3f)));
            canvas.DrawPath(scale, paint);
            side = -side;
        }
    }

    /// <summary>The overlapping bracts of the bud: pointed scales in a deeper plum, each lapping over the one above.</summary>
    private static void PaintBracts(SKCanvas canvas, float w, float length)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Shades.Darker(Bud, 0.3f) };
        foreach (var (x, y, size) in new[] { (-0.5f, -0.8f, 0.75f), (0.5f, -0.8f, 0.75f), (0f, -0.9f, 0.6f) })
        {
            var foot = new SKPoint(w * x, length * y);
            using var bract = Paths.Blob(
                new SKPoint(foot.X - (w * size * 0.55f), foot.Y),
                new SKPoint(foot.X - (w * size * 0.2f), foot.Y - (w * size * 0.7f)),
                new SKPoint(foot.X, foot.Y - (w * size * 1.2f)),
                new SKPoint(foot.X + (w * size * 0.2f), foot.Y - (w * size * 0.7f)),
                new SKPoint(foot.X + (w * size * 0.55f), foot.Y),
                new SKPoint(foot.X, foot.Y + (w * size * 0.18f)));
            canvas.DrawPath(bract, paint);
        }
    }
}
