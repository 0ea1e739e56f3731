/*
 * Paints one gull around a point, sized by its wingspan: the shadow first, then wings, grey tips,
 * body and beak, each over the last. Half the span, s, scales the bird itself, while stroke widths
 * and the shadow's distance stay fixed at any size.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A seagull gliding: white body, grey-tipped wings raised in a soft M, an orange beak, a faint shadow far below.</summary>
internal static class Gull
{
    private static readonly SKColor Grey = new(0xFF9AA8B8);

    public static void Paint(SKCanvas canvas, float x, float y, float span, bool shadow = true)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        var s = span / 2;
        // The shadow lies 30 to the right and 90 to 104 below y whatever the span; only its width
        // follows the bird, so a span of 76 (s = 38) gives an oval about 53 wide.
        if (shadow)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            using var shade = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(Palette.OutlineBrown, 0.12f), MaskFilter = blur };
            canvas.DrawOval(new SKRect(x - (s * 0.7f) + 30, y + 90, x + (s * 0.7f) + 30, y + 104), shade);
        }

        // One closed loop: along the left wing's upper edge to its tip, back beneath to the
        // middle, then the same mirrored on the right. The body later covers the join between y +
        // 0.1s and y + 0.3s.
        using var wings = Paths.Build(builder =>
        {
            builder.MoveTo(x, y + (s * 0.1f));
            builder.QuadTo(x - (s * 0.4f), y - (s * 0.5f), x - s, y - (s * 0.18f));
            builder.QuadTo(x - (s * 0.45f), y - (s * 0.22f), x, y + (s * 0.3f));
            builder.QuadTo(x + (s * 0.45f), y - (s * 0.22f), x + s, y - (s * 0.18f));
            builder.QuadTo(x + (s * 0.4f), y - (s * 0.5f), x, y + (s * 0.1f));
            builder.Close();
        });
        Ink.Body(canvas, wings, SKColors.White, new SKColor(0xFFE6ECF2), outline, 3);
        foreach (var side in new[] { -1f, 1f })
        {
            using var tip = Paths.Polygon(new(x + (side * s), y - (s * 0.18f)), new(x + (side * s * 0.72f), y - (s * 0.3f)), new(x + (side * s * 0.7f), y - (s * 0.18f)));
            Ink.Solid(canvas, tip, Grey);
        }

        using var body = Shapes.Ellipse(new SKRect(x - (s * 0.16f), y - (s * 0.02f), x + (s * 0.16f), y + (s * 0.4f)));
        Ink.Body(canvas, body, SKColors.White, new SKColor(0xFFE6ECF2), outline, 3);
        using var beak = Paths.Polygon(new(x - (s * 0.06f), y + (s * 0.34f)), new(x + (s * 0.06f), y + (s * 0.34f)), new(x, y + (s * 0.5f)));
        Ink.Solid(canvas, beak, Palette.OrangeTop);
    }
}
