/*
 * Paints a burst from back to front: a round glow, eight blurred rays, one large twinkle in the
 * middle and seven small ones around it. Paint sets the centre and the scatter, while PaintRays
 * and PaintTwinkle do the drawing and keep no state between calls.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Kitchen;

/// <summary>
/// The burst shown when a station opens: a big golden twinkle in a warm glow, soft rays and smaller twinkles
/// scattered round it.
/// </summary>
internal sealed class SparkleBurst() : Picture("Kitchen/Sparkle", 160, 160)
{
    private static readonly SKColor Gold = Palette.Coin;

    public override void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(80, 80);
        // The last stop is fully clear at radius 62, the same as the circle drawn below, so the
        // glow fades out with no visible edge. Change both numbers together.
        using var glowShader = SKShader.CreateRadialGradient(centre, 62, [Shades.WithOpacity(Shades.Lighter(Gold, 0.5f), 0.75f), Shades.WithOpacity(Gold, 0.3f), SKColors.Transparent], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.DrawCircle(centre, 62, glow);

        PaintRays(canvas, centre);
        PaintTwinkle(canvas, centre, 50);
        // Each entry is a centre and a radius; the first spans 107 to 145 across, well inside the
        // 160 wide picture.
        foreach (var (x, y, r) in new[] { (126f, 38f, 19f), (34f, 120f, 16f), (128f, 118f, 12f), (36f, 40f, 11f), (82f, 144f, 8f), (148f, 80f, 7f), (14f, 78f, 7f) })
        {
            PaintTwinkle(canvas, new SKPoint(x, y), r);
        }
    }

    private static void PaintRays(SKCanvas canvas, SKPoint centre)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        for (var i = 0; i < 8; i++)
        {
            // The rays are 45 degrees apart, and the extra 22.5 keeps them off the horizontal and
            // vertical axes.
            var angle = (i * MathF.PI / 4) + (MathF.PI / 8);
            var tip = new SKPoint(centre.X + (MathF.Cos(angle) * 70), centre.Y + (MathF.Sin(angle) * 70));
            // This is the ray's direction turned by 90 degrees and 5 long, so each ray is 10 wide
            // at the centre and narrows to a point at its tip.
            var side = new SKPoint(-MathF.Sin(angle) * 5, MathF.Cos(angle) * 5);
            using var ray = Paths.Polygon(new SKPoint(centre.X + side.X, centre.Y + side.Y), tip, new SKPoint(centre.X - side.X, centre.Y - side.Y));
            // The fade reaches zero at 70, the ray's length, so the tip melts away.
            using var shader = SKShader.CreateRadialGradient(centre, 70, [Shades.WithOpacity(SKColors.White, 0.8f), Shades.WithOpacity(Gold, 0f)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = blur };
            canvas.DrawPath(ray, paint);
        }
    }

    /// <summary>A gold four-pointed twinkle with a thin warm edge and a white heart, so it reads on pale wood too.</summary>
    private static void PaintTwinkle(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var star = Shapes.Twinkle(centre, radius);
        // The edge is 5% of the radius but at least 1.2: radius 50 gives 2.5, while radius 19
        // would give 0.95 and gets 1.2.
        Ink.Body(canvas, star, Shades.Lighter(Gold, 0.55f), Shades.Mix(Gold, Palette.OrangeTop, 0.5f), Shades.WithOpacity(Shades.Darker(Gold, 0.55f), 0.85f), Math.Max(1.2f, radius * 0.05f));
        using var heart = Shapes.Twinkle(centre, radius * 0.55f);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.06f);
        using var paint = new SKPaint { IsAntialias = true, Color = Shades.WithOpacity(SKColors.White, 0.9f), MaskFilter = blur };
        canvas.DrawPath(heart, paint);
    }
}
