/*
 * Paints the badge at whatever place and size the caller gives, deriving the disc, plus, shadow
 * and gloss from the radius; the outline widths stay fixed, so they weigh more on a small badge.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Content.Pictures.Symbols;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Dialogs;

/// <summary>The little green "more of it" badge that sits on the corner of an icon: a glossy disc with a cream plus.</summary>
internal static class PlusBadge
{
    public static void Paint(SKCanvas canvas, SKPoint centre, float radius)
    {
        var outline = Shades.OutlineFor(Palette.GreenBottom);
        using var disc = Shapes.Circle(centre.X, centre.Y, radius);
        Ink.Body(canvas, disc, Shades.Lighter(Palette.GreenTop, 0.2f), Palette.GreenBottom, outline, Ink.IconOutline);
        Shadows.Inner(canvas, disc, Shades.WithOpacity(Shades.Darker(Palette.GreenBottom, 0.5f), 0.45f), 0, -radius * 0.15f, radius * 0.1f);
        // At radius 20 the reach is 12.4. A corner of the plus's box is then about 17.5 from the
        // centre, so the plus stays inside the disc, and the proportion holds at other sizes.
        var reach = radius * 0.62f;
        using var plus = Glyphs.Plus(new SKRect(centre.X - reach, centre.Y - reach, centre.X + reach, centre.Y + reach), 0.36f);
        Ink.OutlineOutside(canvas, plus, outline, 2);
        Ink.Gradient(canvas, plus, SKColors.White, Palette.Cream);
        Highlights.Gloss(canvas, disc, new SKRect(centre.X - (radius * 0.75f), centre.Y - (radius * 0.8f), centre.X - (radius * 0.1f), centre.Y - (radius * 0.45f)), 0.45f, -30f);
    }
}
