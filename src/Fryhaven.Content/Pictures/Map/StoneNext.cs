using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// The level to play next: a polished gold stone with an orange side, a bright bevel round its face, a strong
/// gloss and a couple of twinkles, so it begs to be tapped.
/// </summary>
internal sealed class StoneNext() : Picture("Map/StoneNext", StoneSlab.Width, StoneSlab.Height)
{
    private static readonly SKColor Gold = Palette.Coin;

    public override void Paint(SKCanvas canvas)
    {
        using var face = StoneSlab.Paint(canvas, Shades.Lighter(Gold, 0.4f), Palette.OrangeTop, Palette.OrangeBottom);
        var inner = StoneSlab.Face;
        inner.Inflate(-12, -9);
        using var bevel = Shapes.Ellipse(inner);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = Shades.WithOpacity(Shades.Lighter(Gold, 0.7f), 0.75f) };
        canvas.DrawPath(bevel, ring);
        StoneSlab.Gloss(canvas, face, 0.5f);
        using var sideShine = Paths.Curve(new SKPoint(22, 82), new SKPoint(36, 93), new SKPoint(52, 98));
        Ink.Line(canvas, sideShine, Shades.WithOpacity(Shades.Lighter(Gold, 0.6f), 0.7f), 3);
        Flourish.Sparkles(canvas, (122, 20, 10), (26, 70, 6.5f));
    }
}
