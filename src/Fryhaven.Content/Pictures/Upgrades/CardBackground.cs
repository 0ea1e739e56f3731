/*
 * Paints the wooden card in two nested rounded shapes on a 220 by 250 canvas. Paint finishes the
 * frame first, with grain and shading, then covers its middle with the cream card, and last calls
 * PaintNails with the frame's rectangle. Card and nails are both placed from that rectangle and
 * FrameWidth, so they follow a change in either.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Upgrades;

/// <summary>
/// The card an upgrade item sits on: a cream card, sunk a little, in a chunky rounded wooden frame with a lit top
/// edge and a soft shadow below.
/// </summary>
internal sealed class CardBackground() : Picture("Upgrades/Card", 220, 250)
{
    private const float Radius = 30;
    private const float FrameWidth = 12;

    public override void Paint(SKCanvas canvas)
    {
        // Ends 12 above the canvas bottom to leave space for the shadow, which is shifted down by
        // 5.
        var outer = new SKRect(Ink.Outline + 1, Ink.Outline + 1, Width - Ink.Outline - 1, Height - 12);
        var dark = Shades.OutlineFor(Palette.WoodDark);
        using var frame = Shapes.RoundedRect(outer, Radius);
        Shadows.Drop(canvas, frame, 0, 5, 2.5f, 0.3f);
        Ink.Body(canvas, frame, Palette.WoodLight, Palette.Wood, dark);
        WoodGrain.Paint(canvas, frame, Palette.WoodLight, 12, 5);
        Shadows.Inner(canvas, frame, Shades.WithOpacity(Palette.WoodDark, 0.6f), 0, -3, 2);

        var inner = SKRect.Inflate(outer, -FrameWidth, -FrameWidth);
        using var card = Shapes.RoundedRect(inner, Radius - 10);
        // Leaves only the wood as the gloss's shape. The gloss rectangle, 2 to 9 below the top,
        // also fits inside the 12-wide frame.
        using var rim = Shapes.Difference(frame, card);
        Highlights.Gloss(canvas, rim, new SKRect(outer.Left + 24, outer.Top + 2, outer.Left + 120, outer.Top + 9), 0.45f);
        Ink.OutlineOutside(canvas, card, Shades.WithOpacity(dark, 0.75f), 2.5f);
        Ink.Gradient(canvas, card, Shades.Lighter(Palette.Cream, 0.4f), Shades.Mix(Palette.Cream, Palette.PanelRim, 0.35f));
        // Shifted down by 6, so the shade gathers under the top edge and the card looks sunk.
        Shadows.Inner(canvas, card, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.3f), 0.55f), 0, 6, 4);
        PaintNails(canvas, outer);
    }

    /// <summary>A brass nail head in each corner of the frame.</summary>
    private static void PaintNails(SKCanvas canvas, SKRect outer)
    {
        // Half the frame width plus 3 is 9. The extra 3 moves the nails inwards from the rounded
        // corners.
        var inset = FrameWidth / 2 + 3;
        foreach (var (x, y) in new[] { (outer.Left + inset, outer.Top + inset), (outer.Right - inset, outer.Top + inset), (outer.Left + inset, outer.Bottom - inset), (outer.Right - inset, outer.Bottom - inset) })
        {
            using var nail = Shapes.Circle(x, y, 3.5f);
            Ink.Body(canvas, nail, Shades.Lighter(Palette.Key, 0.4f), Shades.Darker(Palette.Key, 0.3f), Shades.OutlineFor(Palette.Key), 1.2f);
        }
    }
}
