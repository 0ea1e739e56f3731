using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Tutorial;

/// <summary>
/// The warm glow the tutorial lays over the thing the hand points at: a broad ring of yellow-white light with a
/// bright core, clear in the middle so the object shows through, fading to nothing before the picture's edge
/// so it can pulse in size without showing a corner. A thin amber fringe keeps it readable on pale counters.
/// </summary>
internal sealed class HighlightRing() : Picture("Tutorial/Highlight", 260, 260)
{
    private const float Reach = 126f;
    private static readonly SKColor Core = new(0xFFFFFBEA);
    private static readonly SKColor Light = new(0xFFFFE58A);
    private static readonly SKColor Amber = new(0xFFFFB02E);

    public override void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(Width / 2f, Height / 2f);

        using var glowShader = SKShader.CreateRadialGradient(
            centre,
            Reach,
            [
                SKColors.Transparent,
                Shades.WithOpacity(Light, 0f),
                Shades.WithOpacity(Light, 0.6f),
                Shades.WithOpacity(Core, 0.97f),
                Shades.WithOpacity(Light, 0.8f),
                Shades.WithOpacity(Amber, 0.42f),
                Shades.WithOpacity(Amber, 0f),
            ],
            [0f, 0.46f, 0.63f, 0.75f, 0.85f, 0.93f, 1f],
            SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.DrawCircle(centre, Reach, glow);

        using var lineBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = Shades.WithOpacity(SKColors.White, 0.9f), MaskFilter = lineBlur };
        canvas.DrawCircle(centre, Reach * 0.75f, line);

        foreach (var (degrees, radius) in new[] { (-140f, 11f), (-118f, 6f), (30f, 8f) })
        {
            var angle = degrees * MathF.PI / 180f;
            var at = new SKPoint(centre.X + (MathF.Cos(angle) * Reach * 0.75f), centre.Y + (MathF.Sin(angle) * Reach * 0.75f));
            Highlights.Sparkle(canvas, at, radius);
        }
    }
}
