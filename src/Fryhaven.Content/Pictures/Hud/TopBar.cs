/*
 * Paints a wide wooden plank and then the things set into it: a groove and a nail near each end.
 * The plank's own shading is finished before the groove is filled, so the grain does not run
 * through it. Nearly all positions are taken from the outer rectangle, so they follow if it
 * changes.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Hud;

/// <summary>
/// The wooden bar across the top of the kitchen: a plank with a bevelled lip, grain and brass nail heads,
/// and a cream groove along its middle that the counters sit in.
/// </summary>
internal sealed class TopBar() : Picture("Hud/TopBar", 1840, 110)
{
    public override void Paint(SKCanvas canvas)
    {
        var outer = new SKRect(7, 6, Width - 7, 94);
        using var plank = Shapes.RoundedRect(outer, 40);
        Shadows.Drop(canvas, plank, 0, 7, 3.5f, 0.35f);
        Ink.Body(canvas, plank, Shades.Lighter(Palette.WoodLight, 0.18f), Palette.Wood, Palette.OutlineBrown);
        WoodGrain.Paint(canvas, plank, Palette.WoodLight, 16, 7);
        // This dark inner shadow and the light one after it have opposite offsets, which gives the
        // plank a raised lip.
        Shadows.Inner(canvas, plank, Shades.WithOpacity(Palette.WoodDark, 0.6f), 0, -5, 3);
        Shadows.Inner(canvas, plank, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.6f), 0.7f), 0, 3, 1.5f);

        // The groove is 52 high, from 24 to 76, so radius 26 rounds its ends fully. The 60 left
        // free at each side holds the nails, which sit 30 in.
        using var groove = Shapes.RoundedRect(new SKRect(outer.Left + 60, outer.Top + 18, outer.Right - 60, outer.Bottom - 18), 26);
        Ink.OutlineOutside(canvas, groove, Shades.WithOpacity(Palette.WoodDark, 0.8f), 3);
        Ink.Gradient(canvas, groove, Shades.Mix(Palette.Cream, Palette.PanelRim, 0.45f), Palette.Cream);
        Shadows.Inner(canvas, groove, Shades.WithOpacity(Palette.PanelOutline, 0.5f), 0, 5, 3);

        foreach (var x in new[] { outer.Left + 30, outer.Right - 30 })
        {
            foreach (var y in new[] { outer.MidY })
            {
                using var nail = Shapes.Circle(x, y, 7);
                Ink.Body(canvas, nail, Shades.Lighter(Palette.Coin, 0.4f), Shades.Darker(Palette.Coin, 0.3f), Palette.OutlineBrown, 2);
            }
        }

        Highlights.Gloss(canvas, plank, new SKRect(outer.Left + 40, outer.Top + 3, outer.Left + 700, outer.Top + 14), 0.4f);
    }
}
