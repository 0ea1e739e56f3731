using Fryhaven.Content.Pictures;
using SkiaSharp;

namespace Fryhaven.Content.Tests.Pictures;

/// <summary>A picture filled edge to edge with one colour, so where its pixels land can be checked exactly.</summary>
internal sealed class SolidPicture(string name, int width, int height, SKColor colour) : Picture(name, width, height)
{
    public SKColor Colour { get; } = colour;

    public override void Paint(SKCanvas canvas) => canvas.Clear(Colour);
}
