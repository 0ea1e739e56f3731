using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>A level already won: a cheerful green stone, smooth and glossy, with a light bevel round its face.</summary>
internal sealed class StoneDone() : Picture("Map/StoneDone", StoneSlab.Width, StoneSlab.Height)
{
    private static readonly SKColor Green = new(0xFF7FD35A);

    public override void Paint(SKCanvas canvas)
    {
        using var face = StoneSlab.Paint(canvas, Shades.Lighter(Green, 0.3f), Palette.GreenTop, Shades.Darker(Palette.GreenBottom, 0.12f));
        var inner = StoneSlab.Face;
        inner.Inflate(-12, -9);
        using var bevel = Shapes.Ellipse(inner);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Shades.WithOpacity(Shades.Lighter(Green, 0.6f), 0.55f) };
        canvas.DrawPath(bevel, ring);
        StoneSlab.Gloss(canvas, face, 0.42f);
    }
}
