/*
 * Paints the finished badge in layers about one centre: a scalloped gold disc, a sunken round
 * face, then the tick with its shadow and the lights on top. The colours are nearly all shades of
 * one gold, so the layers stand apart by shading alone and their order matters.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>The mark of an item with both steps bought: a scalloped gold badge with a raised white tick and a twinkle.</summary>
internal sealed class DoneMark() : Picture("Upgrades/Done", 90, 90)
{
    private static readonly SKColor Tick = Palette.Porcelain;

    public override void Paint(SKCanvas canvas)
    {
        // Two units above the picture's middle, which leaves more room below for the drop shadow.
        var c = new SKPoint(45, 43);
        var gold = Flourish.Gold;
        var dark = Shades.OutlineFor(Shades.Darker(gold, 0.3f));
        // Sixteen points whose radii differ by only 5 units read as scallops rather than as a
        // star.
        using var rosette = Shapes.Star(c.X, c.Y, 38, 33, 16);
        using var badge = Paths.Union([rosette]);
        Shadows.Drop(canvas, badge, 0, 3, 2, 0.3f);
        Ink.Body(canvas, badge, Shades.Lighter(gold, 0.35f), Shades.Darker(gold, 0.3f), dark, Ink.IconOutline);

        using var face = Shapes.Circle(c.X, c.Y, 27);
        Ink.OutlineOutside(canvas, face, Shades.WithOpacity(Shades.Darker(gold, 0.5f), 0.8f), 2);
        // Runs dark to light, the reverse of the badge's own gradient, so the face looks pressed
        // in.
        Ink.Gradient(canvas, face, Shades.Darker(gold, 0.15f), Shades.Lighter(gold, 0.3f));
        Shadows.Inner(canvas, face, Shades.WithOpacity(Shades.Darker(gold, 0.5f), 0.5f), 0, 3, 2);

        using var tick = Glyphs.Check(new SKRect(c.X - 17, c.Y - 14, c.X + 17, c.Y + 15));
        using var tickShadow = Shapes.Moved(tick, 1, 2);
        Ink.Solid(canvas, tickShadow, Shades.WithOpacity(Shades.Darker(gold, 0.7f), 0.6f));
        Ink.Body(canvas, tick, Tick, Palette.PorcelainShade, Shades.Darker(Palette.GreenBottom, 0.5f), 2.5f);
        Highlights.Gloss(canvas, badge, new SKRect(c.X - 30, c.Y - 34, c.X - 2, c.Y - 24), 0.45f, -24f);
        Highlights.Sparkle(canvas, new SKPoint(c.X + 26, c.Y - 26), 9);
    }
}
