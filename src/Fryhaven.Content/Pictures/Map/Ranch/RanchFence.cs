/*
 * Draws a fence between left and right with its posts on the ground line at foot, fitting the
 * number of posts to the length. The rails go first so that the posts stand in front of them.
 */
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map.Ranch;

/// <summary>A stretch of split-rail ranch fence seen side on: round-topped posts and two long rails.</summary>
internal static class RanchFence
{
    private static readonly SKColor Wood = new(0xFFDDB486);

    public static void Paint(SKCanvas canvas, float left, float right, float foot)
    {
        var outline = Palette.OutlineBrown;
        Shadows.Contact(canvas, new SKRect(left - 10, foot - 6, right + 10, foot + 8), 0.22f, 4f);
        // Aims at a post about every 90: a length of 360 gives 5 posts exactly 90 apart, 225 gives
        // 3 at 112.5. The minimum of 2 also keeps the spacing below from dividing by zero.
        var posts = Math.Max(2, (int)MathF.Round((right - left) / 90) + 1);
        foreach (var rail in new[] { foot - 52f, foot - 26f })
        {
            using var bar = Shapes.RoundedRect(new SKRect(left - 8, rail - 6, right + 8, rail + 6), 5);
            Ink.Body(canvas, bar, Shades.Lighter(Wood, 0.15f), Shades.Darker(Wood, 0.15f), outline, 3);
        }

        for (var i = 0; i < posts; i++)
        {
            // The first and last posts stand exactly on left and right; their half width of 8
            // matches the rails' overhang.
            var px = left + ((right - left) * i / (posts - 1));
            using var post = Shapes.RoundedRect(new SKRect(px - 8, foot - 72, px + 8, foot), 6);
            Ink.Body(canvas, post, Shades.Lighter(Wood, 0.1f), Shades.Darker(Wood, 0.25f), outline, 3);
            Highlights.Gloss(canvas, post, new SKRect(px - 6, foot - 70, px - 1, foot - 40), 0.38f);
        }
    }
}
