using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>One stepping stone of the path between levels: a little cream pebble with a dark rim and a gloss.</summary>
internal sealed class PathDot() : Picture("Map/PathDot", 30, 30)
{
    private static readonly SKColor Pebble = new(0xFFF6E6C4);

    public override void Paint(SKCanvas canvas)
    {
        Shadows.Contact(canvas, new SKRect(5, 17, 25, 27), 0.3f, 1.5f);
        using var side = Shapes.Ellipse(new SKRect(4, 7, 26, 25));
        using var top = Shapes.Ellipse(new SKRect(4, 4, 26, 21));
        using var body = Shapes.Union(side, top);
        Ink.OutlineOutside(canvas, body, Shades.OutlineFor(Palette.Wood), 2.5f);
        Ink.Gradient(canvas, body, Shades.Darker(Pebble, 0.2f), Shades.Darker(Pebble, 0.35f));
        Ink.Gradient(canvas, top, Shades.Lighter(Pebble, 0.4f), Pebble);
        Highlights.Gloss(canvas, top, new SKRect(8, 6, 17, 10), 0.5f, -12f);
    }
}
