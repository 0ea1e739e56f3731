/*
 * Draws a five-pointed gold star in layers: outline, gradient, ten translucent facets, then gloss.
 * Corner supplies the facets' points from the same centre and radii that shape the star, so
 * changing those constants moves both together.
 */
using Fryhaven.Content.Pictures.Painters;
using Fryhaven.Content.Pictures.Painting;
using Fryhaven.Engine.Style;
using SkiaSharp;

namespace Fryhaven.Content.Pictures.Map;

/// <summary>A small gold star under a won level's stone, bevelled like the big result star but drawn for its size.</summary>
internal sealed class MapStar() : Picture("Map/Star", 44, 44)
{
    public const float Outer = 17.5f;
    public const float Inner = 8.6f;
    /// <summary>
    /// Sits 1.5 below the middle: the top tip lands at y 6 and the lower tips near 37.7, leaving
    /// about 6 free on both sides.
    /// </summary>
    public static readonly SKPoint Centre = new(22, 23.5f);

    public override void Paint(SKCanvas canvas)
    {
        var gold = Palette.Coin;
        using var star = Shapes.Star(Centre.X, Centre.Y, Outer, Inner, 5);
        Ink.OutlineOutside(canvas, star, Shades.OutlineFor(gold), Ink.IconOutline);
        Ink.Gradient(canvas, star, Shades.Lighter(gold, 0.35f), Shades.Darker(gold, 0.15f));
        for (var i = 0; i < 5; i++)
        {
            var tip = Corner(Outer, i * 2);
            // For the first tip the inner corner has index -1, which the sine and cosine simply
            // wrap round.
            using var lit = Paths.Polygon(Centre, Corner(Inner, (i * 2) - 1), tip);
            using var shaded = Paths.Polygon(Centre, tip, Corner(Inner, (i * 2) + 1));
            Ink.Solid(canvas, lit, Shades.WithOpacity(Shades.Lighter(gold, 0.45f), 0.55f));
            Ink.Solid(canvas, shaded, Shades.WithOpacity(Shades.Darker(gold, 0.3f), 0.4f));
        }

        Highlights.Gloss(canvas, star, new SKRect(13, 13, 22, 18), 0.5f, -30f);
    }

    public static SKPoint Corner(float radius, int index)
    {
        // Index 0 points straight up and each step turns 36 degrees clockwise, so even indexes are
        // tips and odd ones notches.
        var angle = (MathF.PI * index / 5) - (MathF.PI / 2);
        return new SKPoint(Centre.X + (MathF.Cos(angle) * radius), Centre.Y + (MathF.Sin(angle) * radius));
    }
}
