/*
 * Paints a blank sign in layers: a grained wooden frame, a cream card over its middle, a shine on
 * the wood still showing and two nails. The card covers the grain beneath it, so the wood must be
 * finished first.
 */
using Fryhaven.Content.Pictures.Hud;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Worlds;

/// <summary>
/// The board under each restaurant on the map: a wooden frame with brass nails around a cream card, where the game
/// writes the restaurant's name, its levels and the bar of levels completed.
/// </summary>
internal sealed class RestaurantSignBoard() : Picture("Worlds/Sign", 440, 190)
{
    private const float Radius = 30f;
    private const float FrameWidth = 14f;

    public override void Paint(SKCanvas canvas)
    {
        // The bottom margin is a fixed 14, to give the shadow dropped 7 below the board room
        // inside the picture.
        var outer = new SKRect(Ink.Outline + 1, Ink.Outline + 1, Width - Ink.Outline - 1, Height - 14);
        using var frame = Shapes.RoundedRect(outer, Radius);
        Shadows.Drop(canvas, frame, 0, 7, 3, 0.3f);
        Ink.Body(canvas, frame, Palette.WoodLight, Palette.Wood, Palette.OutlineBrown);
        WoodGrain.Paint(canvas, frame, Palette.Wood, 14, 41);
        Shadows.Inner(canvas, frame, Shades.WithOpacity(Palette.WoodDark, 0.55f), 0, -4, 2);

        var inner = SKRect.Inflate(outer, -FrameWidth, -FrameWidth);
        using var card = Shapes.RoundedRect(inner, Radius - 10);
        Ink.OutlineOutside(canvas, card, Palette.PanelOutline, 3);
        Ink.Gradient(canvas, card, Shades.Lighter(Palette.Cream, 0.5f), Shades.Mix(Palette.Cream, Palette.PanelRim, 0.3f));
        Shadows.Inner(canvas, card, Shades.WithOpacity(Shades.Darker(Palette.PanelRim, 0.3f), 0.6f), 0, 5, 3);
        // Cutting the card out of the frame leaves just the wooden border, which keeps the shine
        // off the card.
        using var rim = Shapes.Difference(frame, card);
        Highlights.Gloss(canvas, rim, new SKRect(outer.Left + 26, outer.Top + 2, outer.Left + 200, outer.Top + 11), 0.45f);

        // At 9 in from the edge with a radius of 4.5, a nail covers 4.5 to 13.5 of the 14 wide
        // border.
        foreach (var (x, y) in new[] { (outer.Left + 9, outer.MidY), (outer.Right - 9, outer.MidY) })
        {
            using var nail = Shapes.Circle(x, y, 4.5f);
            Ink.Body(canvas, nail, Shades.Lighter(Palette.Coin, 0.45f), Shades.Darker(Palette.Coin, 0.35f), Palette.OutlineBrown, 1.5f);
        }
    }
}
