using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Table1.Room;

/// <summary>A soft darkening towards the corners that keeps the eye on the middle of the room.</summary>
internal static class Vignette
{
    public static void Paint(SKCanvas canvas, float width, float height)
    {
        var centre = new SKPoint(width / 2, height * 0.42f);
        var radius = MathF.Sqrt((width * width / 4) + (height * height * 0.4f));
        using var shader = SKShader.CreateRadialGradient(centre, radius, [SKColors.Transparent, SKColors.Transparent, Shades.WithOpacity(Palette.OutlineBrown, 0.5f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRect(new SKRect(0, 0, width, height), paint);
    }
}
