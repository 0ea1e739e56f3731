using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painting;

/// <summary>Light on things: the glossy highlight near the top left and the sparkle on precious things.</summary>
public static class Highlights
{
    /// <summary>
    /// The glossy highlight: a white ellipse at 35-50 % opacity, kept inside the shape it shines on and tilted
    /// by the given angle.
    /// </summary>
    public static void Gloss(SKCanvas canvas, SKPath within, SKRect ellipse, float opacity = 0.42f, float degrees = 0f)
    {
        canvas.Save();
        canvas.ClipPath(within, SKClipOperation.Intersect, antialias: true);
        canvas.RotateDegrees(degrees, ellipse.MidX, ellipse.MidY);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Shades.WithOpacity(SKColors.White, Math.Clamp(opacity, 0.35f, 0.5f)),
            MaskFilter = blur,
        };
        canvas.DrawOval(ellipse, paint);
        canvas.Restore();
    }

    /// <summary>A four-pointed twinkle with a soft glow.</summary>
    public static void Sparkle(SKCanvas canvas, SKPoint centre, float radius, float opacity = 0.95f)
    {
        using var glowBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.35f);
        using var glow = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, opacity * 0.45f), MaskFilter = glowBlur };
        canvas.DrawCircle(centre, radius * 0.45f, glow);

        using var twinkle = Shapes.Twinkle(centre, radius);
        using var paint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, opacity) };
        canvas.DrawPath(twinkle, paint);
    }
}
