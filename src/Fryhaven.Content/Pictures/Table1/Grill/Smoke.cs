/*
 * Draws a 140 by 140 picture in one of two forms, chosen by the constructor flag that also picks
 * the picture's name. Steam is three blurred strokes sharing two vertical gradients; smoke is
 * three merged silhouettes, each faded as a whole in its own layer. Both forms are laid out in
 * fixed picture coordinates and keep nothing between calls.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Grill;

/// <summary>
/// What rises off the grill: soft white steam wisps while the meat cooks, fading as they climb, and fat puffs of
/// dark smoke once it burns.
/// </summary>
internal sealed class Smoke(bool burning) : Picture(burning ? "Table1/Smoke/Burning" : "Table1/Smoke/Cooking", 140, 140)
{
    private static readonly SKColor SmokeGrey = new(0xFF5E5655);

    public override void Paint(SKCanvas canvas)
    {
        if (burning)
        {
            PaintPuffs(canvas);
        }
        else
        {
            PaintWisps(canvas);
        }
    }

    private static void PaintWisps(SKCanvas canvas)
    {
        var wisps = new[]
        {
            new SKPoint[] { new(44, 120), new(36, 106), new(50, 82), new(38, 58), new(48, 34) },
            new SKPoint[] { new(72, 121), new(82, 104), new(66, 76), new(80, 46), new(70, 14) },
            new SKPoint[] { new(100, 119), new(108, 104), new(96, 82), new(106, 60), new(98, 40) },
        };
        // The gradient runs in canvas coordinates, not along each path, so a wisp's opacity
        // depends only on its height: 0.75 is reached at y = 134 - 0.45 * 126 = 77.3. The middle
        // wisp, ending at y 14, has almost vanished there, while the left one, ending at y 34,
        // still has about 0.28.
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, 134), new SKPoint(0, 8), [Shades.WithOpacity(SKColors.White, 0.95f), Shades.WithOpacity(SKColors.White, 0.75f), Shades.WithOpacity(SKColors.White, 0f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var edgeFade = SKShader.CreateLinearGradient(new SKPoint(0, 134), new SKPoint(0, 8), [Shades.WithOpacity(new SKColor(0xFF8A8F9A), 0.45f), Shades.WithOpacity(new SKColor(0xFF8A8F9A), 0f)], SKShaderTileMode.Clamp);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        foreach (var points in wisps)
        {
            using var wisp = Paths.Curve(points);
            // The grey stroke is 20 wide and the white one over it 14, leaving about 3 units of
            // soft edge on each side so the steam shows on pale backgrounds.
            using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 20, StrokeCap = SKStrokeCap.Round, Shader = edgeFade, MaskFilter = soft };
            canvas.DrawPath(wisp, edge);
            using var body = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 14, StrokeCap = SKStrokeCap.Round, Shader = fade, MaskFilter = soft };
            canvas.DrawPath(wisp, body);
        }
    }

    private static void PaintPuffs(SKCanvas canvas)
    {
        var dark = Shades.OutlineFor(SmokeGrey);
        // Each entry is centre x, centre y, size and opacity. They run from the grill upwards, so
        // a higher, smaller and fainter puff is painted over the one below.
        var puffs = new[] { (70f, 104f, 26f, 1f), (52f, 64f, 20f, 0.95f), (84f, 32f, 15f, 0.85f) };
        foreach (var (x, y, r, opacity) in puffs)
        {
            using var cloud = Paths.Build(builder =>
            {
                builder.AddCircle(x - (r * 0.55f), y + (r * 0.15f), r * 0.72f);
                builder.AddCircle(x + (r * 0.1f), y - (r * 0.3f), r * 0.82f);
                builder.AddCircle(x + (r * 0.7f), y + (r * 0.2f), r * 0.66f);
                builder.AddRoundRect(new SKRect(x - (r * 1.15f), y, x + (r * 1.3f), y + (r * 0.85f)), r * 0.42f, r * 0.42f);
            });
            // Merging the overlapping circles and the flat base gives one silhouette; without it
            // the outline and shading would follow the seams inside the puff.
            using var puff = Paths.Union([cloud]);
            using var layer = new SKPaint { Color = Shades.WithOpacity(SKColors.White, opacity) };
            // The layer applies the opacity once to the finished puff on Restore. Fading each
            // paint separately would let the outline and shading show through one another.
            canvas.SaveLayer(layer);
            Ink.Body(canvas, puff, Shades.Lighter(SmokeGrey, 0.22f), Shades.Darker(SmokeGrey, 0.3f), dark, 4);
            Shadows.Inner(canvas, puff, Shades.WithOpacity(Shades.Darker(SmokeGrey, 0.5f), 0.5f), 0, -r * 0.2f, r * 0.15f);
            Highlights.Gloss(canvas, puff, new SKRect(x - (r * 0.6f), y - (r * 0.95f), x + (r * 0.1f), y - (r * 0.55f)), 0.35f, -20f);
            canvas.Restore();
        }
    }
}
