using SkiaSharp;

namespace Fryhaven.Content.Pictures.Basic;

/// <summary>A small opaque white square. The renderer stretches and tints it for solid rectangles, backdrops and particles.</summary>
internal sealed class Pixel : Picture
{
    public Pixel()
        : base("Pixel", 4, 4)
    {
    }

    public override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
