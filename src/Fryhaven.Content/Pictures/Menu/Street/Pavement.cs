/*
 * Paints the strip from the ground line down to the picture's bottom edge in a single call that
 * keeps no state. Layers go down from back to front: slab, shadow at the foot of the shops, level
 * joints, slanting joints, kerb. The kerb comes last because it covers the bottom 36 pixels, along
 * with whatever the joints leave there.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Menu.Street;

/// <summary>The warm flagstone pavement in front of the shops, its joints running off towards the middle of the street, and the kerb at the front.</summary>
internal static class Pavement
{
    private static readonly SKColor Stone = new(0xFFE9C99B);
    private static readonly SKColor Shade = new(0xFFC99E70);
    private static readonly SKColor Kerb = new(0xFFB58A60);

    public static void Paint(SKCanvas canvas, float width, float height, float ground)
    {
        using var slab = Shapes.Rect(new SKRect(0, ground, width, height));
        Ink.Gradient(canvas, slab, Shades.Darker(Stone, 0.08f), Shade);
        using var shade = SKShader.CreateLinearGradient(new SKPoint(0, ground), new SKPoint(0, ground + 60), [Shades.WithOpacity(Palette.OutlineBrown, 0.35f), SKColors.Transparent], SKShaderTileMode.Clamp);
        using var under = new SKPaint { Shader = shade };
        // The rectangle ends where the gradient reaches full transparency, so the shadow has no
        // visible lower edge.
        canvas.DrawRect(new SKRect(0, ground, width, ground + 60), under);

        var joint = Shades.WithOpacity(Shades.Darker(Shade, 0.45f), 0.5f);
        var lit = Shades.WithOpacity(Shades.Lighter(Stone, 0.5f), 0.5f);
        // The gaps of 34, 44 and 54 pixels widen towards the viewer, and the last row lies on the
        // kerb's upper edge.
        var rows = new[] { ground + 34, ground + 78, ground + 132, height - 36 };
        foreach (var y in rows)
        {
            using var line = Paths.Build(b =>
            {
                b.MoveTo(0, y);
                b.LineTo(width, y);
            });
            Ink.Line(canvas, line, joint, 3);
            using var edge = Shapes.Moved(line, 0, 3);
            Ink.Line(canvas, edge, lit, 1.5f);
        }

        var vanishing = new SKPoint(width / 2, ground - 420);
        // Here x is where a joint would meet the bottom edge, and both ends are scaled from it
        // towards the vanishing point. With ground 800 and height 1080 the factor at the ground is
        // 420 / 700 = 0.6, so joints 150 apart below stand 90 apart at the shops. The overrun of
        // 1200 fills the upper corners, which this narrowing would leave bare.
        for (var x = -1200f; x <= width + 1200; x += 150)
        {
            using var line = Paths.Build(b =>
            {
                var t = (height - 36 - vanishing.Y) / (height - vanishing.Y);
                b.MoveTo(vanishing.X + ((x - vanishing.X) * ((ground - vanishing.Y) / (height - vanishing.Y))), ground);
                b.LineTo(vanishing.X + ((x - vanishing.X) * t), height - 36);
            });
            Ink.Line(canvas, line, joint, 3);
        }

        using var kerb = Shapes.Rect(new SKRect(0, height - 36, width, height));
        Ink.Gradient(canvas, kerb, Shades.Lighter(Kerb, 0.25f), Shades.Darker(Kerb, 0.2f));
        using var kerbTop = Shapes.Rect(new SKRect(0, height - 36, width, height - 30));
        Ink.Solid(canvas, kerbTop, Shades.WithOpacity(Shades.Lighter(Stone, 0.5f), 0.8f));
    }
}
