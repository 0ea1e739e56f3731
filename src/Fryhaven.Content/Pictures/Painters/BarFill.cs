using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Painters;

/// <summary>
/// The coloured strip inside a bar frame: a glossy pill with a light band along its top. The renderer shows as
/// much of it, from the left, as the amount it stands for. It keeps a pixel clear all round.
/// </summary>
internal sealed class BarFill(string name, int width, int height, SKColor top, SKColor bottom) : Picture(name, width + 2, height + 2)
{
    public override void Paint(SKCanvas canvas)
    {
        var rect = new SKRect(1, 1, Width - 1, Height - 1);
        using var strip = Shapes.RoundedRect(rect, rect.Height / 2);
        Ink.Gradient(canvas, strip, Shades.Lighter(top, 0.12f), bottom);
        Shadows.Inner(canvas, strip, Shades.WithOpacity(Shades.Darker(bottom, 0.45f), 0.55f), 0, -3, 1.5f);
        using var band = Shapes.RoundedRect(new SKRect(rect.Left + (rect.Height * 0.4f), rect.Top + (rect.Height * 0.16f), rect.Right - (rect.Height * 0.4f), rect.Top + (rect.Height * 0.42f)), rect.Height * 0.13f);
        Ink.Solid(canvas, band, Shades.WithOpacity(SKColors.White, 0.4f));
    }
}
