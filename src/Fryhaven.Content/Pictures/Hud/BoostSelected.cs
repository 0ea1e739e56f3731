/*
 * Stacks bezel, disc and tick around one shared centre, so moving that point moves them all, but
 * the gloss has fixed coordinates and must be moved by hand.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>The mark on a chosen boost's corner: a glossy green disc in a white bezel with a bold white tick.</summary>
internal sealed class BoostSelected() : Picture("Boost/Selected", 64, 64)
{
    public override void Paint(SKCanvas canvas)
    {
        var green = Palette.GreenBottom;
        var outline = Shades.OutlineFor(green);
        // One unit above the middle: the bezel spans 4 to 58 in height, leaving 6 units below for
        // the shadow that drops downwards.
        var centre = new SKPoint(32, 31);
        using var bezel = Shapes.Circle(centre.X, centre.Y, 27);
        Shadows.Drop(canvas, bezel, 0, 2.5f, 1.5f, 0.35f);
        Ink.Body(canvas, bezel, SKColors.White, Palette.PorcelainShade, outline, Ink.IconOutline);

        // The radius is 4.5 less than the bezel's 27, and that difference is the white rim.
        using var disc = Shapes.Circle(centre.X, centre.Y, 22.5f);
        Ink.Gradient(canvas, disc, Shades.Lighter(Palette.GreenTop, 0.15f), green);
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(green, 0.5f), 0.5f), 0, -3, 2f);

        using var tick = Glyphs.Check(new SKRect(centre.X - 14, centre.Y - 12, centre.X + 15, centre.Y + 12));
        ButtonFace.Glyph(canvas, tick, green, 2.5f);
        Highlights.Gloss(canvas, disc, new SKRect(14, 12, 32, 20), 0.45f, -30f);
    }
}
