/*
 * Builds the open box from the shared body, lid and bow, adding the light and the dark opening
 * itself. Light is painted first, then the opening, then the body over the opening's lower edge,
 * so the beams seem to rise from behind the box front. The lid and bow are drawn with the
 * coordinates the closed picture uses and moved by a canvas transform, which is undone before the
 * sparkles.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// The gift box opened: the lid with its bow popped off and tipped to the left, golden light pouring out of
/// the box and sparkles all round.
/// </summary>
internal sealed class GiftOpen() : Picture("Map/GiftOpen", 230, 230)
{
    /// <summary>
    /// The opening, glow and beams are all placed from this rectangle, so moving it carries them
    /// along. The lid and the contact shadow have their own coordinates and stay put.
    /// </summary>
    private static readonly SKRect Box = new(46, 118, 184, 208);

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(30, 198, 200, 222), 0.3f, 5f);
        PaintLight(canvas);
        PaintInside(canvas);
        GiftBox.PaintBody(canvas, Box);

        canvas.Save();
        // Transforms reach the points in reverse order: the lid's centre (115, 104) moves to the
        // origin, shrinks to 0.8, turns 30 degrees anticlockwise and lands at (76, 62). The knot
        // at (115, 84) ends up near (68, 48). Reordering these calls would swing the lid round
        // another point.
        canvas.Translate(76, 62);
        canvas.RotateDegrees(-30);
        canvas.Scale(0.8f);
        canvas.Translate(-115, -104);
        GiftBox.PaintLid(canvas, new SKRect(36, 88, 194, 120));
        GiftBox.PaintBow(canvas, new SKPoint(115, 84));
        canvas.Restore();

        Flourish.Sparkles(canvas, (172, 44, 13), (148, 92, 8), (206, 112, 8), (112, 86, 6), (24, 150, 7), (200, 170, 6));
    }

    private static void PaintInside(SKCanvas canvas)
    {
        // Rises 18 above the box top and dips 12 below it; the body painted next hides the lower
        // part.
        using var opening = Shapes.RoundedRect(new SKRect(Box.Left + 2, Box.Top - 18, Box.Right - 2, Box.Top + 12), 10);
        Ink.Body(canvas, opening, Shades.Darker(Palette.DangerDark, 0.5f), Palette.DangerDark, GiftBox.RedOutline);
        using var glowShader = SKShader.CreateRadialGradient(new SKPoint(Box.MidX, Box.Top - 4), 70, [Shades.WithOpacity(new SKColor(0xFFFFF1B8), 0.95f), Shades.WithOpacity(GiftBox.Gold, 0f)], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.Save();
        // The glow's radius of 70 is greater than the opening's height, so without the clip it
        // would spill over the surroundings.
        canvas.ClipPath(opening, SKClipOperation.Intersect, antialias: true);
        canvas.DrawCircle(Box.MidX, Box.Top - 4, 70, glow);
        canvas.Restore();
    }

    private static void PaintLight(SKCanvas canvas)
    {
        var source = new SKPoint(Box.MidX, Box.Top);
        using var glowShader = SKShader.CreateRadialGradient(source, 96, [Shades.WithOpacity(new SKColor(0xFFFFF4C2), 0.85f), Shades.WithOpacity(GiftBox.Gold, 0.35f), Shades.WithOpacity(GiftBox.Gold, 0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.DrawCircle(source, 96, glow);

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        // Fades out at 112 while the beams end at 108, so their tips have dropped to about 0.05
        // opacity and show no hard end.
        using var shader = SKShader.CreateRadialGradient(source, 112, [Shades.WithOpacity(SKColors.White, 0.95f), Shades.WithOpacity(new SKColor(0xFFFFE58A), 0.7f), Shades.WithOpacity(GiftBox.Gold, 0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = blur };
        foreach (var degrees in new[] { -58f, -30f, -2f, 26f, 52f })
        {
            // Taking off 90 makes 0 degrees point straight up, because angle 0 lies to the right
            // and y grows downwards. So -58 leans left and 52 leans right.
            var a = (degrees - 90) * MathF.PI / 180;
            const float spread = 0.12f;
            // The two base points lie on a flattened ellipse, 12 across by 5 down, to match an
            // opening seen at a slant. The two tip points lie 0.12 radians either side of the
            // beam's direction, about 26 apart.
            using var beam = Paths.Polygon(
                new SKPoint(source.X + (MathF.Cos(a - 1.3f) * 12), source.Y + (MathF.Sin(a - 1.3f) * 5)),
                new SKPoint(source.X + (MathF.Cos(a - spread) * 108), source.Y + (MathF.Sin(a - spread) * 108)),
                new SKPoint(source.X + (MathF.Cos(a + spread) * 108), source.Y + (MathF.Sin(a + spread) * 108)),
                new SKPoint(source.X + (MathF.Cos(a + 1.3f) * 12), source.Y + (MathF.Sin(a + 1.3f) * 5)));
            canvas.DrawPath(beam, paint);
        }
    }
}
