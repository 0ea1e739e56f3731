/*
 * Paints a lightning bolt on a round disc, back to front: the disc, its inner shadow, the bolt,
 * and then a gloss shaped by the disc but laid down after the bolt.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>A bright green lightning bolt on a deep green disc.</summary>
internal sealed class EnergyIcon() : Picture("Icon/Energy", 72, 72)
{
    public override void Paint(SKCanvas canvas)
    {
        using var disc = Shapes.Circle(36, 36, 31);
        Ink.Body(canvas, disc, Shades.Lighter(Palette.EnergyBack, 0.2f), Shades.Darker(Palette.EnergyBack, 0.2f), Shades.OutlineFor(Palette.EnergyBack), Ink.IconOutline);
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(Palette.EnergyBack, 0.6f), 0.5f), 0, 3, 2);
        // The box keeps the bolt within the disc, which spans 5 to 67 both ways.
        using var bolt = Glyphs.Lightning(new SKRect(20, 12, 50, 62));
        Ink.Body(canvas, bolt, Shades.Lighter(Palette.Energy, 0.45f), Palette.Energy, Shades.OutlineFor(Palette.EnergyBack), 2.5f);
        Highlights.Gloss(canvas, disc, new SKRect(13, 12, 33, 20), 0.4f, -30f);
    }
}
