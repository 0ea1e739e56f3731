using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// The round backdrop an item stands on in its card, tinted by its restaurant: a pale disc before any step, a
/// brighter one with a silver rim after the first, and after both a gold rim over soft rays with a warm glow.
/// </summary>
internal static class Medallion
{
    public static readonly SKPoint Centre = new(90, 90);

    public const float Radius = 78;

    private static readonly SKColor Silver = new(0xFFE3E8F0);

    public static void Paint(SKCanvas canvas, SKColor tint, int state)
    {
        using var disc = Shapes.Circle(Centre.X, Centre.Y, Radius);
        var edge = Shades.Darker(tint, 0.55f);
        if (state >= 2)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
            using var glow = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Flourish.Gold, 0.6f), MaskFilter = blur };
            canvas.DrawCircle(Centre, Radius + 3, glow);
        }

        Ink.OutlineOutside(canvas, disc, Shades.WithOpacity(edge, state == 0 ? 0.45f : 0.8f), 3);
        var top = Shades.Lighter(tint, state == 0 ? 0.72f : 0.55f);
        var bottom = Shades.Lighter(tint, state == 0 ? 0.45f : 0.2f);
        Ink.Gradient(canvas, disc, top, bottom);
        if (state >= 2)
        {
            PaintRays(canvas, disc, Shades.Lighter(tint, 0.8f));
        }

        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(tint, 0.3f), 0.45f), 0, 5, 4);
        if (state == 1)
        {
            using var rim = Shapes.Ring(Centre.X, Centre.Y, Radius, Radius - 6);
            Ink.Gradient(canvas, rim, Shades.Lighter(Silver, 0.6f), Shades.Darker(Silver, 0.25f));
        }
        else if (state >= 2)
        {
            Flourish.GoldRim(canvas, disc, 7);
        }

        Highlights.Gloss(canvas, disc, new SKRect(Centre.X - 58, Centre.Y - 66, Centre.X - 6, Centre.Y - 52), 0.4f, -24f);
    }

    /// <summary>Pale wedges fanning out from the middle, as if the item shone.</summary>
    private static void PaintRays(SKCanvas canvas, SKPath disc, SKColor light)
    {
        canvas.Save();
        canvas.ClipPath(disc, SKClipOperation.Intersect, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(light, 0.55f) };
        const int rays = 12;
        for (var i = 0; i < rays; i++)
        {
            var from = (i * 2 * MathF.PI / rays) - (MathF.PI / 2);
            var to = from + (MathF.PI / rays);
            using var wedge = Paths.Polygon(
                Centre,
                new SKPoint(Centre.X + (MathF.Cos(from) * Radius * 1.2f), Centre.Y + (MathF.Sin(from) * Radius * 1.2f)),
                new SKPoint(Centre.X + (MathF.Cos(to) * Radius * 1.2f), Centre.Y + (MathF.Sin(to) * Radius * 1.2f)));
            canvas.DrawPath(wedge, paint);
        }

        canvas.Restore();
    }
}
