/*
 * Paints an empty count badge: an outlined cream ring, a red disc on top, two inner shades and a
 * gloss.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The little red disc in a cream ring that carries a count (the game writes the white number on top).</summary>
internal sealed class CountBadge() : Picture("Hud/CountBadge", 60, 60)
{
    public override void Paint(SKCanvas canvas)
    {
        var centre = new SKPoint(30, 30);
        var outline = Shades.OutlineFor(Palette.DangerDark);
        using var ring = Shapes.Circle(centre.X, centre.Y, 25);
        Ink.Body(canvas, ring, Palette.Porcelain, Palette.PorcelainShade, outline, Ink.IconOutline);
        // Smaller than the ring by 4.5, which is the width of cream left showing. It gets a
        // gradient but no outline, so the cream borders the red directly, and the shades and gloss
        // belong to this disc alone.
        using var disc = Shapes.Circle(centre.X, centre.Y, 20.5f);
        Ink.Gradient(canvas, disc, Shades.Lighter(Palette.Danger, 0.2f), Palette.DangerDark);
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(Palette.DangerDark, 0.5f), 0.45f), 0, -3, 2);
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(Palette.DangerDark, 0.3f), 0.5f), 0, 2, 1.5f);
        Highlights.Gloss(canvas, disc, new SKRect(16, 13, 34, 21), 0.45f, -20f);
    }
}
