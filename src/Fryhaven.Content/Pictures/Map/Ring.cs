/*
 * Paints a flat pool of light in a fixed 220 by 90 space. Paint lays a blurred halo, then the
 * gradient pool over it, then a thin pale line just inside the rim, and glints last. All three
 * ovals come from the one rim rectangle, so they stay lined up when it changes.
 */
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// The warm light under the next level's stone: a pool of golden light lying flat on the ground, brightest
/// in a soft ring at its rim, with a few glints along the front.
/// </summary>
internal sealed class Ring() : Picture("Map/Ring", 220, 90)
{
    private static readonly SKColor Light = new(0xFFFFE58A);
    private static readonly SKColor Glow = new(0xFFFFB02E);

    public override void Paint(SKCanvas canvas)
    {
        // The margin around the rim leaves room for half the 12 wide halo stroke plus its blur.
        var rim = new SKRect(16, 11, 204, 79);
        var centre = new SKPoint(rim.MidX, rim.MidY);

        using var haloBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4.5f);
        using var halo = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, Color = Shades.WithOpacity(Glow, 0.55f), MaskFilter = haloBlur };
        canvas.DrawOval(rim, halo);

        canvas.Save();
        // Squashing about the centre by 68 / 188, roughly 0.36, turns the circle of radius 94 into
        // the rim's oval and flattens its gradient to match. Without Restore the line and glints
        // would be squashed too.
        canvas.Scale(1, rim.Height / rim.Width, centre.X, centre.Y);
        using var poolShader = SKShader.CreateRadialGradient(centre, rim.Width / 2, [Shades.WithOpacity(Light, 0.55f), Shades.WithOpacity(Light, 0.6f), Shades.WithOpacity(Glow, 0.75f)], [0f, 0.7f, 1f], SKShaderTileMode.Clamp);
        using var pool = new SKPaint { IsAntialias = true, Shader = poolShader };
        canvas.DrawCircle(centre, rim.Width / 2, pool);
        canvas.Restore();

        using var lineBlur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = Shades.WithOpacity(Shades.Lighter(Light, 0.6f), 0.95f), MaskFilter = lineBlur };
        // SKRect is a struct, so this copies it and rim keeps its size. Negative amounts shrink
        // the copy to 21, 15, 199, 75.
        var inner = rim;
        inner.Inflate(-5, -4);
        canvas.DrawOval(inner, line);

        foreach (var (x, y, r) in new[] { (54f, 70f, 7f), (168f, 68f, 6f), (112f, 78f, 5f) })
        {
            Highlights.Sparkle(canvas, new SKPoint(x, y), r);
        }
    }
}
