/*
 * Paints three layers around the middle of the picture: fourteen broad rays, fourteen needles in
 * the gaps between them, and a round glow over the centre, where the inner ends would otherwise
 * show. Each layer has a radial gradient that reaches zero opacity at or before its own outer end,
 * so no hard edge is visible. Along turns an angle and a distance into a point for both kinds of
 * ray.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>
/// The sunburst behind a won level's stars: broad golden rays around a warm glow, each fading out before the
/// edge, so the picture can turn slowly without ever showing a corner.
/// </summary>
internal sealed class Rays() : Picture("Ui/Rays", 900, 900)
{
    private const int Count = 14;
    private static readonly SKColor Gold = new(0xFFFFD54F);

    public override void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(Width / 2f, Height / 2f);
        // Leaves 6 units at each side of the picture: 450 - 6 = 444.
        var reach = (Width / 2f) - 6;

        // The last stop sits at 0.94, about 417 units out, and clamping keeps everything beyond it
        // transparent. That hides the rays' curved ends, which bulge slightly past the reach.
        using var raysShader = SKShader.CreateRadialGradient(
            centre,
            reach,
            [Shades.WithOpacity(SKColors.White, 0.95f), Shades.WithOpacity(Shades.Lighter(Gold, 0.3f), 0.9f), Shades.WithOpacity(Gold, 0.5f), Shades.WithOpacity(Gold, 0f)],
            [0f, 0.2f, 0.55f, 0.94f],
            SKShaderTileMode.Clamp);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
        using var rayPaint = new SKPaint { IsAntialias = true, Shader = raysShader, MaskFilter = blur };
        for (var i = 0; i < Count; i++)
        {
            // Subtracting a quarter turn makes ray 0 point straight up, since y grows downwards.
            // The rays are about 25.7 degrees apart.
            var a = (i * 2 * MathF.PI / Count) - (MathF.PI / 2);
            // Half of one ray's width, about 6.4 degrees, so a ray spans about 12.9 degrees and
            // the gap beside it is just as wide.
            var half = MathF.PI / Count * 0.5f;
            using var ray = Paths.Build(builder =>
            {
                builder.MoveTo(centre);
                builder.LineTo(Along(centre, a - half, reach));
                builder.QuadTo(Along(centre, a, reach * 1.04f), Along(centre, a + half, reach));
                builder.Close();
            });
            canvas.DrawPath(ray, rayPaint);
        }

        // Thin bright needles between the broad rays keep the burst lively.
        using var needleShader = SKShader.CreateRadialGradient(centre, reach * 0.7f, [Shades.WithOpacity(SKColors.White, 0.75f), Shades.WithOpacity(Shades.Lighter(Gold, 0.5f), 0.35f), Shades.WithOpacity(Gold, 0f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var softly = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
        using var needlePaint = new SKPaint { IsAntialias = true, Shader = needleShader, MaskFilter = softly };
        for (var i = 0; i < Count; i++)
        {
            // The extra 0.5 puts each needle halfway between two rays; the first lies about 12.9
            // degrees clockwise from straight up.
            var a = ((i + 0.5f) * 2 * MathF.PI / Count) - (MathF.PI / 2);
            // The base starts 60 units out, under the glow, and the tip at 0.7 of the reach is
            // exactly where the needle gradient runs out.
            using var needle = Paths.Polygon(Along(centre, a - 0.06f, 60), Along(centre, a, reach * 0.7f), Along(centre, a + 0.06f, 60));
            canvas.DrawPath(needle, needlePaint);
        }

        using var glowShader = SKShader.CreateRadialGradient(
            centre,
            reach * 0.55f,
            [Shades.WithOpacity(SKColors.White, 0.95f), Shades.WithOpacity(Shades.Lighter(Gold, 0.4f), 0.7f), Shades.WithOpacity(Gold, 0f)],
            [0f, 0.4f, 1f],
            SKShaderTileMode.Clamp);
        using var glow = new SKPaint { IsAntialias = true, Shader = glowShader };
        canvas.DrawCircle(centre, reach * 0.55f, glow);
    }

    private static SKPoint Along(SKPoint centre, float angle, float distance) =>
        new(centre.X + (MathF.Cos(angle) * distance), centre.Y + (MathF.Sin(angle) * distance));
}
