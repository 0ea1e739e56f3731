using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>The ring that runs down the time left to keep a combo going; the renderer shows the part that is left.</summary>
internal sealed class ComboRing() : Picture("Hud/ComboRing", 110, 110)
{
    private static readonly SKColor Colour = Palette.OrangeTop;

    public override void Paint(SKCanvas canvas)
    {
        using var ring = Shapes.Ring(55, 55, 48, 33);
        Ink.Body(canvas, ring, Shades.Lighter(Colour, 0.4f), Palette.OrangeBottom, Shades.OutlineFor(Palette.OrangeBottom));
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Shades.Darker(Palette.OrangeBottom, 0.5f), 0.5f), 0, -3, 2);
        Shadows.Inner(canvas, ring, Shades.WithOpacity(Shades.Lighter(Colour, 0.7f), 0.6f), 0, 2, 1.2f);
        Highlights.Gloss(canvas, ring, new SKRect(18, 24, 52, 32), 0.45f, -45f);
    }
}
