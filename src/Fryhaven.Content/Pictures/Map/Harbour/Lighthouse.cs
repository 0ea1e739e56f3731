/*
 * Paints a lighthouse standing at x with its ground line at foot, measuring heights upwards from
 * there. It builds from the bottom up: ground shadow, tower with bands, door and window, gallery,
 * lamp room, then dome and knob, each covering the raw edge of the part before. The rocks come
 * last because they stand in front of the tower's base.
 */
using Fryhaven.Content.Pictures.Map.Land;
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A stout red-and-white lighthouse on a heap of rocks, its lamp room glowing under a red dome.</summary>
internal static class Lighthouse
{
    /// <summary>
    /// Shared by the tower's bands and the dome's upper shade, so both change together.
    /// </summary>
    private static readonly SKColor Red = Palette.Danger;
    private static readonly SKColor Rock = new(0xFF9AA3AD);
    private static readonly SKColor Lamp = new(0xFFFFE9A8);

    public static void Paint(SKCanvas canvas, float x, float foot)
    {
        var outline = Shades.OutlineFor(Palette.OutlineNavy);
        Decals.Footing(canvas, x, foot, 150, 0.3f);
        // Tapers from 124 wide at the base to 84 at the top. The base ends 40 above foot, where
        // the rocks hide it, and the gallery covers the top edge.
        using var tower = Paths.Polygon(new(x - 62, foot - 40), new(x - 42, foot - 330), new(x + 42, foot - 330), new(x + 62, foot - 40));
        Ink.Body(canvas, tower, SKColors.White, new SKColor(0xFFE6ECF2), outline);
        canvas.Save();
        canvas.ClipPath(tower, SKClipOperation.Intersect, antialias: true);
        // Each number is the height of a band's lower edge, and the band rises 50 from it. The
        // highest would run from 290 to 340, but the tower clip stops it at 330.
        foreach (var y in new[] { 80f, 190f, 290f })
        {
            using var band = Shapes.Rect(new SKRect(x - 80, foot - y - 50, x + 80, foot - y));
            Ink.Gradient(canvas, band, Shades.Lighter(Red, 0.1f), Shades.Darker(Red, 0.1f));
        }

        canvas.Restore();
        Shadows.Inner(canvas, tower, Shades.WithOpacity(Shades.Darker(Red, 0.6f), 0.3f), -14, 0, 8);
        using var door = Paths.RoundedRect(new SKRect(x - 16, foot - 92, x + 16, foot - 40), 16, 0);
        Ink.Body(canvas, door, Palette.WoodLight, Palette.WoodDark, outline, 3);
        using var window = Shapes.RoundedRect(new SKRect(x - 10, foot - 236, x + 10, foot - 206), 10);
        Ink.Body(canvas, window, Lamp, Shades.Darker(Lamp, 0.2f), outline, 3);

        using var gallery = Shapes.RoundedRect(new SKRect(x - 62, foot - 344, x + 62, foot - 326), 5);
        Ink.Body(canvas, gallery, new SKColor(0xFF4A5468), new SKColor(0xFF343C4E), outline, 4);
        var lamp = new SKPoint(x, foot - 372);
        // The colour fades to fully clear at 110, the same radius as the circle drawn with it, so
        // the glow has no visible rim. It is painted after the gallery and before the lamp room,
        // so it washes over the first and stays behind the second.
        using var haloShader = SKShader.CreateRadialGradient(lamp, 110, [Shades.WithOpacity(Lamp, 0.7f), Shades.WithOpacity(Lamp, 0f)], SKShaderTileMode.Clamp);
        using var halo = new SKPaint { IsAntialias = true, Shader = haloShader };
        canvas.DrawCircle(lamp, 110, halo);
        using var room = Shapes.RoundedRect(new SKRect(x - 34, foot - 398, x + 34, foot - 344), 6);
        Ink.Body(canvas, room, SKColors.White, Lamp, outline, 4);
        using var bars = Paths.Curve(new SKPoint(x, foot - 398), new SKPoint(x, foot - 344));
        Ink.Line(canvas, bars, outline, 3);
        // The curve peaks at three quarters of its control height, 36 above the base or foot -
        // 432. The knob, spanning foot - 445 to foot - 431, therefore just overlaps the top;
        // reshaping the dome means moving the knob.
        using var dome = Paths.Build(builder =>
        {
            builder.MoveTo(x - 44, foot - 396);
            builder.CubicTo(x - 40, foot - 444, x + 40, foot - 444, x + 44, foot - 396);
            builder.Close();
        });
        Ink.Body(canvas, dome, Shades.Lighter(Red, 0.2f), Palette.DangerDark, outline);
        using var knob = Shapes.Circle(x, foot - 438, 7);
        Ink.Body(canvas, knob, Palette.Coin, Shades.Darker(Palette.Coin, 0.3f), outline, 3);
        Highlights.Gloss(canvas, dome, new SKRect(x - 30, foot - 430, x - 6, foot - 418), 0.45f, -25f);

        // Each entry is a rock's offset, width and height. Together they reach from x - 136 to x +
        // 131 and overlap one another, so no gap opens along the tower's base, which spans x - 62
        // to x + 62.
        foreach (var (dx, w, h) in new[] { (-88f, 96f, 62f), (76f, 110f, 70f), (-10f, 120f, 50f) })
        {
            using var rock = Paths.Blob(new(x + dx - (w / 2), foot), new(x + dx - (w * 0.4f), foot - (h * 0.7f)), new(x + dx, foot - h), new(x + dx + (w * 0.42f), foot - (h * 0.66f)), new(x + dx + (w / 2), foot), new(x + dx, foot + 6));
            Ink.Body(canvas, rock, Shades.Lighter(Rock, 0.25f), Shades.Darker(Rock, 0.2f), outline, 4);
            Highlights.Gloss(canvas, rock, new SKRect(x + dx - (w * 0.3f), foot - (h * 0.85f), x + dx, foot - (h * 0.6f)), 0.38f, -20f);
        }
    }
}
