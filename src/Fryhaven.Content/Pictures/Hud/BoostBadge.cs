using Fryhaven.Content.Pictures.Painting;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// A boost's badge: a glossy disc of its own colour with a lighter inner ring, and the boost's symbol on top.
/// Each boost fills in its symbol.
/// </summary>
internal abstract class BoostBadge(string name, SKColor colour) : Picture(name, 120, 120)
{
    protected static readonly SKPoint Centre = new(60, 60);

    public override void Paint(SKCanvas canvas)
    {
        using var disc = Shapes.Circle(Centre.X, Centre.Y, 52);
        Shadows.Drop(canvas, disc, 0, 4, 2.5f, 0.3f);
        Ink.Body(canvas, disc, Shades.Lighter(colour, 0.25f), Shades.Darker(colour, 0.25f), Shades.OutlineFor(colour));
        using var ring = Shapes.Ring(Centre.X, Centre.Y, 46, 42);
        Ink.Solid(canvas, ring, Shades.WithOpacity(Shades.Lighter(colour, 0.5f), 0.5f));
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(colour, 0.55f), 0.45f), 0, -5, 3);
        PaintSymbol(canvas);
        Highlights.Gloss(canvas, disc, new SKRect(22, 16, 56, 30), 0.4f, -30f);
    }

    protected abstract void PaintSymbol(SKCanvas canvas);
}
