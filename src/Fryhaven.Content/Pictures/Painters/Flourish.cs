using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painters;

/// <summary>What the best upgrade step adds to a thing: a gold trim just inside its edge and a few twinkles.</summary>
internal static class Flourish
{
    public static readonly SKColor Gold = Palette.Coin;

    /// <summary>A gold band inside the shape's edge, lit on top, so the shape itself looks gilded.</summary>
    public static void GoldRim(SKCanvas canvas, SKPath shape, float width)
    {
        var bounds = shape.Bounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.MidX, bounds.Top),
            new SKPoint(bounds.MidX, bounds.Bottom),
            [Shades.Lighter(Gold, 0.55f), Gold, Shades.Darker(Gold, 0.35f)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width * 2, StrokeJoin = SKStrokeJoin.Round, Shader = shader };
        canvas.Save();
        canvas.ClipPath(shape, SKClipOperation.Intersect, antialias: true);
        canvas.DrawPath(shape, paint);
        canvas.Restore();
    }

    /// <summary>Twinkles of the given radii at the given points, warmed with a little gold glow.</summary>
    public static void Sparkles(SKCanvas canvas, params (float X, float Y, float Radius)[] twinkles)
    {
        foreach (var (x, y, radius) in twinkles)
        {
            using var glowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.5f);
            using var glow = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Gold, 0.55f), MaskFilter = glowBlur };
            canvas.DrawCircle(x, y, radius * 0.55f, glow);
            Highlights.Sparkle(canvas, new SKPoint(x, y), radius);
        }
    }
}
