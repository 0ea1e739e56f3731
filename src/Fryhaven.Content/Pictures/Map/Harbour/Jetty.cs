/*
 * Paints a jetty seen from the front and slightly above, with its deck between left and right and
 * reaching 56 down from top. Posts and their ripples go first so the deck hides the post tops;
 * seams, front edge, bollard and rope then go over the deck.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Harbour;

/// <summary>A wooden jetty running out from the beach over the water on posts, with a rope bollard at its end.</summary>
internal static class Jetty
{
    public static void Paint(SKCanvas canvas, float left, float right, float top)
    {
        var outline = Palette.OutlineBrown;
        const float depth = 56;
        // The posts sit near each end and halfway between: 186, 355 and 500 for a jetty from 170
        // to 540. They start under the deck and show for 26 below it.
        foreach (var px in new[] { left + 16, left + ((right - left) * 0.5f), right - 40 })
        {
            Float.Ripples(canvas, px, top + depth + 24, 16);
            using var post = Shapes.RoundedRect(new SKRect(px - 9, top + 10, px + 9, top + depth + 26), 4);
            Ink.Body(canvas, post, Palette.Wood, Palette.WoodDark, outline, 3);
        }

        using var deck = Shapes.RoundedRect(new SKRect(left, top, right, top + depth), 6);
        Shadows.Drop(canvas, deck, 0, 12, 5, 0.25f);
        Ink.Body(canvas, deck, Shades.Lighter(Palette.WoodLight, 0.15f), Palette.Wood, outline, 4);
        // The clip keeps the plank seams inside the deck's rounded outline and must be lifted
        // before the bollard, which rises 26 above the deck.
        canvas.Save();
        canvas.ClipPath(deck, SKClipOperation.Intersect, antialias: true);
        // Starts one plank in and stops short of right, so neither end gets a seam: 170 to 540
        // gives 12 seams, from 200 to 530. A deck 30 wide or less gets none.
        for (var px = left + 30; px < right; px += 30)
        {
            using var seam = Paths.Curve(new SKPoint(px, top), new SKPoint(px, top + depth));
            Ink.Line(canvas, seam, Shades.WithOpacity(Palette.WoodDark, 0.55f), 2);
        }

        canvas.Restore();
        using var edge = Shapes.Rect(new SKRect(left, top + depth - 10, right, top + depth));
        Ink.Solid(canvas, edge, Shades.WithOpacity(Palette.WoodDark, 0.6f));
        using var bollard = Shapes.RoundedRect(new SKRect(left + 16, top - 26, left + 40, top + 16), 8);
        Ink.Body(canvas, bollard, Palette.WoodLight, Palette.WoodDark, outline, 3);
        using var rope = Shapes.Rect(new SKRect(left + 14, top - 10, left + 42, top - 2));
        Ink.Solid(canvas, rope, new SKColor(0xFFE8D2A0));
    }
}
