/*
 * Gives floating things their water marks in two calls that go round the painting of the thing
 * itself: Ripples before it, so the shade lies underneath, and Waterline after it, so the foam
 * crosses its front. Both spread halfWidth to either side of x.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>How things sit in the water: a darker ripple round them, and a lick of foam across their waterline.</summary>
internal static class Float
{
    /// <summary>
    /// Only the width follows halfWidth: 100 gives a shade 230 wide and a dashed ring 250 wide, but
    /// they stay 24 and 32 tall, both centred on waterline + 6.
    /// </summary>
    public static void Ripples(SKCanvas canvas, float x, float waterline, float halfWidth)
    {
        using var mask = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        using var shade = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Shades.Darker(Shore.Deep, 0.3f), 0.35f), MaskFilter = mask };
        canvas.DrawOval(new SKRect(x - (halfWidth * 1.15f), waterline - 6, x + (halfWidth * 1.15f), waterline + 18), shade);
        using var dash = SKPathEffect.CreateDash([30f, 22f], 0);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Shades.WithOpacity(Shore.Foam, 0.6f), PathEffect = dash };
        canvas.DrawOval(new SKRect(x - (halfWidth * 1.25f), waterline - 10, x + (halfWidth * 1.25f), waterline + 22), ring);
    }

    public static void Waterline(SKCanvas canvas, float x, float waterline, float halfWidth)
    {
        // The five points stay between waterline and 5 below it, so the foam lies over the foot of
        // a hull.
        using var lick = Paths.Curve(
            new SKPoint(x - halfWidth, waterline + 4), new SKPoint(x - (halfWidth * 0.5f), waterline), new SKPoint(x, waterline + 5),
            new SKPoint(x + (halfWidth * 0.5f), waterline + 1), new SKPoint(x + halfWidth, waterline + 4));
        Ink.Line(canvas, lick, Shades.WithOpacity(Shore.Foam, 0.9f), 5);
    }
}
