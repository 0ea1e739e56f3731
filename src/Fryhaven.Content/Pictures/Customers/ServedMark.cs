/*
 * Paints the served tick in layers from back to front: the disc and its inner shade, then the
 * check's shadow, outline and fill, and last a gloss across the disc.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Customers;

/// <summary>The tick that pops up when an order is served: a white check on a glossy green disc.</summary>
internal sealed class ServedMark() : Picture("Customer/ServedMark", 70, 70)
{
    public override void Paint(SKCanvas canvas)
    {
        using var disc = Shapes.Circle(35, 34, 30);
        Ink.Body(canvas, disc, Palette.GreenTop, Palette.GreenBottom, Shades.OutlineFor(Palette.GreenBottom), Ink.IconOutline);
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(Palette.GreenBottom, 0.5f), 0.5f), 0, -3, 2);
        using var tick = Glyphs.Check(new SKRect(17, 18, 54, 50));
        // The copy sits 2.5 lower and is painted before the check, so just a dark sliver shows
        // beneath it; drawn later, it would dull the white.
        using var tickShadow = Shapes.Moved(tick, 0, 2.5f);
        Ink.Solid(canvas, tickShadow, Shades.WithOpacity(Shades.Darker(Palette.GreenBottom, 0.5f), 0.6f));
        Ink.OutlineOutside(canvas, tick, Shades.OutlineFor(Palette.GreenBottom), 2f);
        Ink.Gradient(canvas, tick, SKColors.White, Palette.Cream);
        Highlights.Gloss(canvas, disc, new SKRect(14, 9, 34, 18), 0.45f, -25f);
    }
}
