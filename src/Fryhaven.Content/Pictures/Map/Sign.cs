/*
 * Paints the map's sign on one canvas from the back forwards: the drop shadow, the dark board, the
 * paler face set into it, and last the nails. The face, gloss and nails are all measured from the
 * outer rectangle, so moving or resizing that one carries the rest with it.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>
/// The signboard that names a stretch of the map: a framed wooden board held by brass nails, its face left
/// plain for the title the game writes on it.
/// </summary>
internal sealed class Sign() : Picture("Map/Sign", 520, 120)
{
    public override void Paint(SKCanvas canvas)
    {
        // The board ends at 102 of the picture's 120, which leaves 18 below it for the shadow
        // dropped 7 down.
        var outer = new SKRect(8, 7, Width - 8, 102);
        using var board = Shapes.RoundedRect(outer, 22);
        Shadows.Drop(canvas, board, 0, 7, 3.5f, 0.35f);
        Ink.Body(canvas, board, Palette.Wood, Palette.WoodDark, Palette.OutlineBrown);
        WoodGrain.Paint(canvas, board, Palette.Wood, 14, 23);
        Shadows.Inner(canvas, board, Shades.WithOpacity(Shades.Darker(Palette.WoodDark, 0.3f), 0.6f), 0, -4, 2f);
        Shadows.Inner(canvas, board, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.45f), 0.7f), 0, 2.5f, 1.2f);

        // The 504 by 95 board gets a 476 by 69 face, with 12 of rim on top and 14 on the other
        // sides.
        var inner = new SKRect(outer.Left + 14, outer.Top + 12, outer.Right - 14, outer.Bottom - 14);
        using var face = Shapes.RoundedRect(inner, 12);
        using var lip = Shapes.Moved(face, 0, 2.5f);
        Ink.Solid(canvas, lip, Shades.WithOpacity(Shades.Lighter(Palette.WoodLight, 0.4f), 0.8f));
        Ink.OutlineOutside(canvas, face, Shades.Darker(Palette.WoodDark, 0.25f), 2.5f);
        Ink.Gradient(canvas, face, Shades.Lighter(Palette.WoodLight, 0.12f), Palette.WoodLight);
        WoodGrain.Paint(canvas, face, Palette.WoodLight, 15, 5);
        Shadows.Inner(canvas, face, Shades.WithOpacity(Palette.WoodDark, 0.55f), 0, 4, 2.5f);
        Highlights.Gloss(canvas, face, new SKRect(inner.Left + 24, inner.Top + 4, inner.Left + 240, inner.Top + 12), 0.36f);

        // The nails' centres fall at x 21 and 499, on the face's edges at 22 and 498, so they have
        // to be painted after the face.
        foreach (var x in new[] { outer.Left + 13, outer.Right - 13 })
        {
            foreach (var y in new[] { outer.Top + 24, outer.Bottom - 26 })
            {
                using var nail = Shapes.Circle(x, y, 5.5f);
                Ink.Body(canvas, nail, Shades.Lighter(Palette.Coin, 0.45f), Shades.Darker(Palette.Coin, 0.3f), Palette.OutlineBrown, 2);
            }
        }
    }
}
