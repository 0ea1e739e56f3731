using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Land;

/// <summary>A soft darkening towards the left and right edges that holds the eye on the path; none up or down, so tiles stack.</summary>
internal static class SideShade
{
    public static void Paint(SKCanvas canvas, float width, float height)
    {
        var shade = Shades.WithOpacity(Palette.OutlineBrown, 0.32f);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(width, 0),
            [shade, SKColors.Transparent, SKColors.Transparent, shade],
            [0f, 0.24f, 0.76f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(new SKRect(0, 0, width, height), paint);
    }
}
